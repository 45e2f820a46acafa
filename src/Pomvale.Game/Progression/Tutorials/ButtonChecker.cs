using Pomvale.Engine.UI;

namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Lets a tutorial or a show switch a button off and on by its key.</summary>
public sealed class ButtonChecker : Component
{
    /// <summary>The key that every button answers to.</summary>
    public const string All = "All";

    public required string ObjectKey { get; init; }

    public required Button Button { get; init; }

    public required GameEvent<string> OnTurnOnButton { get; init; }

    public required GameEvent<string> OnTurnOffButton { get; init; }

    protected override void OnCreate()
    {
        Listen(OnTurnOnButton, key => Switch(key, on: true));
        Listen(OnTurnOffButton, key => Switch(key, on: false));
    }

    private void Switch(string key, bool on)
    {
        if (key == All || key == ObjectKey) Button.Interactable = on;
    }
}
