/*
 * Builds the shop window as a tree of nodes and wires each entry to the data and events in
 * GameAssets. Build makes one section after another, and the methods that fill them collect
 * entries and section positions in two lists kept by the instance. Those lists then go to the
 * paginator, which the tabs share, and to ShopUi, which the frame runs. Purchases are not carried
 * out here: entries receive event objects such as packs.Purchase and Trades.BuyMoney, and the
 * managers set up by ShopNodes receive the same ones, so both ends must keep using the same
 * objects.
 */
using Pomvale.Content.Economy.Packs;
using Pomvale.Content.UI.Kit;
using Pomvale.Engine.UI;
using Pomvale.Game.Services.Store;
using Pomvale.Game.UI.Shop;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Shop;

/// <summary>The shop's window, section by section.</summary>
public sealed class ShopLayout
{
    private readonly GameAssets assets;
    private readonly PackAssets packs;
    private readonly WindowFrame frame = WindowFrame.Sheet("ShopWindow", "Shop/Title", Tone.Amber);
    private readonly ScrollView list;
    /// <summary>
    /// Holds what ShopUi receives as ShopPackList. AddProduct puts its own entry in, while the
    /// garden, timed, gem and trade entries are added where they are made; one left out would be on
    /// screen yet unknown to ShopUi.
    /// </summary>
    private readonly List<ShopPackBase> entries = [];
    private readonly List<PositionScroll> sections = [];

    /// <summary>
    /// The frame's initializer runs before this body, so frame.Body is ready for the list. On the
    /// right-hand side, assets means the parameter, not the field that is still being set.
    /// </summary>
    private ShopLayout(GameAssets assets) => (this.assets, packs, list) = (assets, assets.Packs, frame.Body.AddList("Shelves"));

    /// <summary>
    /// Each call makes a new instance, so a window starts with empty lists and never gathers the
    /// entries of an earlier one.
    /// </summary>
    public static Node Build(GameAssets assets) => new ShopLayout(assets).Build();

    private Node Build()
    {
        // The calls from here on set the order of the sections in the window and in the list for
        // the paginator. The starter offer goes in before the specials, so that it heads their
        // section.
        var special = Section(PositionShop.Special);
        var starter = AddStarter(special);
        AddSpecials(special);
        AddManagers(Section(PositionShop.Manager));
        AddGarden(Section(PositionShop.Garden));
        AddGems(Section(PositionShop.Gem));
        AddTrades(Section(PositionShop.Resource));

        var paginator = list.Node.Add(new ShopListViewPaginator { ScrollRect = list, ShopPosition = sections });
        var row = frame.Body.AddTabRow();
        // The tabs and the paginator need each other. The paginator is made first because Tab
        // captures it, and receives its tab group only once the tabs exist.
        paginator.GroupTab = row.Add(new ShopUIGroupTab
        {
            LeastOneTabChoosed = true,
            GroupTab =
            [
                Tab(PositionShop.Special, "gift"),
                Tab(PositionShop.Manager, "crown"),
                Tab(PositionShop.Garden, "flower"),
                Tab(PositionShop.Gem, "gems", assets.Trades.FreeGemsBadge),
                Tab(PositionShop.Resource, "coins"),
            ],
        });
        return frame.Run(new ShopUi
        {
            ShopListViewPaginator = paginator,
            ShopPackList = entries,
            CloseButton = frame.CloseButton,
            StarterPack = starter,
            StarterPackISave = packs.Starter.StarterPackISave,
            StarterPackUnlockISave = packs.StarterUnlocked,
            SwapCanvasIndexEvent = assets.Counters.SwapCanvasIndex,
            OnHidePackGameEvent = packs.HidePack,
            OnPurchaseComplete = packs.PurchaseComplete,
            OnLockCamera = assets.Camera.Lock,
        });

        // The section's enum name is part of the node name and the text key: Gem gives "GemTab"
        // and "Shop/Tab_Gem". Without a badge variable the tab gets no red dot at all, and both
        // notice members stay null.
        ShopBottomTab Tab(PositionShop section, string icon, Variable<int>? badge = null)
        {
            var tab = row.AddTab($"{section}Tab", $"Shop/Tab_{section}", icon);
            return tab.Button.Node.Add(new ShopBottomTab
            {
                ShopListViewPaginator = paginator,
                PositionShop = section,
                ShowPressed = tab.ShowSelected,
                NoticeBadgeLayer = badge is null ? null : tab.Button.RectNode.AddRedDot(),
                NoticeBadgeVariable = badge,
            });
        }
    }

    /// <summary>
    /// Makes the column and registers it under its position in one step, so a section cannot be on
    /// the list without the paginator knowing it. The enum name builds the keys here too: Special
    /// gives "SpecialSection" and "Shop/Section_Special".
    /// </summary>
    private RectNode Section(PositionShop position)
    {
        var section = list.Content.AddColumn($"{position}Section", spacing: 16);
        section.AddSection("Heading", $"Shop/Section_{position}");
        sections.Add(new(position, section));
        return section;
    }

    private RectNode AddStarter(RectNode section)
    {
        // The slot starts hidden and carries the IAPPackActive itself, apart from the card within
        // it. ShopUi is given this slot and the same StarterPackISave.
        var slot = section.AddColumn("StarterOffer").Hidden()
            .With(new IAPPackActive { PackBoolISave = packs.Starter.StarterPackISave, OnActivePackEvent = packs.HidePack });
        var card = AddProduct(slot, PurchaseProductKey.PomvaleStarterPack, Tone.Rose).Card;
        card.Node.Get<Box>()!.Style = Theme.SelectedCard;
        // The foot already holds the button and the Owned note by now. The timer's parent is
        // therefore moved to index 0 to come before them, and made flexible to take up the spare
        // width.
        var timer = card.Foot.AddTimer(Anchor.Left);
        ((RectNode)timer.Node.Parent!).Flexible().SiblingIndex = 0;
        card.Node.Add(new ShopPackCountDown { Countdown = new(packs.Starter, timer) });
        return slot;
    }

    private void AddSpecials(RectNode section)
    {
        // One event, local to this section, ties the vanishing cards to the handler that holds the
        // sold-out note. Cards and handler must share this instance.
        var entryGone = new GameEvent();
        // The ad-removal card also watches the manager pack, so its IapSaveData holds two records,
        // its own first. The new manager pack watches only its own.
        UIActiveByProductionIAP[] lasting =
        [
            Vanishing(PurchaseProductKey.PomvaleRemoveads, Tone.Sky, PurchaseProductKey.PomvaleManagerPack),
            Vanishing(PurchaseProductKey.PomvaleNewManagerPack, Tone.Amber),
        ];
        // This card stands below the two above and is not in lasting, so the handler is not told
        // of it. The empty note is created after all of them and comes last in the section.
        AddTimedNoAds(section);
        section.Add(new UIPacksHandler
        {
            ListPacksActive = lasting,
            NoPackLayer = section.AddEmptyNote("Shop/SoldOut").Hidden(),
            OnCheckPackActiveEvent = entryGone,
        });

        UIActiveByProductionIAP Vanishing(string id, Tone tone, params string[] includedIn) =>
            AddProduct(section, id, tone).Card.Node.Add(new UIActiveByProductionIAP
            {
                IapSaveData = [packs.Owned(id), .. includedIn.Select(packs.Owned)],
                HideOnPurchased = true,
                OnPurchaseComplete = packs.PurchaseComplete,
                OnCheckPackActiveEvent = entryGone,
            });
    }

    private void AddTimedNoAds(RectNode section)
    {
        // Built without AddProduct, as it sells through an Offer and has its own title: it gets no
        // Owned note, no lock and no numbers from Describe.
        var card = section.AddPackCard(packs.TimedNoAds.Iap30dayData, Tone.Teal, "Offer/Timed_Title");
        var timeLeft = card.Foot.AddLabel("TimeLeft", Theme.Strong.Left() with { Color = Theme.Good }).Flexible().Hidden();
        card.Node.Add(new IAPPackActive { PackBoolISave = packs.TimedNoAdsOnShelf, OnActivePackEvent = packs.HidePack });
        // The label timeLeft serves twice: CountDownIAP has it as its text, and ShopNoAdsPack has
        // its node as TimeRemainingText. It starts hidden beside the button.
        entries.Add(card.Node.Add(new ShopNoAdsPack
        {
            Offer = packs.TimedNoAds,
            NoAdsTimeSaveData = packs.NoAdsDueDate,
            CountDownIAP = card.Node.Add(new CountDownIAP { CountDownText = timeLeft }),
            PurchaseButton = card.Buy,
            BuyLayer = card.Buy.Node,
            Price30DaysPriceText = card.Buy.Amount,
            TimeRemainingText = timeLeft.Node,
            OnPurchaseComplete = packs.PurchaseComplete,
        }));
    }

    private void AddManagers(RectNode section)
    {
        AddHelper(section, PurchaseProductKey.PomvaleManagerPack, Tone.Amber);
        AddHelper(section, PurchaseProductKey.PomvaleFinancialDirectorPack, Tone.Teal);
        AddHelper(section, PurchaseProductKey.PomvaleCampaignerPack, Tone.Rose);
        // Only this helper passes a requirement; the three above leave needs null, and so their
        // entries have a null Requirement.
        AddHelper(section, PurchaseProductKey.PomvaleWarehouseKeeperPack, Tone.Sky,
            card => Needs(card, "Shop/Needs_PlateStack", "PlateStack"));
    }

    private void AddGarden(RectNode section)
    {
        var (card, tuning) = (section.AddPackCard(packs.SeedPack, Tone.Leaf), packs.Tuning.SeedPack);
        // The seed pack's text takes SEEDS and WATER, which Describe does not supply, so its
        // numbers are set here.
        card.Detail.SetLocalizeParams([new("SEEDS", $"{tuning.Seeds}"), new("WATER", $"{tuning.Water}")]);
        // This pack costs gems: it takes a GemCost and the currency store where AddProduct passes
        // a purchase event. Initializers run from top to bottom, so Lockable() has been called
        // before Lock is read; the other lockable entries keep that order too.
        entries.Add(card.Node.Add(new ShopGardenPackCustom
        {
            IapData = packs.SeedPack,
            GemCost = tuning.Gems,
            PurchaseButton = card.Buy.Sounding(SFXButtonType.ClaimReward).Lockable(),
            PriceLook = card.Buy.Lock,
            PurchaseObject = card.Buy.Node,
            PriceText = card.Buy.Amount,
            ParticleImage = card.Node.AddRect("Burst").Sized(200, 40).Floating().Add(new CanvasParticles
            {
                Sprite = Basics.Picture("seed"),
                Count = 14,
                Size = 90,
                Spin = 90,
                PlaysOnEnable = false,
            }),
            Requirement = NeedsBed(card),
            CurrencyDataSystem = assets.Currencies.Store,
            OnShowUi = assets.Windows.Show,
        }));
        AddHelper(section, PurchaseProductKey.PomvaleExpertFarmerPack, Tone.Brick, NeedsBed);

        // Each call adds a guide line to the card it is given, so the seed pack and the farmer
        // pack have one each for the same four beds.
        PackRequirement NeedsBed(PackCard entry) =>
            Needs(entry, "Shop/Needs_Bed", "DaisyBed", "SunflowerBed", "RoseBed", "BellBed");
    }

    private void AddGems(RectNode section)
    {
        var grid = section.AddGrid("Packs", columns: 3, ShopCards.TileHeight);
        AddFreeGems(grid.AddPackTile("free-gems", "packs/free-gems", Tone.Leaf, Tone.Sky));
        foreach (var pack in PackCatalogue.GemPackIds.Select(id => packs[id]))
        {
            var tile = grid.AddPackTile(pack.Name, pack.Picture, Tone.Sky, Tone.Leaf);
            entries.Add(tile.Node.Add(new ShopGemPackIAP
            {
                IapData = pack,
                PurchaseButton = tile.Buy,
                PriceText = tile.Buy.Amount,
                ValueText = tile.Value,
                OnPurchaseIap = packs.Purchase,
            }));
        }
    }

    private void AddFreeGems(PackTile tile)
    {
        // The label that shows the price on other tiles is the countdown here, hidden at first.
        // Its parent, face, also takes the "UntilTomorrow" and "Watch" texts, so that all three
        // share the button's face.
        var (trades, countDown) = (assets.Trades, tile.Buy.Lockable().Amount.Hidden());
        var face = (RectNode)countDown.Node.Parent!;
        // Minutes and seconds, told apart from the hours and minutes of the marketer's trip; it comes and goes with them.
        var unit = countDown.RectNode.AddText("Unit", "Common/Minutes", countDown.Style with { Size = countDown.Style.Size * 0.8f });
        // Anchored to the countdown's right edge by its own left side, the unit begins 6 units
        // beyond the digits.
        unit.Label.RectNode.At(Anchor.Right, x: 6, pivot: Anchor.Left).Fitted().Floating();
        // The lookup relies on the name "Stage" that AddStage gives the picture's box; renaming it
        // there breaks this line.
        var viewsLeft = ((RectNode)tile.Node.Find("Stage")!).AddBadge("ViewsLeft", Tone.Teal);
        entries.Add(tile.Node.Add(new ShopPackGemAds
        {
            ShopPackGemAdsData = trades.FreeGems,
            ShopPackGemAdsCountingData = trades.FreeGemsLeft,
            LastTimeWatchAds = trades.LastFreeGems,
            PurchaseButton = tile.Buy,
            PurchaseLook = tile.Buy.Lock,
            GemValueText = tile.Value,
            RemainingTimesText = viewsLeft,
            CountDownText = countDown,
            RemainingSecondsText = face.AddLabel("UntilTomorrow", countDown.Style).Fitted(),
            WatchAdsText = face.AddText("Watch", "Shop/Watch", countDown.Style).Fitted().WithSponsorTerms("Shop/Watch", "Shop/Free_NoAds").Node,
            Notice = tile.Buy.RectNode.AddRedDot(),
            OnWatchGemPackAds = trades.WatchForGems,
            OnWatchGemPackAdsComplete = trades.WatchedForGems,
            OnRequestCheckTimeReset = trades.CheckFreeGemsReset,
        }));
    }

    private void AddTrades(RectNode section)
    {
        var grid = section.AddGrid("Packs", columns: 3, ShopCards.TileHeight);
        // The hint stays below the grid although the tiles come later, because they are added to
        // the grid and not to the section.
        section.AddText("Hint", "Shop/LikeBonus", Theme.Small);
        foreach (var trade in assets.Trades.Money.ShopPackMoneyDataList)
        {
            // The prefix keeps money and dishes apart within the one grid, even where their ids
            // agree: an id of 2 gives "money-2" here and "dishes-2" below, for node and picture
            // alike.
            var tile = grid.AddPackTile($"money-{trade.Id}", $"packs/money-{trade.Id}", Tone.Amber, Tone.Teal);
            entries.Add(tile.Node.Add(new ShopPackMoney
            {
                ShopPackCurrencyByGemData = trade,
                LikeData = assets.Currencies.Likes.Data,
                PurchaseButton = tile.Buy.Lockable(),
                PriceLook = tile.Buy.Lock,
                GemCostText = tile.Buy.Amount,
                MoneyValueText = tile.Value,
                OnPurchaseMoneyPackGameEvent = assets.Trades.BuyMoney,
                CurrencyDataSystem = assets.Currencies.Store,
                OnShowUi = assets.Windows.Show,
            }));
        }

        foreach (var trade in assets.Trades.Dishes.ShopPackMoneyDataList)
        {
            var tile = grid.AddPackTile($"dishes-{trade.Id}", $"packs/dishes-{trade.Id}", Tone.Rose, Tone.Teal);
            entries.Add(tile.Node.Add(new ShopPackDishes
            {
                ShopPackCurrencyByGemData = trade,
                PurchaseButton = tile.Buy.Lockable(),
                PriceLook = tile.Buy.Lock,
                GemCostText = tile.Buy.Amount,
                MoneyValueText = tile.Value,
                OnPurchaseMoneyPackGameEvent = assets.Trades.BuyDishes,
                CurrencyDataSystem = assets.Currencies.Store,
                OnShowUi = assets.Windows.Show,
            }));
        }
    }

    /// <summary>A product that stays on the shelf with a tick once it is bought.</summary>
    private void AddHelper(RectNode section, string id, Tone tone, Func<PackCard, PackRequirement>? needs = null)
    {
        // AddProduct has already listed the entry. It is passed on as ShopPack, and
        // HideOnPurchased is left unset, unlike in Vanishing.
        var (card, entry) = AddProduct(section, id, tone, needs);
        card.Node.Add(new UIActiveByProductionIAP
        {
            IapSaveData = [packs.Owned(id)],
            ShopPack = entry,
            OnPurchaseComplete = packs.PurchaseComplete,
        });
    }

    private (PackCard Card, ShopPackIAP Entry) AddProduct(
        RectNode parent, string id, Tone tone, Func<PackCard, PackRequirement>? needs = null)
    {
        // The one id looks up the pack, its tuning and its ownership record, so a new product
        // needs all three.
        var card = parent.AddPackCard(packs[id], tone);
        card.Detail.Describe(packs.Tuning[id]);
        var entry = card.Node.Add(new ShopPackIAP
        {
            IapData = packs[id],
            IapSaveData = packs.Owned(id),
            PurchaseButton = card.Buy.Lockable(),
            PriceLook = card.Buy.Lock,
            PurchaseObject = card.Buy.Node,
            PriceText = card.Buy.Amount,
            TickObject = card.AddNote("Owned", "tick", "Shop/Owned", Theme.Good),
            Requirement = needs?.Invoke(card),
            OnPurchaseIap = packs.Purchase,
        });
        // Callers must not list the entry again.
        entries.Add(entry);
        return (card, entry);
    }

    private PackRequirement Needs(PackCard card, string term, params string[] groups)
    {
        // Needs at least one group, since ids[0] is read, and all groups must lie in one area
        // because only the first one's AreaId is passed on. The four beds give four group ids and
        // a single area.
        var ids = groups.Select(group => assets.Facilities.IdOf(group)).ToList();
        var guide = card.AddNeed(term);
        return new(assets.Facilities.Unlocks, ids[0].AreaId, [.. ids.Select(id => id.GroupId)], guide);
    }
}
