/*
 * Answers the prayers that its UIPrayNode items raise. OnPray adds the experience, counts the
 * prayer, saves the records and notes the reward as a debt; after a short delay the window hides
 * and GetRewardGameEvent is raised. BlockTouch is active from the prayer until that moment, and
 * TakesPrayers turns the nodes' taps away meanwhile. Start sets the target for the renewal
 * countdown and draws the window, later enablings only redraw it, and Update keeps the time label
 * going.
 */
using Pomvale.Engine.UI;
using Pomvale.Game.Core.Formatting;
using Pomvale.Game.Core.Language;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Game.Progression.PrayerLake;

/// <summary>The window in which the player prays. It books the prayer, closes, and then asks for the rewards.</summary>
public sealed class UIPrayerLake : UIBaseLockCamera
{
    private const float BarSeconds = 0.25f;
    private const float CloseDelay = 0.5f;

    /// <summary>
    /// Null before InitCoolDown and again once the countdown has ended; Update does nothing in
    /// either case.
    /// </summary>
    private DateTime? targetTime;
    /// <summary>
    /// Starts at -1, which no remaining time gives, so the first pass writes the label.
    /// </summary>
    private int shownSeconds = -1;
    /// <summary>
    /// Keeps OnEnable from refreshing before InitData has run.
    /// </summary>
    private bool inited;

    public required Label TimeRenewText { get; init; }

    public required Label LevelText { get; init; }

    public required Label CurrentExpText { get; init; }

    public required Graphic ImageProgress { get; init; }

    /// <summary>Swallows taps while a prayer is answered.</summary>
    public required Node BlockTouch { get; init; }

    public required IReadOnlyList<Button> BtnClose { get; init; }

    /// <summary>In the order of <see cref="PrayType"/>.</summary>
    public required IReadOnlyList<UIPrayNode> UiPrayNode { get; init; }

    public required PrayerLakeSaveData PrayerLakeSaveData { get; init; }

    public required PrayLakeConfigData PrayLakeConfigData { get; init; }

    public required PrayerLakeAccumulate PrayerLakeAccumulate { get; init; }

    public required PrayerLakeDebts Debts { get; init; }

    public required PrayValueVariable PrayValueVariable { get; init; }

    public required PrayDataGameEvent PrayDataGameEvent { get; init; }

    public required GameEvent<int> LevelUpGameEvent { get; init; }

    public required GameEvent UnlockGameEvent { get; init; }

    public required PrayRewardGameEvent GetRewardGameEvent { get; init; }

    /// <summary>A prayer made at any other time would be paid for and never answered.</summary>
    public bool TakesPrayers => IsShowing && !IsMoving && !BlockTouch.Active;

    private bool IsMaxLevel => PrayerLakeSaveData.CurrentLevel >= PrayLakeConfigData.MaxLevel;

    /// <summary>
    /// Follows the current level, so its value changes as soon as the level is raised.
    /// </summary>
    private int ExpRequired => PrayLakeConfigData.GetExpRequiredForLevel(PrayerLakeSaveData.CurrentLevel);

    public override void Show(Action? callBack = null)
    {
        base.Show(callBack);
        // Clears a block left over from an earlier prayer, which would otherwise make TakesPrayers
        // refuse every tap.
        BlockTouch.Active = false;
    }

    public void Close() => Hide();

    public void InitData()
    {
        inited = true;
        InitCoolDown();
        Refresh();
    }

    /// <summary>
    /// The next local midnight: set at 22:30, it leaves an hour and a half.
    /// </summary>
    public void InitCoolDown() => targetTime = Time.LocalNow.Date.AddDays(1);

    public void UpdateUINode()
    {
        // Only the free and ad nodes get an allowance; the gem node is redrawn by UpdateView
        // alone.
        UiPrayNode[(int)PrayType.Free].UpdateView(PrayerLakeAccumulate, PrayValueVariable.Value.NumberPrayFree);
        UiPrayNode[(int)PrayType.Ads].UpdateView(PrayerLakeAccumulate, PrayValueVariable.Value.NumberPrayAds);
    }

    public void UpdateView(bool isImmediately)
    {
        // The table is asked even at the top level, where the answer goes unused, so it must
        // accept that level.
        var (exp, required) = (PrayerLakeSaveData.CurrentExp, ExpRequired);
        LevelText.Text = $"{PrayerLakeSaveData.CurrentLevel}";
        CurrentExpText.Text = IsMaxLevel ? TermKey.GetContentWithKey("UI_Lake/MaxLevel") : $"{exp}/{required}";

        // The cast avoids whole-number division: 30 of 40 gives 0.75, not 0.
        var fill = IsMaxLevel ? 1 : exp / (float)required;
        // A fill below the one shown means that a level was gained. From 0.9 to 0.2, the bar first
        // runs to 1 and then from 0 to 0.2.
        if (isImmediately || IsMaxLevel) ImageProgress.FillAmount = fill;
        else if (fill >= ImageProgress.FillAmount) Fill(ImageProgress.FillAmount, fill);
        else Fill(ImageProgress.FillAmount, 1).OnComplete(() => Fill(0, fill));

        foreach (var node in UiPrayNode) node.SetData(PrayerLakeAccumulate);
    }

    protected override void OnCreate()
    {
        foreach (var button in BtnClose) Listen(button.Clicked, Close);
    }

    protected override void OnEnable()
    {
        Listen(PrayDataGameEvent, OnPray);
        Listen(UnlockGameEvent, UpdateUINode);
        if (inited) Refresh();
    }

    protected override void Start() => InitData();

    protected override void Update()
    {
        if (targetTime - Time.LocalNow is not { } left) return;

        if (left <= TimeSpan.Zero)
        {
            Log.Info("Countdown finished!");
            // Without a target the next Update returns at once, so the end is logged a single
            // time.
            targetTime = null;
        }
        else if ((int)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (int)left.TotalSeconds;
            TimeRenewText.ShowTimeLeft(shownSeconds);
        }
    }

    private void Refresh()
    {
        UpdateUINode();
        UpdateView(isImmediately: true);
    }

    private Tween Fill(float from, float to) => Tween.Number(from, to, BarSeconds, amount => ImageProgress.FillAmount = amount);

    private void OnPray(PrayData data)
    {
        BlockTouch.Active = true;
        GainExp(data.Exp);
        if (data.PrayType == PrayType.Free) PrayerLakeAccumulate.NumAccumulateFree++;
        if (data.PrayType == PrayType.Ads) PrayerLakeAccumulate.NumAccumulateAds++;
        PrayerLakeAccumulate.SaveData();

        var reward = new PrayReward(data.PrayType, data.NumberReward, data.RateStatue);
        Debts.Prayers.Add(reward);
        // Saved before the delay, so that the reward is on record even if the game stops before it
        // is asked for.
        Debts.SaveData();
        // Comes after the counts are raised, since it also has the nodes work out what is left.
        UpdateView(isImmediately: false);

        WaitForClose(() =>
        {
            BlockTouch.Active = false;
            GetRewardGameEvent.Raise(reward);
        });
    }

    private void GainExp(int exp)
    {
        // Experience gained at the top level is dropped.
        if (!IsMaxLevel) PrayerLakeSaveData.CurrentExp += exp;
        // One prayer can bring several levels. With 150 held and needs of 50 and then 80, it takes
        // 50, rises, takes 80, rises, and keeps 20 if the next level needs more.
        while (!IsMaxLevel && PrayerLakeSaveData.CurrentExp >= ExpRequired)
        {
            // Must come before the level is raised, or the next level's requirement would be taken
            // off.
            PrayerLakeSaveData.CurrentExp -= ExpRequired;
            LevelUpGameEvent.Raise(++PrayerLakeSaveData.CurrentLevel);
        }

        PrayerLakeSaveData.SaveData();
    }

    // On the scene, so that the prayer is answered even if something else closes the window first.
    private void WaitForClose(Action callback) => Node.Scene!.After(CloseDelay, () =>
    {
        if (IsShowing && !IsMoving) Hide(callback);
        else callback();
    });
}
