namespace Pomvale.Game.Services;

/// <summary>Brings the locator to life once the first scene is there.</summary>
public static class AutoInitialize
{
    public static void OnLoad() => _ = GameService.Instance;
}
