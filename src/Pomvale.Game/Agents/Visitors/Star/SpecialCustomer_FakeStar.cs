/*
 * Runs the star's visit on two clocks that OnUpdate ticks once MoveToStore has reported his
 * arrival. The life clock holds the waiting time until the first tap, which replaces it with the
 * tapping time; when it runs out, End sends him off. The shorter click clock stops the shower of
 * coins once the taps pause. Click drives both and raises the money event, with an amount worked
 * out beforehand in UpdateData.
 */
using System.Globalization;
using Pomvale.Engine.Particles;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Agents.Customers;
using Pomvale.Game.Core.Sound;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Economy.Profits;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Visitors.Star;

/// <summary>The star, who wanders about hoping to be noticed, and then throws money at every tap for a short while.</summary>
public sealed class SpecialCustomer_FakeStar : SpecialCustomer
{
    /// <summary>
    /// Money for one tap, bonus included. It is worked out in Init and whenever the profit modifier
    /// changes, so an item unlocked in between counts only from the next of these.
    /// </summary>
    private int priceThrown;
    /// <summary>
    /// The number now on the label. Init sets -1, which no rounded time can equal, so the first
    /// number is always drawn.
    /// </summary>
    private int shownSeconds;
    private bool isClicked;
    private bool isClickTime;
    private bool isStartCoolDown;
    private float timeCoolDownClick;
    private float timeCountdownLife;

    public required FakeStarValueConfig FakeStarValueConfig { get; init; }

    public required ClickableObject ClickableObject { get; init; }

    public required ParticleEmitter ParMoney { get; init; }

    /// <summary>Over his head until the first tap.</summary>
    public required Node IconNotify { get; init; }

    public required Node IconTimeCount { get; init; }

    public required Label TxtTimeCount { get; init; }

    public required Collider Col { get; init; }

    public required MoveToStore MoveToStore { get; init; }

    public required UnlockedItems UnlockedItems { get; init; }

    public required MoneyCollectableSpawnGameEvent EvMoneySpawn { get; init; }

    public required ProfitBaseData FakeStarProfitSave { get; init; }

    public required GameEvent<int> EvShowCustomerNotify { get; init; }

    public GameEvent? EvFakeStar { get; init; }

    public GameEvent<string>? OnPlaySound { get; init; }

    public string MoveFreeTaskKey { get; init; } = TaskId.MoveFreeLoop;

    public string MoveFreeClick { get; init; } = TaskId.MoveFreeLoopClick;

    public string IdMoney { get; init; } = "SpecialCustomer_FakeStar";

    /// <summary>Seconds that the shower of coins lasts after a tap.</summary>
    public float TimeClickPlay { get; init; } = 0.5f;

    /// <summary>His time is up, and he is on his way out.</summary>
    public bool IsComplete { get; private set; }

    public override void Init()
    {
        // With isStartCoolDown off both clocks stand still, so the walk to the store costs him
        // none of his waiting time.
        Col.Enabled = IsComplete = isStartCoolDown = isClicked = isClickTime = false;
        InitActor(FakeStarValueConfig);
        (IconNotify.Active, IconTimeCount.Active, shownSeconds) = (true, false, -1);
        UpdateData();
        UpdateDataConfig();
    }

    public override void OnUpdate()
    {
        Actor.TaskManager.OnUpdate();
        if (!isStartCoolDown) return;

        // This runs after End too, so a shower that is still playing when his time runs out is
        // stopped as usual.
        CoolDownEndClick();
        CountDownTimeLife();
    }

    public override void End()
    {
        CompleteTask(MoveFreeClick);
        // A star whom nobody tapped gets here with this walk still open, as otherwise only
        // FirstClick completes it.
        CompleteTask(MoveFreeTaskKey);
        Actor.Animation(AnimatorRunnableID.MoveClick).End();
        Actor.Animation(AnimatorRunnableID.Move).Begin();

        // His collider would take the taps that are meant for the money at his feet.
        IconTimeCount.Active = IconNotify.Active = Col.Enabled = false;
        IsComplete = true;
        // A star who leaves unnoticed does not raise this event.
        if (isClicked) EvFakeStar?.Raise();
        base.End();
    }

    protected override void OnCreate()
    {
        // Subscribing in Init instead would add the handlers again at each further Init, and one
        // tap would then pay twice.
        ClickableObject.ActionClick += Click;
        MoveToStore.MoveCompleteAction += StartCoolDown;
        MoveToStore.MoveCompleteAction += ShowNotify;
    }

    protected override void OnEnable() => Listen(FakeStarProfitSave.ValueModify.Changed, UpdateModify);

    private void UpdateModify(float modify) => UpdateData();

    private void UpdateData()
    {
        var price = FakeStarValueConfig.GetPriceForRecipe(UnlockedItems.Count);
        // The bonus is a share of the price, rounded to a whole number with halves going to the
        // even one. A price of 10 and a profit of 0.25 give 2.5, which rounds to 2, so a tap pays
        // 12.
        priceThrown = price + (int)MathF.Round(FakeStarProfitSave.GetValueProfit() * price);
    }

    private void UpdateDataConfig()
    {
        ClickableObject.TimeDelayClick = FakeStarValueConfig.TimeDelayClick;
        timeCountdownLife = FakeStarValueConfig.TimeWaitingClick;
    }

    private void StartCoolDown() => Col.Enabled = isStartCoolDown = true;

    private void ShowNotify() => EvShowCustomerNotify.Raise(CustomerGroupInfo.Id);

    private void Click()
    {
        if (IsComplete) return;

        if (!isClicked) FirstClick();
        // A tap during a shower only winds its clock up again. With 0.5 seconds, taps at 0 and 0.3
        // make one shower that ends at about 0.8.
        if (!isClickTime) StartClick();
        timeCoolDownClick = TimeClickPlay;
        OnPlaySound?.Raise(AudioGroupConstrant.Hit);

        // The money lands beside him along the X axis, at most one unit to either side.
        var landing = Node.Position - Vector3.UnitX * (Random.Range(-10, 10) * 0.1f);
        EvMoneySpawn.Raise(new(
            IdMoney,
            SourceResource.SpecialCustomer,
            ParameterCurrencyID.FakeStar,
            CurrencyType.Money,
            priceThrown,
            Node.Position,
            landing,
            MaxVisualMoney: 0));
    }

    /// <summary>
    /// The tapping time replaces what is left of the waiting time and is not added to it. With 20
    /// seconds to wait and 10 for tapping, a first tap after 15 leaves him 10, not 15.
    /// </summary>
    private void FirstClick()
    {
        (isClicked, IconNotify.Active, timeCountdownLife) = (true, false, FakeStarValueConfig.TimeThrownMoney);
        Actor.Movement.MovementInfo.Speed = FakeStarValueConfig.SpeedClick;
        CompleteTask(MoveFreeTaskKey);
        Actor.Animation(AnimatorRunnableID.MoveClick).Begin();
    }

    private void StartClick()
    {
        isClickTime = true;
        ParMoney.Play();
        Actor.Animation(AnimatorRunnableID.Clicked).Begin();
    }

    private void EndClick()
    {
        isClickTime = false;
        ParMoney.Stop();
        Actor.Animation(AnimatorRunnableID.Clicked).End();
    }

    private void CoolDownEndClick()
    {
        if (!isClickTime) return;

        timeCoolDownClick -= Time.Delta;
        if (timeCoolDownClick <= 0) EndClick();
    }

    private void CountDownTimeLife()
    {
        if (IsComplete) return;

        timeCountdownLife -= Time.Delta;
        if (timeCountdownLife <= 0) End();
        else if (isClicked && timeCountdownLife < FakeStarValueConfig.TimeShowCountdown) CountDownLife();
    }

    private void CountDownLife()
    {
        // Halves round up, so 2.5 shows 3 and 2.4 shows 2. Below half a second the label shows 0
        // while taps still pay.
        var seconds = (int)MathF.Round(timeCountdownLife, MidpointRounding.AwayFromZero);
        if (seconds == shownSeconds) return;

        // Ends the walk that follows the first tap, so that he can stand and pose while the
        // numbers run down.
        CompleteTask(MoveFreeClick);
        (shownSeconds, IconTimeCount.Active) = (seconds, true);
        TxtTimeCount.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }
}
