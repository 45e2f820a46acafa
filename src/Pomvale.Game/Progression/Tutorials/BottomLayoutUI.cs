namespace Pomvale.Game.Progression.Tutorials;

/// <summary>Lets the main screen's bottom bar be switched off and on by key.</summary>
public sealed class BottomLayoutUI : Component
{
    public required string ObjectKey { get; init; }

    public required GameEvent<string> OnTurnOnTutorialObject { get; init; }

    public required GameEvent<string> OnTurnOffTutorialObject { get; init; }

    protected override void Start()
    {
        Listen(OnTurnOnTutorialObject, key => Switch(key, on: true));
        Listen(OnTurnOffTutorialObject, key => Switch(key, on: false));
    }

    private void Switch(string key, bool on)
    {
        if (key == ButtonChecker.All || key == ObjectKey) Node.Active = on;
    }
}
