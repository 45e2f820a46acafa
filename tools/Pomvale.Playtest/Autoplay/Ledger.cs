/*
 * Sums currency gains by source and counts refused orders, through listeners that Open adds. Close
 * reports the totals and resets them but leaves the listeners in place, so booking goes on without
 * another Open.
 */
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.UI.Notices;

namespace Pomvale.Playtest.Autoplay;

/// <summary>Where each currency came from, and how many orders were refused, since the books were last closed.</summary>
internal sealed class Ledger(Player player)
{
    private readonly Dictionary<(CurrencyType Currency, string Source), double> earned = [];
    private int ordersBefore = player.OrdersServed;
    private int refused;

    /// <summary>Listens to the running launch.</summary>
    public void Open()
    {
        foreach (var currency in player.Assets.Currencies.Store.CurrencyData.OfType<NormalCurrencyDataInfo>())
        {
            currency.OnCurrencyChangeImmediatelyEvent.AddListener(Book);
            currency.OnCurrencyChangeEffectEvent.AddListener(Book);
        }

        var refusal = NotificationContent.GetNotificationForTerm(NotificationContent.NotifyOrderUnlockFood);
        player.Assets.Notices.ShowToast.AddListener(notice => refused += notice == refusal ? 1 : 0);
    }

    public List<string> Close()
    {
        // Grouping keeps the sorted order, so each currency's sources are listed from the largest
        // sum down.
        List<string> lines =
        [
            $"Orders: {player.OrdersServed - ordersBefore} served, {refused} refused",
            .. from entry in earned
               orderby entry.Key.Currency, entry.Value descending
               group entry by entry.Key.Currency into sources
               select $"{sources.Key} {sources.Sum(source => source.Value):F0}: "
                   + string.Join(", ", sources.Select(source => $"{source.Key.Source} {source.Value:F0}")),
        ];
        // Cleared only now, since the lines are built from these sums.
        earned.Clear();
        (ordersBefore, refused) = (player.OrdersServed, 0);
        return lines;
    }

    private void Book(CurrencyChangeInfo change)
    {
        // Trailing digits and underscores are cut, so Table_7 and Table_12 are booked together as
        // Table.
        var key = (change.TypeCurrency, $"{change.Source}/{change.SourceID.TrimEnd("0123456789_".ToCharArray())}");
        // Only gains are booked; spending has no entry.
        if (change.Value > 0) earned[key] = earned.GetValueOrDefault(key) + change.Value;
    }
}
