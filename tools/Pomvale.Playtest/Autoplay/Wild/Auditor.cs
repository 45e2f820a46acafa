using System.Text.Json.Nodes;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.PrayerLake;
using Pomvale.Game.Services.Ads.Sponsors;
using Pomvale.Game.Services.Analytics;

namespace Pomvale.Playtest.Autoplay.Wild;

/// <summary>Keeps its own books of every step, and fails when the game's differ: also over a restart or a crash.</summary>
internal sealed class Auditor
{
    /// <summary>A crash may lose this many steps, and no more.</summary>
    private const int StepsAtRisk = GameTime.StepsPerSecond + 1;

    /// <summary>A restore shows the loading screen at once, and has the map back well within this.</summary>
    private const int RestoreSteps = 30 * GameTime.StepsPerSecond;

    private readonly Player player;
    private readonly Vector4 opening;
    private readonly List<Payment> payments = [];

    /// <summary>The last steps' closing balances, with what was bought in each; the oldest first.</summary>
    private readonly Queue<Page> pages = [];

    /// <summary>What lies in each pile on the map, by its id.</summary>
    private readonly Dictionary<string, (CurrencyType Currency, float Total)> piles = [];

    /// <summary>Piles that were picked up in this step, and are still to be paid.</summary>
    private readonly List<(string Id, CurrencyType Currency, float Total)> pickedUp = [];

    /// <summary>Payments since the last launch, by what they were for: they move the counts of the receipts.</summary>
    private readonly Dictionary<string, int> paidSinceLaunch = [];

    /// <summary>
    /// Goods whose count goes up before their payment, with that count as the last step closed: a payment must find it
    /// raised since. The prize of a card is known from the start; the others from their first payment.
    /// </summary>
    private readonly Dictionary<string, (Goods Goods, int? Count)> countedFirst = [];

    private List<(Receipt Receipt, bool IsKept)> toVerify = [];
    private Vector4 booked;
    private (int Breaks, int Confirmations) unrewarded;
    private bool wasInBreak;
    private int prayersOwed;
    private Restore? restore;

    public Auditor(Player player)
    {
        this.player = player;
        Listen();
        booked = opening = Balances;
        var prize = Goods.For(new(CurrencyType.Like, 1, SourceResource.PostCard, ParameterCurrencyID.PostCard, default), player)!;
        countedFirst[prize.Name] = (prize, null);
        player.Launched += Reopen;
        player.Stepped += Close;
        player.Closing += Leave;
    }

    public event Action? Paid;

    /// <summary>How many payments were checked, by what they were for.</summary>
    public SortedDictionary<string, int> Checked { get; } = [];

    private Vector4 Balances => new(player.Money, player.Likes, player.Dishes, player.Gems);

    private IEnumerable<NormalCurrencyDataInfo> Currencies =>
        player.Assets.Currencies.Store.CurrencyData.OfType<NormalCurrencyDataInfo>();

    /// <summary>The totals of the saved piles, as the save holds them. A pile that is not there is worth nothing.</summary>
    private string SavedPiles => string.Join(' ', DataSaveKey.CurrencyCollectKey.Select(key => string.Join(
        ',',
        from pile in player.App.Storage.Save.Get<List<CurrencyCollect>>(key, [])
        where pile.CurrencyValue != 0
        select $"{pile.Type}={pile.CurrencyValue}")));

    /// <summary>The save is about to be replaced by this copy: its balances are the books' from the step that loads it.</summary>
    public void Restoring(string copy) => restore = new(BalancesIn(copy), RestoreSteps);

    /// <summary>The balances that a copy of the save holds; a currency that it lacks has its opening balance.</summary>
    private Vector4 BalancesIn(string copy)
    {
        var values = JsonNode.Parse(copy)!["values"]!;
        var balances = opening;
        foreach (var currency in Currencies.Select(info => info.CurrencyData))
        {
            if (values[currency.Key] is { } value) balances[ColumnOf(currency.Type)] = value.GetValue<float>();
        }

        return balances;
    }

    private static int ColumnOf(CurrencyType currency) => (int)currency - 1;

    private static void Fail(string what) => throw new PlaytestException($"The books are wrong: {what}.");

    private static bool IsNear(float held, float due) => MathF.Abs(held - due) <= 0.01f + held / 1e6f;

    private static bool IsNear(Vector4 held, Vector4 due) =>
        IsNear(held.X, due.X) && IsNear(held.Y, due.Y) && IsNear(held.Z, due.Z) && IsNear(held.W, due.W);

    /// <summary>Listens to a launch's assets for as long as it runs, also over a reload of the map.</summary>
    private void Listen()
    {
        var assets = player.Assets;
        foreach (var currency in Currencies)
        {
            currency.OnCurrencyChangeImmediatelyEvent.AddLastingListener(Book);
            currency.OnCurrencyChangeEffectEvent.AddLastingListener(Book);
        }

        assets.Lake.Prayed.AddLastingListener(prayer => prayersOwed -= prayer.PrayType == PrayType.Gem ? 1 : 0);
        assets.Packs.Purchase.AddLastingListener(_ => unrewarded.Confirmations = 1);
        assets.Packs.PurchaseFailed.AddLastingListener(_ => unrewarded.Confirmations = 0);
        assets.Packs.PurchaseSuccess.AddLastingListener(_ => Tally("Store", --unrewarded.Confirmations));
        assets.Ads.VideoRewarded.AddLastingListener(
            _ => Tally("Sponsor", assets.Ads.NoAds.IsRemovedAds ? 0 : --unrewarded.Breaks));
        assets.Piles.OnMap.OnPileChanged.AddLastingListener(NotePile);
    }

    private void Tally(string source, int left = 0)
    {
        Checked[source] = Checked.GetValueOrDefault(source) + 1;
        if (left < 0) Fail($"{source} has handed out twice");
    }

    /// <summary>A pile has grown, or has been picked up: then it must be paid in this step, in full and once.</summary>
    private void NotePile(string id)
    {
        var map = player.Assets.Piles.OnMap;
        if (map.CurrencyValue.TryGetValue(id, out var total) && map.MoneyCollectableDict[id] is [.., var shown])
        {
            piles[id] = (shown.CurrencyType, total);
        }
        else if (piles.Remove(id, out var pile))
        {
            pickedUp.Add((id, pile.Currency, pile.Total));
        }
    }

    private void Book(CurrencyChangeInfo change)
    {
        booked[ColumnOf(change.TypeCurrency)] += change.Value;
        if (change is { Value: < 0, Source: SourceResource.LakePray }) prayersOwed++;
        if (IsPile(change))
        {
            BookPile(change);
            return;
        }

        var goods = change.Value == 0 ? null : Goods.For(change, player);
        if (goods is not null)
        {
            var before = goods.Count();
            if (goods.IsCountedFirst)
            {
                before = countedFirst.GetValueOrDefault(goods.Name).Count ?? before - 1;
                countedFirst.TryAdd(goods.Name, (goods, null));
            }

            payments.Add(new(goods, change.TypeCurrency, before, goods.SavedStamp?.Invoke(), goods.Era?.Invoke()));
        }

        if (goods is null && (change.Value >= 0 || change.Source == CurrencyChangeInfo.UnknownSource)) return;

        Tally(change.Value > 0 ? $"{change.Source} {change.SourceID.TrimEnd("0123456789_".ToCharArray())}" : change.Source);
        Paid?.Invoke();
    }

    /// <summary>Every payment of a pile goes through its pick-up, and is merged into a batch as a guest's bill is.</summary>
    private static bool IsPile(CurrencyChangeInfo change) => change is
    {
        Value: > 0, TypeTrackingCurrency: TypeTrackingCurrency.ByRule, SourceID: not ParameterCurrencyID.ServiceFood,
    };

    private void BookPile(CurrencyChangeInfo change)
    {
        var index = pickedUp.FindIndex(pile => pile.Currency == change.TypeCurrency && pile.Total == change.Value);
        if (index < 0)
        {
            Fail($"{change.Value} {change.TypeCurrency} were paid for a pile from {change.Source}, and none was picked up");
        }


        pickedUp.RemoveAt(index);
        Tally($"Pile from {change.Source}");
        Paid?.Invoke();
    }

    private void Close()
    {
        if (!player.IsPlayable && player.Assets.Currencies.Store.CurrencyDatas.Count == 0) return;

        var balances = Balances;
        if (restore is { } copy && !player.IsPlayable && IsNear(balances, copy.Balances)) AcceptRestore(copy);

        for (var column = 0; column < 4; column++)
        {
            var (currency, held, due) = ((CurrencyType)(column + 1), balances[column], booked[column]);
            if (held is not >= 0 or float.PositiveInfinity) Fail($"the balance of {currency} is {held}");

            // The game drops a spend that is not covered, and would hand the goods over all the same.
            if (!IsNear(held, due)) Fail($"{currency} stands at {held}, and should at {due}");
        }

        if (prayersOwed != 0) Fail($"{prayersOwed} more prayers were paid for than made");
        if (pickedUp is [var (id, currency2, total), ..]) Fail($"pile {id} of {total} {currency2} was picked up and not paid");

        booked = balances;
        pages.Enqueue(new(balances, SavedPiles, payments.Count == 0 ? [] : Settle()));
        foreach (var (name, (goods, _)) in countedFirst.ToList())
        {
            countedFirst[name] = (goods, player.IsPlayable ? goods.Count() : null);
        }

        if (pages.Count > StepsAtRisk) pages.Dequeue();
        if (restore is not null) WatchRestore();
        if (!player.IsPlayable) return;

        if (toVerify.Count > 0) VerifyReceipts();

        var isInBreak = player.Sole<SponsorBreak>().IsShowing;
        if (isInBreak && !wasInBreak) unrewarded.Breaks = 1;
        wasInBreak = isInBreak;
    }

    /// <summary>A quit saves once more: the pause may, for one, bring the prayers that are under way to the bank.</summary>
    private void Leave()
    {
        if (player.Assets.Currencies.Store.CurrencyDatas.Count == 0) return;

        pages.Enqueue(new(Balances, SavedPiles, []));
        if (pages.Count > StepsAtRisk) pages.Dequeue();
    }

    /// <summary>Whatever was booked before the restore belongs to the game that it replaces.</summary>
    private void AcceptRestore(Restore copy)
    {
        booked = copy.Balances;
        restore = copy with { IsLoaded = true };
        pickedUp.Clear();
        payments.Clear();
        pages.Clear();
        toVerify = [];
    }

    private void WatchRestore()
    {
        var copy = restore!.Value;
        var hasShownLoading = copy.HasShownLoading || !player.IsPlayable;
        restore = copy = copy with { StepsLeft = copy.StepsLeft - 1, HasShownLoading = hasShownLoading };
        if (copy.HasShownLoading && player.IsPlayable)
        {
            if (copy is { IsLoaded: false, IsAtLaunch: false })
            {
                Fail($"a restore did not bring back the balances that were uploaded, {copy.Balances}, but {Balances}");
            }

            if (copy is { IsLoaded: true, IsAtLaunch: true, IsRecent: false })
            {
                Fail($"a launch took the server's copy, {copy.Balances}, over a save that was newer");
            }

            if (copy.IsLoaded) Tally(copy.IsAtLaunch ? "Server copy at launch" : "CloudRestore");
            restore = null;
        }
        else if (copy.StepsLeft <= 0)
        {
            Fail("a restore did not get back to the map");
        }
    }

    private Receipt[] Settle()
    {
        List<Receipt> receipts = [];
        foreach (var deal in payments.GroupBy(payment => payment.Goods.Name))
        {
            // One price may be made up of two currencies.
            var (first, times) = (deal.First(), deal.CountBy(payment => payment.Currency).Max(currency => currency.Value));
            var goods = first.Goods;
            var count = goods.Count();
            if (count - first.Before != times) Fail($"{deal.Key} was paid {times} times, and had {count - first.Before} times");
            paidSinceLaunch[deal.Key] = paidSinceLaunch.GetValueOrDefault(deal.Key) + times;

            var era = goods.Era?.Invoke();
            if (era != first.Era) continue;

            if (goods.IsLasting) receipts.Add(new(goods, count, era));
            if (goods.SavedStamp?.Invoke() is { } stamp && stamp > first.Stamp)
            {
                receipts.Add(new(goods, stamp, era, IsSaved: true));
            }

        }

        payments.Clear();
        return [.. receipts];
    }

    /// <summary>The save must hold the balances and piles of one of the last steps, and what had been bought by then.</summary>
    private void Reopen()
    {
        Listen();
        var unfinished = restore;
        restore = null;
        piles.Clear();
        pickedUp.Clear();
        paidSinceLaunch.Clear();
        foreach (var currency in Currencies.Select(info => info.CurrencyData))
        {
            var column = ColumnOf(currency.Type);
            booked[column] = player.App.Storage.Save.Get(currency.Key, opening[column]);
        }

        List<Page> last = [.. pages];

        // A crash may lose the answer to an upload, and the next launch then takes that upload from the server: it must
        // be one of the steps that the crash has lost. A launch that crashed before its map was up played no step of its
        // own, so its judgement of that copy still stands.
        var cloud = player.Options.HttpHandler as CloudFake;
        if (cloud is { Save.Length: > 0 } && BalancesIn(cloud.Save) is var copy && copy != booked)
        {
            var wasLost = unfinished is { IsAtLaunch: true, IsRecent: true } && unfinished.Value.Balances == copy;
            restore = new(copy, RestoreSteps, IsAtLaunch: true, IsRecent: wasLost || last.Exists(page => page.Balances == copy));
        }

        var saved = SavedPiles;
        var kept = last.FindLastIndex(page => page.Balances == booked && page.Piles == saved);
        if (last.Count == StepsAtRisk && kept < 0)
        {
            var isBalance = last.Exists(page => page.Balances == booked);
            Fail(isBalance
                ? $"the save holds the piles {saved}, which no step of the last second did with its balances"
                : $"the save holds {booked}, which no step of the last second did");
        }

        var receipts = last.SelectMany((page, index) => page.Receipts.Select(receipt => (receipt, index <= kept))).ToList();
        foreach (var (receipt, isKept) in receipts.Where(entry => entry.receipt.IsSaved)) Verify(receipt, isKept);
        toVerify.AddRange(receipts.Where(entry => !entry.receipt.IsSaved));
        pages.Clear();
    }

    private void VerifyReceipts()
    {
        foreach (var (receipt, isKept) in toVerify) Verify(receipt, isKept);
        toVerify = [];
    }

    /// <summary>What has been paid for since the launch, before the first moment to verify, does not count.</summary>
    private void Verify(Receipt receipt, bool isKept)
    {
        var (goods, count, era, isSaved) = receipt;
        if (goods.Era?.Invoke() != era) return;

        var had = isSaved ? goods.SavedStamp!() : goods.Count() - paidSinceLaunch.GetValueOrDefault(goods.Name);
        if (had >= count == isKept) return;

        var what = (isKept, goods.IsReward) switch
        {
            (true, false) => "paid for and gone",
            (false, false) => "had for nothing",
            (true, true) => "paid, and may be claimed again",
            (false, true) => "claimed, and its payment is lost",
        };
        Fail($"{goods.Name} is {what} (its record stands at {had}, and at {count} after the payment)");
    }

    private sealed record Payment(Goods Goods, CurrencyType Currency, int Before, long? Stamp, long? Era);

    /// <param name="Count">What the goods' count, or their stamp in the save, came to.</param>
    private sealed record Receipt(Goods Goods, long Count, long? Era, bool IsSaved = false);

    private readonly record struct Page(Vector4 Balances, string Piles, Receipt[] Receipts);

    /// <param name="IsAtLaunch">The game may take the copy from the server as it starts, or keep its own save.</param>
    /// <param name="IsRecent">The copy holds the balances of one of the last steps before a crash.</param>
    private readonly record struct Restore(
        Vector4 Balances, int StepsLeft, bool HasShownLoading = false, bool IsLoaded = false, bool IsAtLaunch = false,
        bool IsRecent = false);
}
