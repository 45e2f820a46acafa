using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.PostCards;

namespace Pomvale.Playtest.Driver;

// The marketer and his post cards.
public sealed partial class Player
{
    /// <summary>None while he is away.</summary>
    public StaffMarketer? Marketer => Find<StaffMarketerManager>().Marketer;

    /// <summary>A short cut to the board, with the marketer at his post.</summary>
    public Player AtTheBoard() => Own(PostCardNodes.Board).LookAt(PostCardNodes.Board);

    public Player SendMarketer() => Tap(Marketer!).Wait(0.5f).Tap(MarketerLayouts.SendButton).Wait(0.5f);

    /// <summary>Closes the game for a day, and waits until he is back at his post.</summary>
    public Player AwaitMarketer() =>
        Restart(TimeSpan.FromDays(1)).WaitUntil(() => Marketer is { IsAtPost: true }).WaitForCamera().LookAt(PostCardNodes.Board);

    /// <summary>Books these pieces as if they had been picked up.</summary>
    public Player FindPieces(params IEnumerable<int> ids)
    {
        foreach (var id in ids) Assets.GardenDrops.ItemClicked.Raise($"{id}");
        return this;
    }

    public Player OpenAlbum() => Tap(Find<PostCardLogic>()).Wait(0.5f);

    /// <summary>From the open album; places count from 1.</summary>
    public Player OpenCard(int place) => Tap(Find<UIPostCard>().Content.Children[place - 1]).Wait(0.4f);

    /// <summary>A board that was not bought in play comes without the notice of a hire and without a tutorial.</summary>
    private void KnowMarketer()
    {
        if (!Owns(PostCardNodes.Board) || Assets.Marketer.Level.CurrentLevel > 0) return;

        Assets.Marketer.Level.Upgrade();
        Assets.Marketer.TutorialStatus.SkipTut();
    }
}
