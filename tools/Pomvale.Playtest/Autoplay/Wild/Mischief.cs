using Pomvale.Engine.Input;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Services;
using Pomvale.Game.Services.Accounts;
using Pomvale.Game.Services.CloudSave;
using Pomvale.Game.Services.Store;

namespace Pomvale.Playtest.Autoplay.Wild;

/// <summary>Tears the player away from the habits at any step, for a spree of whatever a hand can do.</summary>
internal sealed class Mischief
{
    private const int MeanStepsBetweenSprees = 12 * GameTime.StepsPerSecond;
    private const int LongestSpree = 50;
    private const int TrailLength = 1000;
    private const long SecondFinger = 1;

    private static readonly Vector2[] Screens = [new(540, 960), new(720, 1600), new(1600, 900)];
    private static readonly int[] ClockErrorsInDays = [0, 0, -1, 1, 365];

    private readonly Autoplayer bot;
    private readonly Auditor auditor;

    // Not the game's source, which would draw differently for every stray tap.
    private readonly Random random;
    private readonly Dictionary<string, int> timesTapped = [];
    private readonly Queue<string> trail = [];
    private int stepsToSpree = MeanStepsBetweenSprees / 4;
    private int sprees;
    private int launches;
    private int restores;

    public Mischief(Autoplayer bot, int seed)
    {
        (this.bot, auditor, random) = (bot, new(bot.Player), new(seed));
        auditor.Paid += NotePayment;
    }

    /// <summary>The last things that were done, the oldest first.</summary>
    public IEnumerable<string> Trail => trail;

    public string Summary => $"{sprees} sprees, {launches} restarts and crashes, {restores} cloud restores, "
        + $"{timesTapped.Count} kinds of thing tapped. "
        + $"Audited: {string.Join(", ", auditor.Checked.Select(kind => $"{kind.Value} {kind.Key}"))}";

    private Player Player => bot.Player;

    /// <summary>A launch cures most stalls, so every other twenty minutes go without, for one to show.</summary>
    private bool MayRelaunch => (int)bot.Played.TotalMinutes / 20 % 2 == 0;

    /// <summary>The store soon does away with the sponsor breaks, so it has to wait for the second hour.</summary>
    private bool MayShop => bot.Played.TotalHours >= 1;

    private InputState Input => Player.App.Input;

    /// <summary>None unless the game was installed with a server in memory.</summary>
    private CloudFake? Cloud => Player.Options.HttpHandler as CloudFake;

    private Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Input.ScreenSize;

    /// <summary>Lets the player have a turn, unless a spree cuts it short.</summary>
    public void Disturb(Action turn)
    {
        Player.Stepped += Count;
        try
        {
            turn();
            return;
        }
        catch (Distraction)
        {
            Input.Release(Input.Pointer);
        }
        finally
        {
            Player.Stepped -= Count;
        }

        Spree();
    }

    /// <summary>What follows a payment is a show or a flight of coins: the best moment to interfere.</summary>
    private void NotePayment()
    {
        if (random.Next(2) == 0) stepsToSpree = Math.Min(stepsToSpree, random.Next(90));
    }

    private void Count()
    {
        if (--stepsToSpree <= 0) throw new Distraction();
    }

    private void Spree()
    {
        sprees++;
        for (var left = random.Next(1, LongestSpree); left > 0; left--)
        {
            bot.Glance();
            Misbehave();
            Player.Step(random.Next(3) == 0 ? random.Next(4) : random.Next(40));
        }

        // The habits must see the window that the last tap has asked for.
        Player.Wait(0.5f);
        stepsToSpree = random.Next(2 * MeanStepsBetweenSprees);
    }

    private void Misbehave()
    {
        switch (random.Next(1000))
        {
            case < 6 when MayRelaunch: Relaunch(); break;
            case < 7: SetClock(); break;
            case < 8: Upload(); break;
            case < 9 when MayRelaunch: RestoreFromCloud(); break;
            case < 10: Minimise(); break;
            case < 11: Note($"resize to {Input.ScreenSize = Pick(Screens)}"); break;
            case < 20: Windfall(); break;
            case < 30: Note("Escape").Press(Key.Escape); break;
            case < 60: Note("wheel").Wheel(random.Next(-9, 10), Anywhere); break;
            case < 130: Note("drag").Drag(Target(), Anywhere, random.NextSingle() / 2); break;
            case < 200: Touch(Anywhere); break;
            case < 270: TwoFingers(); break;
            case < 330: Hold(); break;
            case < 550: Drum(); break;
            default: Touch(Target()); break;
        }
    }

    private void Touch(Vector2 point)
    {
        Note($"tap {NameAt(point)}");
        Input.Press(point);
        Input.Release(point);
        Player.Step();
    }

    private void Drum()
    {
        var (point, gap) = (Target(), random.Next(15));
        for (var left = random.Next(2, 5); left > 0; left--)
        {
            Touch(point);
            Player.Step(gap);
        }
    }

    /// <summary>Whatever is pressed may have moved or gone by the time that it is let go.</summary>
    private void Hold()
    {
        var point = Target();
        Note($"hold {NameAt(point)}");
        Input.Press(point);
        Player.Step(random.Next(90));
        Input.Release(point);
        Player.Step();
    }

    private void TwoFingers()
    {
        var (one, other) = (Target(), Target());
        Note($"press {NameAt(one)} and {NameAt(other)}");
        Input.Press(one);
        Input.Press(other, SecondFinger);
        Player.Step(random.Next(3));
        if (random.Next(3) == 0) Input.Move(other = Anywhere, SecondFinger);
        Input.Release(one);
        Player.Step(random.Next(3));
        Input.Release(other, SecondFinger);
        Player.Step();
    }

    private void Relaunch()
    {
        var isCrash = random.Next(3) > 0;
        var away = random.Next(3) == 0 ? TimeSpan.FromHours(random.Next(30)) : TimeSpan.Zero;
        Note($"{(isCrash ? "crash" : "restart")}, away for {away}");
        launches++;
        bot.Restart(away, isCrash);
        if (random.Next(4) > 0) return;

        Note("crash while loading").CrashWhileLoading(steps: random.Next(30));
        bot.Restart(isCrash: random.Next(2) == 0);
    }

    /// <summary>Uploads the save as the game does after a while of play.</summary>
    public void Upload()
    {
        if (Cloud is null || !Player.IsPlayable) return;

        Task upload;
        using (Player.App.Enter())
        {
            if (GameService.Get<IAuthenticationService>().UserInfo is not { } user) return;

            upload = CloudUploader.Instance.Upload(user.UserId);
        }

        Note("upload").Await(upload);
    }

    /// <summary>Replaces the game by the last upload, as a player does who links the account on another device.</summary>
    public void RestoreFromCloud()
    {
        // An upload that the last step sent must be in the copy or not, whatever the machine's speed.
        Player.LetCallsLand();
        if (Cloud is not { Save.Length: > 0 } cloud || !Player.IsPlayable) return;

        Note($"cloud restore of upload {cloud.SaveVersion}");
        restores++;
        auditor.Restoring(cloud.Save);
        ReadUserMessage account = new(cloud.Id, "", "", "", "", "", cloud.Save, false, cloud.SaveVersion, "", default, default);
        using (Player.App.Enter()) CloudRestore.OverwriteCloudData(account);
        Player.Step().WaitUntilPlayable();
        bot.Reload();
    }

    private void SetClock()
    {
        Player.DeviceClock.Error = TimeSpan.FromDays(Pick(ClockErrorsInDays));
        Note($"clock off by {Player.DeviceClock.Error.Days} days");
    }

    private void Minimise()
    {
        Note("minimise").App.SetPaused(true);
        bot.StayAway(TimeSpan.FromSeconds(random.Next(600)));
        Player.App.SetPaused(false);
    }

    /// <summary>A purse that is sometimes full and sometimes empty reaches both the purchases and the offers of gems.</summary>
    private void Windfall()
    {
        if (!Player.Assets.Tutorials.MainStatus.IsCompleteAllTutorial()) return;

        var currency = Pick([CurrencyType.Money, CurrencyType.Like, CurrencyType.Dishes, CurrencyType.Gem]);
        var balance = Player.Assets.Currencies.Store.GetCurrencyData(currency)!.CurrencyValue;
        var amount = currency != CurrencyType.Like && random.Next(3) == 0
            ? -balance * random.NextSingle()
            : random.Next(currency == CurrencyType.Money ? 20_000 : 200);
        Note($"{amount:+0;-0} {currency}").Give(currency, amount).Step();
    }

    /// <summary>A control or a thing on the map that is in reach. Those that have been tapped least are the likeliest.</summary>
    private Vector2 Target()
    {
        var ui = Player.App.UI;
        List<(string Name, Vector2 Point)> targets =
        [
            .. from canvas in ui.Canvases
               from control in ActiveIn(canvas.Node).Select(node => node.Get<Control>()).OfType<Control>()
               where MayShop || control.Node.GetInParent<PurchaseSheet>()?.BtnConfirm != control
               let point = control.RectNode.ScreenRect.Centre
               where point == Vector2.Clamp(point, Vector2.Zero, Input.ScreenSize)
               where Control.Above(ui.HitTest(point)) == control
               select (KindOf(control.Node), point),
            .. from node in ui.HitTest(Input.ScreenSize / 2) is null ? ActiveIn(Player.App.Scenes.Active.Root) : []
               where node.Get<Collider>() is not null
               let point = Player.App.Picker.FindTapPoint(node)
               where point is not null
               select (KindOf(node), point.Value),
        ];
        if (targets.Count == 0) return Anywhere;

        var (name, aim) = targets.MinBy(target => random.NextDouble() * Math.Sqrt(timesTapped.GetValueOrDefault(target.Name) + 1));
        timesTapped[name] = timesTapped.GetValueOrDefault(name) + 1;
        return aim;
    }

    private static IEnumerable<Node> ActiveIn(Node tree)
    {
        for (Stack<Node> ahead = new([tree]); ahead.TryPop(out var node);)
        {
            if (!node.IsActive) continue;

            yield return node;
            foreach (var child in node.Children) ahead.Push(child);
        }
    }

    private static string KindOf(Node node) => $"{node.Parent?.Name}/{node.Name}";

    private string NameAt(Vector2 point) => $"{Player.App.UI.HitTest(point) ?? Player.App.Picker.Pick(point)?.Node}";

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    private Player Note(string deed)
    {
        trail.Enqueue($"{bot.Played:h\\:mm\\:ss\\.ff} {deed}");
        if (trail.Count > TrailLength) trail.Dequeue();
        return Player;
    }

    private sealed class Distraction : Exception;
}
