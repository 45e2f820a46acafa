/*
 * Puts the marketer's manager and piles on the map, and builds his character. The trip is a pair
 * of walks between the post card board and the road: the first ends by raising Departed and
 * removing him, the second brings him back. Status, ChangeStatus, Returned and CollectReward from
 * MarketerAssets tie the manager, the character, the reward mark, the tap logic and the reward
 * logic together, so these must be given the same instances. The piles belong to the manager's
 * node, not to his.
 */
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Picking;
using Pomvale.Game.Agents.Staff.Abilities;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.Agents.Staff.Marketer;

/// <summary>The marketer's manager and his character.</summary>
internal static class MarketerNodes
{
    /// <summary>
    /// Has to stay within the collider built in Character, which is 10 high and centred on 5, and
    /// so reaches from 0 to 10.
    /// </summary>
    private const float MarkHeight = 7;

    /// <summary>A half circle before him, where his rewards land.</summary>
    private static readonly Vector3[] LandingSpots =
        [new(-4.2f, 0, 1.5f), new(-3, 0, 4.2f), new(0, 0, 4.5f), new(3, 0, 4.2f), new(4.2f, 0, 1.5f), new(0, 0, 7)];

    public static StaffMarketerManager AddManager(Node node, GameAssets assets)
    {
        // The board's area and group ids tie the manager to the unlock group of the post card
        // board, and they also go to the manager as they are.
        var (marketer, board) = (assets.Marketer, assets.Facilities.IdOf(PostCardNodes.Board));
        AddPiles(node, assets);
        // Ability throws if the marketer's row lacks the working time ability, so such a table
        // stops the building of the map here. The fee passed on is TripFee, the one that the
        // reward logic reads as well; NextFee reaches the manager only through the tuning.
        return node.Add(new StaffMarketerManager
        {
            LastTimeStartSaveData = marketer.TripStart,
            IsWorkingBoolISave = marketer.IsOnTrip,
            TimeWorkingFloatISave = marketer.TripSeconds,
            MarketingFeeFloatISave = marketer.TripFee,
            StaffReferenceCache = assets.Staff.Templates,
            StaffLevelData = marketer.Level,
            StaffMarketingValueConfig = marketer.Tuning,
            StaffAbilityStaffTimeWorkingData = assets.Staff.Ability<StaffAbilityStaffTimeWorkingData>(StaffIds.Marketer),
            PostCardGroupUnlockData = assets.Facilities.Unlocks.GetGroupUnlockData(board.AreaId, board.GroupId)!,
            AreaID = board.AreaId,
            GroupID = board.GroupId,
            StaffStatusVariable = marketer.Status,
            StaffStatusGameEvent = marketer.ChangeStatus,
            OnStaffUpgrade = assets.Staff.Upgrade,
            OnUpdateTimeEvent = marketer.TimeLeft,
            ObjectUnlockGameEvent = assets.Facilities.Unlocked,
        });
    }

    public static StaffMarketer Character(GameAssets assets)
    {
        var (marketer, map) = (assets.Marketer, assets.Places.Map);
        var staff = new StaffFigure(assets, StaffIds.Marketer, "Marketer", new StaffMarketerAnimator(), Clips.Greet);
        var node = staff.Node;

        // Tall enough to take a tap on the mark as well.
        var body = node.Add(new BoxCollider { Size = new(3.5f, 10, 3.5f), Center = new(0, 5, 0), Priority = 5, Enabled = false });
        // Departed is raised when the walk is complete, not when he sets off, and the tutorial's
        // follow task is given that event as its end of the move. DeSpawnInEnd then takes his
        // figure off the map, so whatever must outlast the trip cannot hang on his node.
        var leave = new StaffMarketerMovingTask
        {
            SoMapObject = map,
            IdStartPlace = FreePlaceIds.PostCardBoard,
            IdEndPlace = FreePlaceIds.MarketerRoad,
            Speed = marketer.Tuning.Speed,
            MoveAnimID = AnimatorRunnableID.Work,
            DeSpawnInEnd = true,
            MoveCompleteAction = marketer.Departed.Raise,
        };
        // The same way with the ends swapped and at the same speed. It neither removes him nor
        // raises an event of its own: Returned goes to the StaffMarketer below.
        var comeBack = new StaffMarketerReturnTask
        {
            SoMapObject = map,
            IdStartPlace = FreePlaceIds.MarketerRoad,
            IdEndPlace = FreePlaceIds.PostCardBoard,
            Speed = marketer.Tuning.Speed,
        };
        // The collider starts disabled and only the waiting task is handed it, so he cannot be
        // picked through it until it is enabled.
        node.AddTaskSet(new StaffMarketerWaittingTask { Collider = body }, leave, comeBack);
        AddRewards(node, assets);
        node.Add(new StaffMarketerTutorial
        {
            TutorialCache = assets.Tutorials.Cache,
            TutorialDataSystem = MarketerScript.Build(assets, node),
            TutorialStatusDataSystem = marketer.TutorialStatus,
        });
        // Holds the same two walk tasks that were put in the task set, so that it starts the ones
        // his node really runs.
        return node.Add(new StaffMarketer
        {
            Actor = staff.Actor,
            Post = new(map, FreePlaceIds.PostCardBoard),
            StaffMarketerMovingTask = leave,
            StaffMarketerReturnTask = comeBack,
            OnShowUiEvent = assets.Windows.Show,
            OnUpdateVisual = marketer.Returned,
            CameraFocusGameEvent = assets.Camera.TimedFollow,
            CameraEventDataConfig = assets.Camera.Settings.Newcomer,
        });
    }

    /// <summary>
    /// Hangs the piles on the given parent, so they stay while he is away. First throws if the plan
    /// has no place for the post card board.
    /// </summary>
    private static void AddPiles(Node parent, GameAssets assets)
    {
        var post = assets.Valley.Plan.FreePlaces.First(place => place.Id == FreePlaceIds.PostCardBoard).Spots[0];
        // The node takes the post's position and yaw, which turns the landing spots the way he
        // faces. With the post at (10, 0, 20) and no yaw, spots 1 and 3 put the money at (7, 0,
        // 24.2) and the likes at (13, 0, 24.2). Reordering LandingSpots would move both piles.
        var node = parent.AddChild("Marketer's piles", post.Position, post.Yaw);
        node.Add(new StaffMarketerPiles
        {
            CurrencyCollectData = assets.Marketer.Piles,
            Places = [node.AddChild("Money", LandingSpots[1]), node.AddChild("Likes", LandingSpots[3])],
            EvMoneySpawn = assets.Piles.Spawn,
        });
    }

    private static void AddRewards(Node node, GameAssets assets)
    {
        var marketer = assets.Marketer;
        // Hidden from the start; StaffMarketerVisual receives the node and the status by which to
        // show it.
        var mark = node.AddBubble("RewardMark", new(0, MarkHeight, 0), "gift");
        mark.Icon.Pulsing();
        mark.Node.Active = false;
        node.Add(new StaffMarketerVisual
        {
            NotityObject = mark.Node,
            StaffStatusVariable = marketer.Status,
            StaffStatusGameEvent = marketer.ChangeStatus,
            OnUpdateVisual = marketer.Returned,
        });
        // Shares CollectReward with the floating button, so a tap on him and a tap on the button
        // reach the same reward logic.
        node.Add(new StaffMarketerClickLogic
        {
            ClickableObject = node.Add(new ClickableObject()),
            StaffStatusVariable = marketer.Status,
            OnShowUiEvent = assets.Windows.Show,
            OnGettingRewardEvent = marketer.CollectReward,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
        // Makes one child node for each landing spot, six in all, and these move and turn with
        // him. The reward goes by TripFee, the fee of the trip in hand, and not by NextFee.
        node.Add(new StaffMarketerRewardLogic
        {
            LikeItemWithQuantity = marketer.Likes,
            PostCardPieceItemSystem = assets.PostCards.Pieces,
            PostCardPieceSystemSavedData = assets.PostCards.Found,
            StaffMarketingValueConfig = marketer.Tuning,
            MarketingFee = marketer.TripFee,
            ListRewardTransforms = [.. LandingSpots.Select(spot => node.AddChild("Landing", spot))],
            EvMoneySpawn = assets.Piles.Spawn,
            OnGettingRewardEvent = marketer.CollectReward,
            StaffStatusGameEvent = marketer.ChangeStatus,
            OnUpdatePostCardVisual = assets.PostCards.WaitingChanged,
        });
    }
}
