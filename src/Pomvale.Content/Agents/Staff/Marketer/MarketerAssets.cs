/*
 * Holds what the marketer's trips share: the event channels, the saved values, the status and the
 * tuning. Most objects are made at first use and then kept, so all who ask get the same instance.
 * Import fills Tuning and Likes from the design table and has to run before the window, the
 * manager or the character is built, since these read Tuning straight away.
 */
using Pomvale.Content.Import;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.DesignData;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.Staff.Marketer;
using Pomvale.Game.Core.Clocks;
using Pomvale.Game.Core.Saves;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.Progression.Rewards;
using Pomvale.Game.Progression.Tutorials;

namespace Pomvale.Content.Agents.Staff.Marketer;

/// <summary>The marketer's trips and his tutorial.</summary>
public sealed class MarketerAssets(GameAssets assets)
{
    /// <summary>Sends him off (working), or says that his reward has been collected (waiting).</summary>
    public StaffStatusGameEvent ChangeStatus { get; } = new();

    /// <summary>So many seconds are left of the trip.</summary>
    public GameEvent<float> TimeLeft { get; } = new();

    /// <summary>He has walked off the map.</summary>
    public GameEvent Departed { get; } = new();

    /// <summary>He is back at his post.</summary>
    public GameEvent Returned { get; } = new();

    /// <summary>Has him drop what the trip has brought.</summary>
    public GameEvent CollectReward { get; } = new();

    /// <summary>
    /// Begins as Free and is not among Records, unlike the flag and the times of the trip.
    /// </summary>
    public Variable<StaffStatus> Status => field ??= new(StaffStatus.Free);

    public TimeSaveData TripStart => field ??= new("MarketerTripStart");

    public BoolISave IsOnTrip => field ??= new("MarketerIsWorking");

    /// <summary>
    /// Member is passed as a function, so the staff table is consulted only when the length is
    /// worked out, and this object can be made before the table is filled.
    /// </summary>
    public FloatISave TripSeconds => field ??= new MarketerTripLength("MarketerTripTime") { Member = () => Member };

    public FloatISave TripFee => field ??= new AmountISave("MarketerTripFee");

    public FloatISave NextFee => field ??= new AmountISave("MarketerNextFee");

    /// <summary>
    /// The entries run money, then likes, as do the places that MarketerNodes gives to the piles.
    /// </summary>
    public CurrencyCollectSaveInfo Piles => field ??= new(DataSaveKey.CurrencyCollectKey[3])
    {
        CurrencyDataInfos = [new(StaffMarketerPiles.Money, CurrencyType.Money), new(StaffMarketerPiles.Like, CurrencyType.Like)],
        SoRuntimeMoneyInGame = assets.Piles.OnMap,
    };

    /// <summary>
    /// Makes a new array at each read, but around the same kept objects. Piles and TutorialStatus
    /// are not in it.
    /// </summary>
    public ISaveable[] Records => [TripStart, IsOnTrip, TripSeconds, TripFee, NextFee];

    /// <summary>
    /// Looked up anew at each read. The exclamation mark checks nothing: without a row for the
    /// marketer this gives null, and the failure shows at the first use. The same goes for Member.
    /// </summary>
    public StaffLevelData Level => assets.Staff.Levels.GetStaffLevelData(StaffIds.Marketer)!;

    public StaffData Member => assets.Staff.Catalogue.GetStaffData(StaffIds.Marketer)!;

    public StaffMarketingValueConfig Tuning { get; private set; } = null!;

    public ItemWithQuantity Likes { get; private set; } = null!;

    /// <summary>
    /// One step, to match the single step that MarketerScript writes.
    /// </summary>
    public TutorialStatusDataSystem TutorialStatus => field ??= TutorialAssets.Status("MarketerTutorial", steps: 1);

    public static void Import(Importer import)
    {
        var (marketer, table) = (import.Assets.Marketer, import.Tuning(DB_StaffValue.MetaDefault));
        // Replaces the whole object, so whoever took the earlier Tuning keeps it. NextFee goes in
        // as the saved object and not as a number, which lets the tuning and the save share one
        // value.
        marketer.Tuning = new()
        {
            Speed = table.Float("Marketer.Speed"),
            MinFee = table.Int("Marketer.MinFee"),
            MaxFee = table.Int("Marketer.MaxFee"),
            Multiplier = table.Int("Marketer.Multiplier"),
            MinMoneyReward = table.Float("Marketer.MinMoneyReward"),
            MaxMoneyReward = table.Float("Marketer.MaxMoneyReward"),
            MoneyMultiplier = table.Float("Marketer.MoneyMultiplier"),
            AuthoredDropPieceRate = table.Int("Marketer.DropPieceRate"),
            MarketingFeeVariable = marketer.NextFee,
        };
        marketer.Likes = new()
        {
            ItemType = ItemType.Like,
            IsRandom = true,
            MinQuantity = table.Int("Marketer.MinLikes"),
            MaxQuantity = table.Int("Marketer.MaxLikes"),
            Multi = table.Int("Marketer.LikeStep"),
        };
    }
}
