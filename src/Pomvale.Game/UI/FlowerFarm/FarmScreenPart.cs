using Pomvale.Engine.UI;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.UI.FlowerFarm;

/// <summary>
/// A part of the main screen that makes way for the farm window. It only turns invisible, so that its timers run on.
/// </summary>
public sealed class FarmScreenPart : Element
{
    public const string FeatureButtons = "Bot Feature Button";

    /// <summary>All that makes way.</summary>
    public static IReadOnlyList<string> Keys { get; } = ["BottomLayoutUI", FeatureButtons, CanvasKey.Ads, CanvasKey.PackIcon];

    public required string ObjectKey { get; init; }

    public required GameEvent<string> TurnOnObject { get; init; }

    public required GameEvent<string> TurnOffObject { get; init; }

    protected override void OnCreate()
    {
        Listen(TurnOnObject, key => Switch(key, on: true));
        Listen(TurnOffObject, key => Switch(key, on: false));
    }

    private void Switch(string key, bool on)
    {
        if (key == ObjectKey) (RectNode.Alpha, RectNode.IgnoresTaps) = (on ? 1 : 0, !on);
    }
}
