namespace Pomvale.Game.Progression.Tutorials;

/// <summary>The names by which all the screen parts of one tutorial are switched together.</summary>
public static class TutorialKey
{
    public const string Base = "BaseTutorial";
    public const string Statue = "StatueTutorial";

    public static IReadOnlyList<string> TypeTutorial { get; } = [Base, Statue];
}

/// <summary>Hides its node from a player who has not finished a tutorial, until that tutorial names its key.</summary>
public sealed class TutorialObjectChecker : Component
{
    public string TutorialKey { get; init; } = Tutorials.TutorialKey.Base;

    public required string ObjectKey { get; init; }

    public required TutorialStatusDataSystem TutorialStatusDataSystem { get; init; }

    public required GameEvent<string> OnTurnOnTutorialObject { get; init; }

    public required GameEvent<string> OnTurnOffTutorialObject { get; init; }

    public static IReadOnlyList<string> FindId() => Tutorials.TutorialKey.TypeTutorial;

    protected override void OnCreate()
    {
        Listen(OnTurnOnTutorialObject, key => Switch(key, on: true));
        Listen(OnTurnOffTutorialObject, key => Switch(key, on: false));
    }

    protected override void Start()
    {
        TutorialStatusDataSystem.LoadData();
        if (!TutorialStatusDataSystem.IsCompleteAllTutorial()) Node.Active = false;
    }

    private void Switch(string key, bool on)
    {
        if (key == TutorialKey || key == ObjectKey) Node.Active = on;
    }
}
