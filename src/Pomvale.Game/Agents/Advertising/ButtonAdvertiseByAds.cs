using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Advertising;

/// <summary>The boost's button. It is on the screen from the start and is never shown as a window, so it locks nothing.</summary>
public sealed class ButtonAdvertiseByAds : UIBaseLockCamera
{
    private Action? actionClick;

    public required Button BtnOpenAds { get; init; }

    public required Node ObjAvailable { get; init; }

    public required Node ObjNotAvailable { get; init; }

    public required Label TxtTimeCoolDown { get; init; }

    /// <summary>The pill that holds the countdown. It is hidden while there is no countdown, as during the boost itself.</summary>
    public required Node TimerPill { get; init; }

    public required GameUiGameEvent EvUIGameEvent { get; init; }

    public void Init(Action click)
    {
        actionClick = click;
        SetAvailable(true);
    }

    public void SetAvailable(bool isAvailable)
    {
        ObjAvailable.Active = BtnOpenAds.Interactable = isAvailable;
        ObjNotAvailable.Active = !isAvailable;
    }

    public void ResetText() => SetTimeCoolDownText("");

    public void SetTimeCoolDownText(string text)
    {
        TxtTimeCoolDown.Text = text;
        TimerPill.Active = text.Length > 0;
    }

    public void ClickButton() => actionClick?.Invoke();

    protected override void OnCreate()
    {
        EvUIGameEvent.Raise(new(UIKey.UIAdvertiseButtonAds, this));
        Listen(BtnOpenAds.Clicked, ClickButton);
    }
}
