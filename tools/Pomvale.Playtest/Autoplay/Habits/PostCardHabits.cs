/*
 * Handles postcards with two habits: one taps the marketer when he is back or can be paid for, the
 * other opens the album at its board to place new pieces. Both check the game's state before going
 * to anything on the map, and try each later tap only if its target is there.
 */
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Progression.PostCards;
using Pomvale.Game.UI.PostCards;

namespace Pomvale.Playtest.Autoplay.Habits;

/// <summary>Collects what the marketer has brought, and sends him off again when any fee is at hand.</summary>
public sealed class KeepMarketerTravelling : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var (player, trips) = (bot.Player, bot.Player.Assets.Marketer);
        var isBack = trips.Status.Value == StaffStatus.WorkingDone;
        var canSend = trips.Status.Value == StaffStatus.Waitting && player.Money >= trips.Tuning.MaxFee;
        if (!(isBack || canSend) || !bot.IsDue(this, seconds: 5)) return false;
        if (player.Marketer is not { IsAtPost: true } marketer || !bot.GoAndTap(marketer.Node)) return false;

        player.Wait(1);
        if (player.CanTap(MarketerLayouts.SendButton)) player.Tap(MarketerLayouts.SendButton).Wait(0.5f);
        if (player.App.Scenes.Find<PostCardPiece>() is { } piece) player.TryTap(piece.Node);
        // True even when neither button nor piece came up, since the tap on the marketer has used
        // the turn.
        return true;
    }
}

/// <summary>Places the pieces that wait, one card at a time.</summary>
public sealed class FillTheAlbum : IHabit
{
    public Urge Urge => Urge.Collect;

    public bool Act(Autoplayer bot)
    {
        var player = bot.Player;
        if (!player.Assets.PostCards.Found.HasNewPiece() || !bot.IsDue(this, seconds: 20)) return false;
        if (player.Facility(PostCardNodes.Board) is not { } board || !bot.GoAndTap(board)) return false;
        if (player.Wait(0.6f).App.Scenes.Find<UIPostCard>() is not { IsShowing: true } album) return true;

        var entry = album.Content.GetAllInChildren<UIPostCardItem>().First(card => card.NewPiecesID.Count > 0);
        // The count is read after the tap: 3 pieces listed then give 3 + 3 / 2f = 4.5 seconds.
        if (player.TryTap(entry.Node)) player.Wait(3 + entry.NewPiecesID.Count / 2f);
        // The claim comes first, then the card's window, then the album. A button out of reach is
        // skipped.
        foreach (var button in (string[])["Claim", "CardWindow/Close", "Album/Close"])
        {
            if (player.CanTap(button)) player.Tap(button).Wait(0.5f);
        }

        return true;
    }
}
