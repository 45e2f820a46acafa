using Pomvale.Content.Progression.Tutorials;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.World.Cameras;

namespace Pomvale.Playtest.Driver;

// Short cuts to the moments at which scenarios begin.
public sealed partial class Player
{
    /// <summary>A game whose first-run tutorial is behind it, with the camera in the player's hands.</summary>
    public static Player AfterTutorial(
        PlayerOptions? options = null, float? money = null, float? likes = null, float? gems = null, float? dishes = null) =>
        new Player(options).SkippingTutorial().WaitUntilPlayable().WaitForCamera().Having(money, likes, gems, dishes);

    /// <summary>
    /// Straight after a launch: writes into the save what the first run leaves there, and spares the player the walk
    /// round the garden and the starter offer. The balances stay those of a new game.
    /// </summary>
    public Player SkippingTutorial()
    {
        WaitUntil(() => SaveDataManager.Existing is not null);
        Assets.Tutorials.MainStatus.LoadData();
        if (Assets.Tutorials.MainStatus.IsCompleteAllTutorial()) return this;

        Assets.Tutorials.MainStatus.SkipTut();
        Assets.Tutorials.GardenStatus.SkipTut();
        Assets.Facilities.Unlocks.LoadData();
        foreach (var key in (string[])[FirstRunScript.Table, FirstRunScript.Stove])
        {
            var (area, group, variant) = Assets.Facilities.IdOf(key);
            Assets.Facilities.Unlocks.UnlockFacility(area, group, variant);
        }

        Assets.Foods.Levels.UpgradeFood(FirstRunScript.Dish);
        return WithoutStarterOffer();
    }

    public Player WaitForCamera()
    {
        var camera = Find<CameraMain>();
        return WaitUntil(() => camera.LockCameraCount == 0);
    }
}
