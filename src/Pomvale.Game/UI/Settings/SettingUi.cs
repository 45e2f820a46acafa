using Pomvale.Engine.UI;
using Pomvale.Game.Core.Commands;
using Pomvale.Game.Core.Language;
using Pomvale.Game.Core.Messages;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.UI.Notices;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.Settings;

/// <summary>The settings window: the language, the player's id, and the link that leads to an account's cloud save.</summary>
public sealed class SettingUi : UIBaseLockCamera
{
    private IAuthenticationService authenticationService = null!;
    private ICommandBusService commandBusService = null!;
    private bool isAskingServer;

    public required LanguageMappingData LanguageMappingData { get; init; }

    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public required Button ChangeLanguageButton { get; init; }

    public required Label CurrentLanguageText { get; init; }

    public required Label UserIdText { get; init; }

    public required Button CopyUserIdButton { get; init; }

    public required LocalizeCustomization GoogleSignInText { get; init; }

    public required Button GoogleSignInButton { get; init; }

    /// <summary>Shown while no account is signed in.</summary>
    public required Node OfflineNote { get; init; }

    public required UiLoaderGameEvent OnShowUi { get; init; }

    public required GameEvent<string> EvShowNotification { get; init; }

    private UserInfo? User => authenticationService.UserInfo;

    private bool IsLinked => User?.HasLinked(AuthProvider.Google) == true;

    /// <summary>Also while it is still opening, since a tutorial may need the screen at any moment.</summary>
    public override void Hide(Action? callBack = null)
    {
        UiOpenerMotion.Finish();
        base.Hide(callBack);
    }

    public void OnChangeLanguageButtonClicked() => OnShowUi.Raise(
        UiLoader.For<LanguageUi>(UIKey.Language, CanvasKey.Menu, picker => picker.LanguageChanged += OnLanguageChanged));

    public void OnCopyUserId()
    {
        if (User is not { } user) return;

        App.Host.Clipboard = user.UserId;
        Toast("Setting/Setting_Copy_ID_Notification");
    }

    /// <summary>Links or unlinks. Closing the window does not drop the answer, which the server has acted on by then.</summary>
    public void OnGoogleSignIn() => Node.Scene!.Run(async () =>
    {
        if (User is not { } user || isAskingServer) return;

        isAskingServer = true;
        Refresh();
        try
        {
            await (IsLinked ? Unlink() : Link(user.UserId));
        }
        finally
        {
            isAskingServer = false;
            Refresh();
        }
    });

    /// <summary>Offers the save of the account that a link has led to, if that is another one and it has a save.</summary>
    public async Task SignedInHandler(string currentUserId, UserInfo userInfo)
    {
        if (userInfo.UserId == "" || userInfo.UserId == currentUserId) return;

        if (await ReadAccount(userInfo.UserId) is not { } account)
        {
            Toast("Setting/RestoreFailed");
            return;
        }

        Log.Info("[Cloud Save] login " + account.Metadata);
        if (account.Metadata != "") OpenPopupOverrideCloudData(account);
    }

    public void OpenPopupOverrideCloudData(ReadUserMessage account)
    {
        Log.Info("[Cloud Save] Show popup ");
        OnShowUi.Raise(UiLoader.For<NotificationNavigationUi>(
            UIKey.UINotificationScaleContent,
            CanvasKey.Notification,
            question => question.SetNotificationButton(
                "Game_Notification/UI_Notify_CloudSaveData", onNo: null, onYes: () => CloudRestore.OverwriteCloudData(account))));
    }

    public void UpdateUserIdText()
    {
        if (User is { } user) UserIdText.Text = UserInfo.Shorten(user.UserId.ToLowerInvariant());
    }

    public void UpdateProviderText() => GoogleSignInText.SetLocalizeKey(IsLinked ? "Setting/Linked" : "Setting/Link");

    public void OnLanguageChanged() => CurrentLanguageText.Text =
        LanguageMappingData.LanguageMappings.Find(entry => entry.Original == App.Localization.Language).Mapping;

    protected override void OnCreate()
    {
        authenticationService = GameService.Get<IAuthenticationService>();
        commandBusService = GameService.Get<ICommandBusService>();
        Listen(CloseButton.Clicked, () => Hide());
        Listen(BackgroundButton.Clicked, () => Hide());
        Listen(ChangeLanguageButton.Clicked, OnChangeLanguageButtonClicked);
        Listen(CopyUserIdButton.Clicked, OnCopyUserId);
        Listen(GoogleSignInButton.Clicked, OnGoogleSignIn);

        // The answer to an upload corrects the links, as when the provider turned out to belong to another account.
        GameService.Get<IMessageBusService>().Register_UpdatedUserMessage(_ => Refresh(), Node);
    }

    protected override void OnEnable()
    {
        authenticationService.OnSignInSucceeded += OnSignedInHandler;
        authenticationService.OnProviderLinked += OnProviderLinkedHandler;
        authenticationService.OnProviderUnlinked += OnProviderUnlinkedHandler;
        Refresh();
        OnLanguageChanged();
    }

    protected override void OnDisable()
    {
        authenticationService.OnSignInSucceeded -= OnSignedInHandler;
        authenticationService.OnProviderLinked -= OnProviderLinkedHandler;
        authenticationService.OnProviderUnlinked -= OnProviderUnlinkedHandler;
    }

    private void OnSignedInHandler(UserInfo user) => Refresh();

    private void OnProviderLinkedHandler(AuthProvider provider) => Refresh();

    private void OnProviderUnlinkedHandler(AuthProvider provider) => Refresh();

    private void Refresh()
    {
        UpdateUserIdText();
        UpdateProviderText();
        OfflineNote.Active = User is null;
        CopyUserIdButton.Interactable = User is not null;
        // A link that the installation names no account for could only say that it failed; an unlink always can be made.
        GoogleSignInButton.Interactable =
            User is not null && !isAskingServer && (IsLinked || authenticationService.CanLink(AuthProvider.Google));
    }

    private async Task Link(string currentUserId)
    {
        var owner = await authenticationService.LinkProvider(AuthProvider.Google);
        if (owner.UserId == "") Toast("Setting/LinkFailed");
        await SignedInHandler(currentUserId, owner);
    }

    private async Task Unlink()
    {
        await authenticationService.UnlinkProvider(AuthProvider.Google);
        if (IsLinked) Toast("Setting/LinkFailed");
    }

    /// <summary>Null when the server gives no account, or one whose save is not a save.</summary>
    private async Task<ReadUserMessage?> ReadAccount(string userId)
    {
        try
        {
            var answer = await commandBusService.Execute_ReadUserCommandHandler(ReadUserCommand.For(userId));
            var isSound = answer.HasRecord && (answer.Metadata == "" || KeyValueStore.IsValidText(answer.Metadata));
            return isSound ? answer.ToMessage() : null;
        }
        catch (Exception error)
        {
            Log.Warning($"[Cloud Save] The linked account cannot be read: {error.Message}");
            return null;
        }
    }

    private void Toast(string term) => EvShowNotification.Raise(App.Localization.Translate(term));
}
