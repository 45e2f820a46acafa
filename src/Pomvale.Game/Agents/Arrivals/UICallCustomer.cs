using Pomvale.Engine.UI;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Agents.Arrivals;

/// <summary>The button that calls guests. It only counts and shows steps; the spawner decides when a group comes.</summary>
public sealed class UICallCustomer : UIBase
{
    private Tween? flight;
    private int indexCount;
    private float timeCount;
    private bool isHover;
    private bool isHoverEnable;

    /// <summary>The face, which takes the touches.</summary>
    public required Image BtnCount { get; init; }

    public required Button Button { get; init; }

    public required Node ObjProgress { get; init; }

    public required Graphic ImageProgress { get; init; }

    public required Image IconButton { get; init; }

    /// <summary>Tells how many groups a boost brings, while one runs.</summary>
    public required LocalizeCustomization AdsTxt { get; init; }

    /// <summary>Flies up when a group is called.</summary>
    public required Image Icon { get; init; }

    /// <summary>Where the flight starts; a sibling of the icon.</summary>
    public required RectNode PosEffectIcon { get; init; }

    /// <summary>In canvas units.</summary>
    public required float DistanceEffect { get; init; }

    /// <summary>Which way it flies, as a unit vector; up unless a button stands above.</summary>
    public Vector2 DirectionEffect { get; init; } = Vector2.UnitY;

    /// <summary>Seconds.</summary>
    public required float TimeEffect { get; init; }

    public Ease Ease { get; init; } = Ease.OutQuad;

    public required GameUiGameEvent EvUIGameEvent { get; init; }

    public required GameEvent<bool> EvEnableHover { get; init; }

    public required UICallDataRuntime UiCallDataRuntime { get; init; }

    /// <summary>The running count after each of the player's steps.</summary>
    public GameEvent<int> CallBackCount { get; } = new();

    /// <summary>The running count after each step of a boost.</summary>
    public GameEvent<int> CallBackCountAds { get; } = new();

    public void InitValue(int numSpawnByAds) => AdsTxt.SetLocalizeParam("ADVERTISE_ADS_VALUE", $"{numSpawnByAds}");

    /// <param name="spIconAds">This button has no place for it.</param>
    public void Upgrade(Sprite spIcon, Sprite spIconEfx, Sprite spButton, Sprite spIconAds, int countClick)
    {
        (IconButton.Sprite, Icon.Sprite, BtnCount.Sprite) = (spIcon, spIconEfx, spButton);
        UiCallDataRuntime.CountClickToCall = countClick;
    }

    /// <summary>Touches are off exactly while a boost runs.</summary>
    public void SetRaycast(bool enable) => BtnCount.RectNode.IgnoresTaps = AdsTxt.Node.Active = !enable;

    /// <summary>Repeats the step while the button is held, once the caller has made that possible.</summary>
    public void OnUpdate()
    {
        if (!isHover) return;
        if (timeCount >= UiCallDataRuntime.TimeDelay)
        {
            timeCount = 0;
            Step(CallBackCount);
        }

        if (isHoverEnable) timeCount += Time.Delta;
    }

    public void AutoUpdateProgressByAds() => Step(CallBackCountAds);

    public void ResetCount() => (indexCount, ImageProgress.FillAmount) = (0, 0);

    public void ShowEffect()
    {
        (Icon.Node.Active, ObjProgress.Active, Icon.Color) = (true, false, Color.White);
        flight?.Kill();

        var start = Icon.RectNode.AnchoredPosition = PosEffectIcon.AnchoredPosition;
        flight = Tween.MoveAnchored(Icon.RectNode, start + DirectionEffect * DistanceEffect, TimeEffect).Eased(Ease);
        Tween.Fade(Icon, 0, TimeEffect).Eased(Ease.InBack).OnComplete(() => Icon.Node.Active = false);
    }

    protected override void OnEnable()
    {
        Listen(Button.Down, OnPointerDown);
        Listen(Button.Up, OnPointerUp);
        Listen(EvEnableHover, EnableHover);
    }

    protected override void Start()
    {
        EvUIGameEvent.Raise(new(UIKey.UICallCustomer, this));
        Icon.Node.Active = false;
    }

    // A button that is switched off under the finger never hears of the release.
    protected override void OnDisable() => isHover = false;

    private void OnPointerDown()
    {
        if (!Button.Interactable) return;

        (isHover, timeCount) = (true, 0);
        Step(CallBackCount);
    }

    private void OnPointerUp() => isHover = false;

    private void EnableHover(bool enableHover) => isHoverEnable = enableHover;

    private void Step(GameEvent<int> report)
    {
        ObjProgress.Active = true;
        ImageProgress.FillAmount = Math.Min((float)++indexCount / UiCallDataRuntime.CountClickToCall, 1);
        report.Raise(indexCount);
    }
}
