/*
 * Builds two windows: the album with a grid of cards, and the window of one card with its jigsaw,
 * milestones and prize. Album passes Entry on as a factory, so UIPostCard makes as many cards as
 * it needs. Card puts together Jigsaw, Milestone and Rewards and hands their parts to
 * UIPostCardInformation. Both windows work on the same found pieces, and the CardChanged event
 * given to the card's window is also given to each entry of the album, which lets the two keep in
 * step.
 */
using Pomvale.Content.Progression.PrayerLake;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Items;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.UI.PostCards;

namespace Pomvale.Content.Progression.PostCards;

/// <summary>The album, and the window of one card.</summary>
public static class PostCardLayouts
{
    private const float PaperEdge = 16;

    public static Node Album(GameAssets assets)
    {
        var frame = WindowFrame.Sheet("Album", "PostCard/Album", Tone.Rose);
        frame.Body.AddText("Hint", "PostCard/AlbumHint", Theme.Small);
        // The grid is empty at first. Each call of the factory builds a new card, so cards share
        // no nodes.
        return frame.Run(new UIPostCard
        {
            UiPostCardItem = () => Entry(assets),
            Content = frame.Body.AddList("List").Content.AddGrid("Cards", columns: 2, cellHeight: 410),
            BtnClose = [frame.CloseButton, frame.Backdrop],
            PostCardItemSystem = assets.PostCards.Cards,
            PostCardSavedDataSystem = assets.PostCards.Placed,
            PostCardPieceSystemSavedData = assets.PostCards.Found,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    public static Node Card(GameAssets assets)
    {
        var frame = WindowFrame.Popup("CardWindow", "PostCard/Album", Tone.Teal, width: 1036);
        // The body stacks its parts in the order in which they are added: jigsaw, note, rewards.
        var jigsaw = Jigsaw(frame.Body);
        var note = frame.Body.AddWell("Note");
        // The well holds two texts: a fixed hint, handed on as a node to show or hide, and a
        // message whose words are filled in later.
        var hint = note.AddText("Hint", "PostCard/CardHint", Theme.Small with { Size = 34 });
        var message = note.AddText("Message");

        var rewards = frame.Body.AddRow("Rewards");
        var track = rewards.AddColumn("Track").Flexible();
        var progress = track.AddLabelledBar("Progress", Tone.Teal, height: 56);
        var milestones = track.AddGrid("Milestones", PostCardItem.Milestones, cellHeight: 120);
        var prize = rewards.AddBox("Prize", Theme.SelectedCard).Sized(188);
        return frame.Run(new UIPostCardInformation
        {
            PostCardRewardLogic = frame.Root.Add(Rewards(assets)),
            UiPostCardJigsaw = jigsaw,
            BtnClose = [frame.CloseButton, frame.Backdrop],
            NameText = frame.Title,
            DescriptionText = message,
            DescriptionObject = hint.Node,
            ProgressImage = progress,
            RewardIcon = prize.AddIcon(null, 136).At(Anchor.Centre, y: 4),
            TickObject = prize.AddIcon("tick", 76, "Tick").At(Anchor.TopRight, 16, 16).Node,
            UiRewardNodes = [.. Enumerable.Range(1, PostCardItem.Milestones).Select(number => Milestone(milestones, number))],
            PostCardPieceSystemSavedData = assets.PostCards.Found,
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUi = assets.Windows.Show,
            OnLoadUi = assets.Windows.Load,
            OnUpdatePostCard = assets.PostCards.CardChanged,
            OnUpdatePostCardVisual = assets.PostCards.WaitingChanged,
            OnLockCamera = assets.Camera.Lock,
        });
    }

    private static UIPostCardItem Entry(GameAssets assets)
    {
        // Built without a parent, because the album's grid, not this method, decides where the
        // card goes.
        var card = Cards.Detached(parent => parent.AddBox("Card", Theme.Card).Column(8, PaperEdge));
        var picture = card.AddRect("Picture").Sized(0, 262).Add(new Image { Fit = ImageFit.Cover });
        var title = card.AddText("Title", style: Theme.Strong with { Size = 32 });
        var progress = card.AddLabelledBar("Progress", Tone.Teal, height: 44);
        // The bar and this row are both built for each card and handed on side by side, one for a
        // card in progress and one for a complete card.
        var done = card.AddRow("Done", height: 48, spacing: 10);
        done.AddIcon("tick", 46);
        done.AddText("Caption", "PostCard/Complete", Theme.Strong with { Size = 30, Color = Theme.Good }).Fitted();
        // AddBadge returns the label with the number. Its parent is passed on as BadgeObject, so
        // that hiding it takes the badge away along with the number.
        var badge = picture.RectNode.AddBadge("Waiting");
        return card.Add(new UIPostCardItem
        {
            TitleText = title,
            IconImage = picture,
            Progress = progress,
            SuccessObject = done,
            BadgeObject = badge.Node.Parent!,
            BadgeNumberText = badge,
            BtnClick = card.Tappable(pressedScale: 0.96f),
            OnShowUi = assets.Windows.Show,
            OnUpdatePostCard = assets.PostCards.CardChanged,
        });
    }

    /// <summary>
    /// The sizes come from JigsawPictures, so that the slots fit the pieces cut there. A change to
    /// a cell or to Margin then reaches both.
    /// </summary>
    private static UIPostCardJigsaw Jigsaw(RectNode body)
    {
        const int side = JigsawPictures.Side, width = JigsawPictures.CellWidth, height = JigsawPictures.CellHeight;
        // Three rows of 200, the paper's edge of 16 above and below, and 8 more: 640 in all.
        var paper = body.AddBox("Jigsaw", Theme.Card).Sized(0, side * height + 2 * PaperEdge + 8);
        var picture = paper.AddRect("Picture").At(Anchor.Top, y: -PaperEdge).Sized(side * width, side * height);
        var board = picture.AddBox("Board", new(Theme.Line)).Fill();
        return paper.Add(new UIPostCardJigsaw
        {
            Icon = picture.Add(new Image()),
            ParentObject = board,
            ListPiece = [.. Enumerable.Range(0, PostCardItem.Pieces).Select(Slot)],
        });

        // Places count from 0, row by row, as in JigsawPictures.Piece, and ListPiece keeps that
        // order.
        UIPieceHandler Slot(int place)
        {
            // Measured from the board's centre with y upward: place 0 is at (-300, 200), place 5
            // at (300, 0). A slot is 412 by 312, the size of a piece's picture with its margins,
            // so neighbouring slots overlap and the knobs reach into the hollows.
            var slot = board.AddRect($"Slot{place + 1}")
                .At(Anchor.Centre, (place % side - 1) * width, (1 - place / side) * height)
                .Sized(width + 2 * JigsawPictures.Margin, height + 2 * JigsawPictures.Margin);
            // Hidden until the piece's handler calls for them, and half a cell in size.
            var sparkles = slot.AddRect("Sparkles").At(Anchor.Centre).Sized(width / 2, height / 2).Hidden();
            sparkles.Add(new CanvasParticles { Sprite = Basics.Picture("sparkle"), Count = 12, Size = 60, Gravity = 0 });
            return slot.Add(new UIPieceHandler { Image = slot.Add(new Image()), ParticleImage = sparkles });
        }
    }

    /// <summary>
    /// The number counts from 1, since it is multiplied into the pieces needed: a 0 would ask for
    /// none. Only the amount of likes is left open, for the window to fill in.
    /// </summary>
    private static UIRewardNode Milestone(RectNode milestones, int number)
    {
        var card = milestones.AddBox($"Milestone{number}", Theme.Card).Column(0, padding: 8);
        card.AddText("Need", style: Theme.Small with { Size = 28 })
            .Set("PostCard/Pieces", new TextParameter("VALUE", $"{number * PostCardItem.PiecesPerMilestone}"));
        var likes = card.AddRow("Likes", height: 56, spacing: 8);
        likes.AddIcon("like", 50);
        return card.Add(new UIRewardNode { RewardText = likes.AddLabel("Amount").Fitted() });
    }

    /// <summary>
    /// The prizes that a card can grant: three currencies, and one pool of statues for each rank.
    /// </summary>
    private static PostCardRewardLogic Rewards(GameAssets assets)
    {
        return new()
        {
            LikeItem = Currency("Like", "like"),
            GemItem = Currency("Gem", "gems"),
            PlateItem = Currency("Dishes", "dishes"),
            RareStatuePool = AnyStatue(StatueRarity.Rare),
            EpicStatuePool = AnyStatue(StatueRarity.Epic),
            LegendStatuePool = AnyStatue(StatueRarity.Legendary),
        };

        static BaseItem Currency(string name, string icon) => new()
        {
            CategoryItem = CategoryItem.Currency,
            Names = [new(BaseAbstractItem.DefaultState, name)],
            Icons = [new(BaseAbstractItem.DefaultState, Basics.Picture(icon))],
        };

        // Each statue of the rarity goes in with a weight of 1, so all have the same chance: with
        // four statues, one in four. The rarity must match a group's Id, or the pool gets nothing
        // to draw from.
        ItemWithQuantity AnyStatue(int rarity) => LakeImport.OneOf(assets.Statues.Catalogue.StatueRarityGroup
            .Where(group => group.Id == rarity)
            .SelectMany(group => group.StatueInfos, (_, statue) => (statue, 1f)));
    }
}
