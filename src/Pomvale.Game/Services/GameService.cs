using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Locator;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Core.WebRequests;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.Ads;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.Services.Devices;
using Pomvale.Game.Services.RemoteConfig;
using Pomvale.Game.Services.Store;

namespace Pomvale.Game.Services;

/// <summary>The game's locator. It also keeps the account and the known save version in step with the server's answers.</summary>
public sealed class GameService : Architecture<GameService>
{
    private IAuthenticationService authenticationService = null!;

    protected override IEnumerable<Type> ServiceClasses =>
    [
        typeof(WebRequestService),
        typeof(AuthenticationService),
        typeof(DeviceService),
        typeof(AdService),
        typeof(StoreService),
        typeof(RemoteConfigService),
        typeof(EventAnalyticService),
        typeof(AttributionAnalyticService),
        typeof(CommandBusService),
        typeof(MessageBusService),
    ];

    /// <summary>
    /// Makes an account that was read the signed-in one. Whoever replaces the local save by an account's copy calls
    /// this in the same step; from then on, uploads go to that account.
    /// </summary>
    public void AdoptAccount(ReadUserMessage account)
    {
        authenticationService.UserInfo?.UserId = account.Id;
        Follow(account, account.SaveVersion);
    }

    protected override Task OnPostInitialize()
    {
        var messageBusService = Get<IMessageBusService>();
        authenticationService = Get<IAuthenticationService>();
        RegisterModules(Get<ICommandBusService>(), Get<IWebRequestService>(), messageBusService);
        RegisterMessages(messageBusService);
        return Task.CompletedTask;
    }

    private static void RegisterModules(ICommandBusService commands, IWebRequestService web, IMessageBusService messages)
    {
        commands.Register_ReadUserCommandHandler(new(web, messages));
        commands.Register_ReadVersionCommandHandler(new(web, messages));
        commands.Register_UpdateUserCommandHandler(new(web, messages));
        commands.Register_ReadLeaderboardCommandHandler(new(web));
    }

    private void RegisterMessages(IMessageBusService messages)
    {
        messages.Register_ReadUserMessage(OnReadUserMessage, Node);
        messages.Register_UpdatedUserMessage(OnUpdatedUserMessage, Node);
    }

    private void OnReadUserMessage(ReadUserMessage message)
    {
        // An account with a save is adopted only together with that save, or the next upload would overwrite it.
        if (string.IsNullOrEmpty(message.Metadata)) AdoptAccount(message);
    }

    private void OnUpdatedUserMessage(UpdatedUserMessage message)
    {
        // An upload that was under way during a restore answers for the account that has been left.
        if (authenticationService.UserInfo is { } user && user.UserId != message.Id) return;

        Follow(message, message.SaveVersion);
    }

    private void Follow(IUserProfile profile, int saveVersion)
    {
        authenticationService.UserInfo?.TakeProfile(profile);
        SaveProvenance.SetLocalBase(profile.Id, saveVersion);

        // Stored together, so that a crash cannot leave one account's id beside another's version.
        authenticationService.SaveUserInfo();
    }
}
