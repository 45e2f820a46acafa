/*
 * Writes the marketer's tutorial as a single step whose parts play in the order of the chain. It
 * clears the windows away, looks at the board, has the player tap him and the send button, and
 * saves. Then the camera follows him until Departed is raised, and the aunt closes the scene.
 */
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Agents.Staff.Marketer;

/// <summary>The marketer introduces himself and goes on his first trip.</summary>
internal static class MarketerScript
{
    private const float CameraSize = 32;

    public static TutorialDataSystem Build(GameAssets assets, Node marketer)
    {
        var speakers = assets.Tutorials.Speakers;
        var (aunt, roam) = (speakers.Aunt, speakers.Of("Marketer", SpeakerSide.Right));
        var board = assets.Valley.Plan.Facilities[PostCardNodes.Board].Position;
        // Only the scene list is taken now. The board's node is looked up when the follow task
        // asks for it, and gives null if there is none.
        var scenes = Application.Current.Scenes;

        // Save stands after the tap that sends him off, so breaking off earlier leaves the step
        // unsaved. He is removed at the end of his walk, which is why FindMarketer gives null once
        // his node is destroyed.
        return StepWriter.Script(assets, assets.Marketer.TutorialStatus, step => step
            .Pause(0.5f)
            .Close(UIKey.Menu)
            .Close(UIKey.Quest)
            // A bed that was tapped just as the board's show ended would take the camera back when its window closes.
            .Close(UIKey.FlowerFarm)
            .Pause(0.6f)
            .Look(board, CameraSize)
            .Say((roam, "MarketerHello"), (aunt, "MarketerTap"))
            .Tap(StepWriter.Thing(() => marketer, size: 380, lift: 90))
            .Pause(0.4f)
            .Tap(MarketerLayouts.SendButton)
            .Save()
            .Then(new TutorialTaskFollowStaffMarketer
            {
                FindMarketer = () => marketer.IsDestroyed ? null : marketer,
                FindPostCardBoard = () => scenes.Find<PostCardLogic>()?.Node,
                OnMoveComplete = assets.Marketer.Departed,
                OnCameraFollowTarget = assets.Camera.FollowTarget,
                OnCameraUnFollowTarget = assets.Camera.Unfollow,
                OnCameraFollowEventData = assets.Camera.TimedFollow,
                CameraEventDataConfig = assets.Camera.Settings.Newcomer,
            })
            .Pause(1.5f)
            .Say((aunt, "MarketerAway"), (aunt, "MarketerAlbum")));
    }
}
