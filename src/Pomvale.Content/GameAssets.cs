/*
 * Holds the one set of assets and channels that importers, templates and windows of a run share.
 * GameContent.Install obtains it, lets the importer fill it, and then passes it to the installers
 * of templates and scenes. Each getter makes its object on first use and returns that same object
 * afterwards, which is what lets a sender and a listener meet on one channel. Files reads the
 * current application's options on first use, so an application must have been entered by then.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.AreaVisits;
using Pomvale.Content.Agents.Buffet;
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Agents.Orders;
using Pomvale.Content.Agents.Staff;
using Pomvale.Content.Agents.Staff.Marketer;
using Pomvale.Content.Agents.Visitors;
using Pomvale.Content.Core.Language;
using Pomvale.Content.Core.Sound;
using Pomvale.Content.Core.StartUp;
using Pomvale.Content.Economy.Conversion;
using Pomvale.Content.Economy.Currencies;
using Pomvale.Content.Economy.Facilities;
using Pomvale.Content.Economy.Foods;
using Pomvale.Content.Economy.GardenDrops;
using Pomvale.Content.Economy.Kitchen;
using Pomvale.Content.Economy.Packs;
using Pomvale.Content.Economy.PaidServices;
using Pomvale.Content.Economy.Piles;
using Pomvale.Content.Economy.Profits;
using Pomvale.Content.Economy.Statues;
using Pomvale.Content.Economy.Tips;
using Pomvale.Content.Economy.Trades;
using Pomvale.Content.Economy.Unlocks;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.Leaderboard;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.PrayerLake;
using Pomvale.Content.Progression.Quests;
using Pomvale.Content.Progression.Tutorials;
using Pomvale.Content.Services;
using Pomvale.Content.Services.Ads;
using Pomvale.Content.Services.Analytics;
using Pomvale.Content.UI.Counters;
using Pomvale.Content.UI.Effects;
using Pomvale.Content.UI.Menu;
using Pomvale.Content.UI.Notices;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Content.World.Cameras;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley;
using Pomvale.Engine.Tables;

namespace Pomvale.Content;

/// <summary>
/// Every data asset and channel of one run, by feature. Each is made on first use, so features may refer to one
/// another in any order.
/// </summary>
public sealed class GameAssets
{
    /// <summary>The designers' files as this run read them, and the place in them that each asset came from.</summary>
    public ContentFiles Files => field ??= new(Application.Current.Options.ContentFolder);

    // Core
    public LanguageAssets Language => field ??= new();
    /// <summary>
    /// Its Play channel is handed to the garden statues and the money tip jar.
    /// </summary>
    public SoundAssets Sound => field ??= new();
    public StartUpAssets StartUp => field ??= new();

    // World
    public AreaAssets Areas => field ??= new();
    /// <summary>
    /// Windows take the Lock channel from here, and the statue tutorial takes Focus and Unfollow.
    /// </summary>
    public CameraAssets Camera => field ??= new();
    public CastAssets Cast => field ??= new();
    public PlaceAssets Places => field ??= new();
    public ValleyAssets Valley => field ??= new();

    // Economy
    public ConversionAssets Conversion => field ??= new(this);
    /// <summary>
    /// The jar, the plate stack and the sink all work on the one Store in here, and Like conditions
    /// read its Likes.
    /// </summary>
    public CurrencyAssets Currencies => field ??= new();
    /// <summary>
    /// Facility conditions keep this catalogue and these unlocks, so replacing either object after
    /// import would leave them watching the old one.
    /// </summary>
    public FacilityAssets Facilities => field ??= new();
    public FoodAssets Foods => field ??= new();
    /// <summary>
    /// A feature that is given this object can reach the others through it. Its field is set only
    /// once its constructor returns, so two constructors that read each other's property would call
    /// each other without end. Such links belong in getters or methods that run later.
    /// </summary>
    public GardenDropAssets GardenDrops => field ??= new(this);
    public KitchenAssets Kitchen => field ??= new();
    public PackAssets Packs => field ??= new(this);
    public PileAssets Piles => field ??= new(this);
    public ProfitAssets Profits => field ??= new();
    public ServiceAssets Services => field ??= new(this);
    /// <summary>
    /// StatueScript.Build reads this property, so it must not run inside the StatueAssets
    /// constructor: the field would still be null, and the getter would start making a second one.
    /// </summary>
    public StatueAssets Statues => field ??= new(this);
    /// <summary>
    /// Empty until TipAssets.Import has run. Before that, asking for a tip by id throws and
    /// BuffetTimeMax is null.
    /// </summary>
    public TipAssets Tips => field ??= new();
    /// <summary>
    /// The channels exist from the start, but Money, Dishes and FreeGems are null until the import
    /// assigns them.
    /// </summary>
    public TradeAssets Trades => field ??= new();
    /// <summary>
    /// Needs no import, as it holds nothing but channels.
    /// </summary>
    public UnlockAssets Unlocks => field ??= new();

    // Agents
    public AdvertisingAssets Advertising => field ??= new();
    public BuffetAssets Buffet => field ??= new(this);
    public GuestAssets Guests => field ??= new(this);
    public MarketerAssets Marketer => field ??= new(this);
    /// <summary>
    /// Its Count is what OrderNumber conditions compare against.
    /// </summary>
    public OrderAssets Orders => field ??= new();
    public StaffAssets Staff => field ??= new();
    public VisitorAssets Visitors => field ??= new();
    public VisitAssets Visits => field ??= new(this);

    // Progression
    public FarmAssets Farm => field ??= new();
    public LakeAssets Lake => field ??= new(this);
    public LeaderboardAssets Leaderboard => field ??= new();
    public PostCardAssets PostCards => field ??= new();
    public QuestAssets Quests => field ??= new();
    /// <summary>
    /// The unlock queue uses MainStatus from here, while the statue tutorial keeps its own status
    /// among the statue assets. Both share the Cache.
    /// </summary>
    public TutorialAssets Tutorials => field ??= new(this);

    // UI
    public CounterAssets Counters => field ??= new();
    public EffectAssets Effects => field ??= new();
    public MenuAssets Menu => field ??= new();
    public NoticeAssets Notices => field ??= new();
    /// <summary>
    /// Its Show channel is the common way to open a window, used by the tip objects and the unlock
    /// queue alike.
    /// </summary>
    public WindowAssets Windows => field ??= new();

    // Services
    public AdAssets Ads => field ??= new();
    public AnalyticsAssets Analytics => field ??= new(this);
    public OutsideServiceAssets OutsideServices => field ??= new();
}
