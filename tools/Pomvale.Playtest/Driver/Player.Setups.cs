using Pomvale.Game.World.Cameras;

namespace Pomvale.Playtest.Driver;

// Short cuts to the moments at which scenarios begin.
public sealed partial class Player
{
    /// <summary>A game whose first-run tutorial is behind it, with the camera in the player's hands.</summary>
    public static Player AfterTutorial(
        PlayerOptions? options = null, float? money = null, float? likes = null, float? gems = null, float? dishes = null) =>
        NewGame(options).WithoutStarterOffer().WaitForCamera().Having(money, likes, gems, dishes);

    public Player WaitForCamera()
    {
        var camera = Find<CameraMain>();
        return WaitUntil(() => camera.LockCameraCount == 0);
    }
}
