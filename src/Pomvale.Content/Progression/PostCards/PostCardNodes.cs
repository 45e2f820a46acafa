/*
 * Builds the two post card objects on the map from engine nodes and game components. AddBoard
 * hangs a collider, the logic, a bubble and a trip sign on a facility group's root; Piece makes a
 * loose drop and returns its node. Neither holds a reference to the other: they are tied by the
 * GardenDrops.ItemClicked event, which both the piece and the board's manager receive. On the
 * board, manager and visual share the Found save data and the WaitingChanged event.
 */
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.GardenDrops;
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Models;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.PostCards;

namespace Pomvale.Content.Progression.PostCards;

/// <summary>The post cards on the map: their board, and a piece that lies in the grass.</summary>
public static class PostCardNodes
{
    /// <summary>The key of the board's facility group.</summary>
    public const string Board = "PostCardBoard";

    /// <summary>
    /// Also the height of the board's collider and the base from which the sign and the bubble are
    /// placed.
    /// </summary>
    private const float RoofHeight = 7.5f;
    private const float PieceHeight = 3;

    /// <summary>
    /// Built once and used for each piece. The box is 0.5 deep, so its face lies at z 0.25; the
    /// decals at 0.27 and 0.29 stand in front of it and of one another, or they would flicker.
    /// </summary>
    private static readonly Model PieceModel = new ModelBuilder()
        .Group(
            b => b.RoundedBox((2.2, 2.2, 0.5), 0xF0697F, (0, 0.2, 0))
                .Sphere((0.55, 0.55, 0.26), 0xF0697F, (0, 2.75, 0))
                .Sphere((0.55, 0.55, 0.26), 0xF0697F, (1.45, 1.3, 0))
                .Decal(Outline.Rectangle(1.7, 1.7), 0xBFE8F7, (0, 1.3, 0.27))
                .Decal([(-0.85, -0.85), (0.85, -0.85), (0.85, -0.4), (-0.2, 0.35), (-0.85, -0.3)], 0x77BD62, (0, 1.3, 0.29))
                .Decal(Outline.Ellipse(0.25, 0.25), 0xFFD45E, (0.42, 1.75, 0.29)),
            turn: (-20, 0, 8))
        .Build();

    internal static void AddBoard(GroupTemplate group)
    {
        var (root, assets, cards) = (group.Root, group.Assets, group.Assets.PostCards);
        var size = new Vector3(group.Site.Size.X, RoofHeight, group.Site.Size.Y);
        // Centred at half its height, so that it reaches from the ground at 0 up to 7.5.
        root.Add(new BoxCollider { Size = size, Center = new(0, RoofHeight / 2, 0) });
        var board = root.Add(new PostCardLogic
        {
            Model = group.Model,
            TutorialStatus = assets.Marketer.TutorialStatus,
            OnShowUI = assets.Windows.Show,
        });
        root.Add(new PostCardManager
        {
            PostCardPieceSystemSavedData = cards.Found,
            OnClaimPostCardPieceEvent = assets.GardenDrops.ItemClicked,
            OnUpdatePostCardVisual = cards.WaitingChanged,
        });

        // At 7.5 + 3.3 = 10.8 the bubble stands above the trip sign, which starts at the roof. Its
        // tap goes to the board's own OnSelect, which is why the logic is added first.
        var mark = root.AddBubble("PiecesWait", new(0, RoofHeight + 3.3f, 0), "puzzle");
        mark.Body.AddRedDot().Active = true;
        mark.Body.Tappable().OnClick = board.OnSelect;
        root.Add(new PostCardVisual
        {
            NotifyObject = mark.Node,
            SavedData = cards.Found,
            OnUpdatePostCardVisual = cards.WaitingChanged,
        });

        var sign = root.AddChild(WorldCanvas.Create("TripSign", new(0, RoofHeight, 0)));
        // As wide as its time, which some languages write longer: "5 Std. 55 Min.".
        var plate = sign.AddBox("Plate", Theme.Plate).At(Anchor.Bottom).Sized(0, 124).Fitted(Axes.Horizontal).Row(10, Edges.Of(28, 0));
        plate.AddIcon("hourglass", 80);
        var tripTime = plate.AddLabel("TripTime", Theme.Number with { Size = 74 }).Fitted();
        root.Add(new PostCardBoardVisual
        {
            CurrentTimeText = tripTime,
            Sign = sign,
            LastTimeStartSaveData = assets.Marketer.TripStart,
            TimeWorkingFloatISave = assets.Marketer.TripSeconds,
            OnUpdateTimeEvent = assets.Marketer.TimeLeft,
        });
    }

    internal static Node Piece(GameAssets assets)
    {
        // The mover is kept apart from the node, because the piece moves it as its MovingObject
        // while the node carries the component.
        var (node, mover, _) = GardenDropNodes.Build(nameof(PostCardPiece), PieceModel, PieceHeight, "puzzle");
        return node.Add(new PostCardPiece
        {
            ItemClickEvent = assets.GardenDrops.ItemClicked,
            MovingObject = mover,
            SoMapObject = assets.Places.Map,
            IdBoardPlace = FreePlaceIds.PostCardBoard,
            OnShowUi = assets.Windows.Show,
            ObjectMotionDataEvent = assets.Effects.FlyIcon,
            OnPlaySound = assets.Sound.Play,
        }).Node;
    }
}
