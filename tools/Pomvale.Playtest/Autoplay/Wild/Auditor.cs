using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Services.Ads.Sponsors;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Playtest.Autoplay.Wild;

/// <summary>Keeps its own books of every step, and fails when the game's differ: also over a restart or a crash.</summary>
internal sealed class Auditor
{
    /// <summary>A crash may lose this many steps, and no more.</summary>
    private const int StepsAtRisk = GameTime.StepsPerSecond + 1;

    private readonly Player player;
    private readonly Vector4 opening;
    private readonly List<Payment> payments = [];

    /// <summary>The last steps' closing balances, with what was bought in each; the oldest first.</summary>
    private readonly Queue<Page> pages = [];

    private List<(Receipt Receipt, bool IsKept)> toVerify = [];
    private Vector4 booked;
    private (int Breaks, int Confirmations) unrewarded;
    private bool wasInBreak;
    private int prayersOwed;

    public Auditor(Player player)
    {
        this.player = player;
        Listen();
        booked = opening = Balances;
        player.Launched += Reopen;
        player.Stepped += Close;
    }

    public event Action? Paid;

    /// <summary>How many payments were checked, by what they were for.</summary>
    public SortedDictionary<string, int> Checked { get; } = [];

    private Vector4 Balances => new(player.Money, player.Likes, player.Dishes, player.Gems);

    private static int ColumnOf(CurrencyType currency) => (int)currency - 1;

    private static void Fail(string what) => throw new PlaytestException($"The books are wrong: {what}.");

    private void Listen()
    {
        var assets = player.Assets;
        foreach (var currency in assets.Currencies.Store.CurrencyData.OfType<NormalCurrencyDataInfo>())
        {
            currency.OnCurrencyChangeImmediatelyEvent.AddListener(Book);
            currency.OnCurrencyChangeEffectEvent.AddListener(Book);
        }

        assets.Lake.Prayed.AddListener(prayer => prayersOwed -= prayer.PrayType == PrayType.Gem ? 1 : 0);
        assets.Packs.Purchase.AddListener(_ => unrewarded.Confirmations = 1);
        assets.Packs.PurchaseFailed.AddListener(_ => unrewarded.Confirmations = 0);
        assets.Packs.PurchaseSuccess.AddListener(_ => Tally("Store", --unrewarded.Confirmations));
        assets.Ads.VideoRewarded.AddListener(_ => Tally("Sponsor", assets.Ads.NoAds.IsRemovedAds ? 0 : --unrewarded.Breaks));
    }

    private void Tally(string source, int left = 0)
    {
        Checked[source] = Checked.GetValueOrDefault(source) + 1;
        if (left < 0) Fail($"{source} has handed out twice");
    }

    private void Book(CurrencyChangeInfo change)
    {
        booked[ColumnOf(change.TypeCurrency)] += change.Value;
        if (change is { Value: < 0, Source: SourceResource.LakePray }) prayersOwed++;

        var goods = change.Value == 0 ? null : Goods.For(change, player);
        if (goods is not null) payments.Add(new(goods, change.TypeCurrency, goods.Count() - (goods.IsCountedFirst ? 1 : 0)));
        if (goods is null && (change.Value >= 0 || change.Source == CurrencyChangeInfo.UnknownSource)) return;

        Tally(change.Source);
        Paid?.Invoke();
    }

    private void Close()
    {
        if (!player.IsPlayable && player.Assets.Currencies.Store.CurrencyDatas.Count == 0) return;

        var balances = Balances;
        for (var column = 0; column < 4; column++)
        {
            var (currency, held, due) = ((CurrencyType)(column + 1), balances[column], booked[column]);
            if (held is not >= 0 or float.PositiveInfinity) Fail($"the balance of {currency} is {held}");

            // The game drops a spend that is not covered, and would hand the goods over all the same.
            if (MathF.Abs(held - due) > 0.01f + held / 1e6f) Fail($"{currency} stands at {held}, and should at {due}");
        }

        if (prayersOwed != 0) Fail($"{prayersOwed} more prayers were paid for than made");

        booked = balances;
        pages.Enqueue(new(balances, payments.Count == 0 ? [] : Settle()));
        if (pages.Count > StepsAtRisk) pages.Dequeue();
        if (!player.IsPlayable) return;

        if (toVerify.Count > 0) VerifyReceipts();

        var isInBreak = player.Sole<SponsorBreak>().IsShowing;
        if (isInBreak && !wasInBreak) unrewarded.Breaks = 1;
        wasInBreak = isInBreak;
    }

    private Receipt[] Settle()
    {
        List<Receipt> receipts = [];
        foreach (var deal in payments.GroupBy(payment => payment.Goods.Name))
        {
            // One price may be made up of two currencies.
            var (first, times) = (deal.First(), deal.CountBy(payment => payment.Currency).Max(currency => currency.Value));
            var count = first.Goods.Count();
            if (count - first.Before != times) Fail($"{deal.Key} was paid {times} times, and had {count - first.Before} times");
            if (first.Goods.IsLasting) receipts.Add(new(first.Goods, count));
        }

        payments.Clear();
        return [.. receipts];
    }

    /// <summary>The save must hold the balances of one of the last steps, and just what had been bought by then.</summary>
    private void Reopen()
    {
        Listen();
        foreach (var currency in player.Assets.Currencies.Store.CurrencyData.Select(info => info.CurrencyData))
        {
            var column = ColumnOf(currency.Type);
            booked[column] = player.App.Storage.Save.Get(currency.Key, opening[column]);
        }

        List<Page> last = [.. pages];
        var kept = last.FindLastIndex(page => page.Balances == booked);
        if (last.Count == StepsAtRisk && kept < 0) Fail($"the save holds {booked}, which no step of the last second did");

        toVerify.AddRange(last.SelectMany((page, index) => page.Receipts.Select(receipt => (receipt, index <= kept))));
        pages.Clear();
    }

    private void VerifyReceipts()
    {
        foreach (var ((goods, count), isKept) in toVerify)
        {
            if (goods.Count() >= count != isKept) Fail($"{goods.Name} is {(isKept ? "paid for and gone" : "had for nothing")}");
        }

        toVerify = [];
    }

    private sealed record Payment(Goods Goods, CurrencyType Currency, int Before);

    private sealed record Receipt(Goods Goods, int Count);

    private readonly record struct Page(Vector4 Balances, Receipt[] Receipts);
}
