using Pomvale.Engine.UI;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;

namespace Pomvale.Game.Core.StartUp;

/// <summary>The loading screen: its bar, the version line, and the account id for the player to copy.</summary>
public sealed class UI_Loading : Component
{
    public required Graphic ImgLoading { get; init; }

    public required Label TxtVer { get; init; }

    public required Label UserIdText { get; init; }

    /// <summary>Shown once there is an id to copy.</summary>
    public required Button CopyUserIdButton { get; init; }

    private static string? UserId => GameService.Get<IAuthenticationService>().UserInfo?.UserId;

    public void UpdateUserIdText()
    {
        if (UserId is not { } id) return;
        UserIdText.RichText = false;
        UserIdText.Text = id;
        CopyUserIdButton.Node.Active = true;
    }

    /// <summary>From 0 to 1.</summary>
    public void UpdatePercent(float percent) => ImgLoading.FillAmount = percent;

    protected override void OnCreate()
    {
        TxtVer.Text = $"v.{Application.Version}_{SaveDataManager.CurrentVersion}";
        CopyUserIdButton.Node.Active = false;
        Listen(CopyUserIdButton.Clicked, OnCopyUserId);
    }

    private void OnCopyUserId()
    {
        if (UserId is { } id) App.Host.Clipboard = id;
    }
}
