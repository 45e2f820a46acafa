namespace Pomvale.Game.Core.StartUp;

/// <summary>All that the first scene does: it loads the loading scene.</summary>
public sealed class FirstSceneLoader : Component
{
    public required string Scene { get; init; }

    protected override void Start()
    {
        try
        {
            App.Scenes.Load(Scene);
        }
        catch (Exception error)
        {
            StartUpFailure.Report(error);
        }
    }
}
