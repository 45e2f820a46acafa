/*
 * Writes the tutorial as a list of steps, each a chain of tasks that StepWriter collects and that
 * is played later. Write names the steps in order and gives them the saved status list. Most steps
 * open with SetScene, which places the two hosts, moves the camera to the first table and reveals
 * the screen parts that step needs. Names, positions and ids are looked up while the script is
 * being written, so the catalogues and the valley plan must be complete before Write is called.
 * The tasks reach the rest of the game through the event channels of GameAssets.
 */
using Pomvale.Content.Agents.Advertising;
using Pomvale.Content.Agents.Customers;
using Pomvale.Content.Progression.Quests;
using Pomvale.Game.Core.Values;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>
/// The first five minutes. A restart begins with the first unfinished step and a bare screen, so each step sets its own
/// scene. The steps' places in the list are their ids in players' saves.
/// </summary>
public sealed class FirstRunScript(GameAssets assets)
{
    /// <summary>
    /// Must equal the number of steps passed in Write, which is nine at present, from Sweep to
    /// HandOver.
    /// </summary>
    public const int StepCount = 9;
    /// <summary>
    /// A group name that serves two lookups: IdOf for the catalogue and Plan.Facilities for the
    /// position. Both must know it.
    /// </summary>
    public const string Table = "Table1";
    public const string Stove = "Stove1";
    /// <summary>
    /// A food id, used to find both the name to tap and the level record to save.
    /// </summary>
    public const int Dish = 1;

    /// <summary>Camera sizes.</summary>
    private const float Close = 34, Room = 44;

    private readonly TutorialAssets tutorials = assets.Tutorials;
    private readonly SpeakerInfo aunt = assets.Tutorials.Speakers.Aunt;
    private readonly SpeakerInfo chef = assets.Tutorials.Speakers.Chef;

    /// <summary>
    /// New steps can go only at the end without shifting the meaning of existing saves.
    /// DirtyInn.AddToMap also reads entry 0 as the sweeping step, so Sweep has to stay first.
    /// </summary>
    public TutorialDataSystem Write() => StepWriter.Script(
        assets,
        tutorials.MainStatus,
        Sweep, BuyTable, BuyStove, LearnDish, ServeFirstGuest, CallGuests, Boost, ClaimQuest, HandOver);

    /// <summary>
    /// Does not use SetScene, because it sets up its own tutorial camera and reveals no screen
    /// parts. The first task passes true on ChangeToDirty, which brings out the dirt that DirtyInn
    /// left hidden, and the cleaning task holds the same channel to turn it back. Broom and
    /// DustCloud are given as methods, so a new node is made for each call. The smoke window stays
    /// open during the talk and is closed before the camera moves on.
    /// </summary>
    private StepWriter Sweep(StepWriter step) => PlaceHosts(step)
        .Then(new TutorialTaskChangeDirtyMap { OnChangeToDirty = tutorials.ChangeToDirty, IsChangeToDirty = true })
        .Then(new TutorialTaskSetupTutorialCamera { OnSetupTutorialCamera = tutorials.SetUpTutorialCamera })
        .Pause(1.2f)
        .Say((aunt, "Welcome"), (aunt, "Dust"), (chef, "Spider"), (aunt, "Sweep"))
        .Then(new TutorialTaskDirtyMapCleaning
        {
            BroomPrefab = DirtyInn.Broom,
            SmokeParticle = DirtyInn.DustCloud,
            SpawningPositionList = DirtyInn.BroomRoute(assets.Valley.Plan),
            DelayBetweenSpawning = 0.3f,
            DelayToNormalMapAppearance = 1.6f,
            OnShowUi = assets.Windows.Show,
            OnChangeToDirty = tutorials.ChangeToDirty,
        })
        .Then(new TutorialCallShowUI
        {
            UiLoadInFormation = UiLoader.For<CleaningSmokeUi>(UIKey.CleaningSmoke, CanvasKey.Effect, smoke => smoke.PlaySmokeParticle()),
            ActionUi = assets.Windows.Show,
        })
        .Say((chef, "Floor"), (aunt, "Valley"))
        .Close(UIKey.CleaningSmoke)
        .Then(new TutorialTaskCameraTranspose
        {
            OnTutorialCameraTranspose = tutorials.TransposeCamera,
            OnSetUpMainCamera = tutorials.SetUpMainCamera,
            OnShowUi = assets.Windows.Show,
            OnHideUi = assets.Windows.Hide,
        });

    private StepWriter BuyTable(StepWriter step)
    {
        // The result of the chain is dropped and step is used again below, which works because the
        // writer collects the tasks in itself.
        SetScene(step, TutorialParts.BottomBar).Say((aunt, "NeedTable")).Tap("Menu");
        // Taps the table by name straight after opening the menu, without choosing an area first
        // as BuyStove does, so the menu must be showing the table's area.
        return Buy(step, Table).Say((aunt, "GotTable"));
    }

    private StepWriter BuyStove(StepWriter step)
    {
        // The tab to tap is found through the stove's own area, so moving the stove to another
        // area or renaming that area needs no change here.
        var kitchen = assets.Facilities.Catalogue.GetFacilityAreaData(assets.Facilities.IdOf(Stove).AreaId)!;
        SetScene(step, TutorialParts.BottomBar).Say((chef, "NeedStove")).Tap("Menu").Tap(kitchen.AreaName);
        return Buy(step, Stove).Say((chef, "GotStove"));
    }

    /// <summary>
    /// The level record is picked while the script is written, and First throws if the dish has
    /// none. The two Raise calls at the end put the menu back to its first tab and to the table's
    /// area, so it does not reopen where this step left it.
    /// </summary>
    private StepWriter LearnDish(StepWriter step) => SetScene(step, TutorialParts.BottomBar)
        .Say((chef, "NeedDish"), (aunt, "Recipe"))
        .Tap("Menu")
        .Tap("DishesTab")
        .Tap(assets.Foods.Catalogue.GetFoodData(Dish)!.FoodName)
        .Tap(UIKey.Information, "Learn")
        .Then(new TutorialTaskSaveFoodUnlock
        {
            TutorialStepStatus = step.Status,
            FoodLevelData = assets.Foods.Levels.FoodLevelDataList.First(level => level.Id == Dish),
            OnFoodUnlockSuccess = assets.Foods.Learned,
        })
        .Pause(0.7f)
        .Close(UIKey.Menu)
        .Pause(0.3f)
        .Raise(assets.Menu.SelectFirstTab)
        .Raise(assets.Menu.SelectArea, assets.Facilities.IdOf(Table).AreaId);

    // A guest waits for ever to order and to be served, so those are the two places for talk. Nothing else waits.
    private StepWriter ServeFirstGuest(StepWriter step) => SetScene(step, TutorialParts.BottomBar)
        .Then(new TutorialTaskSpawnCustomer { OnSpawnCustomer = assets.Guests.SpawnForTutorial })
        .Then(FollowGuest())
        .Then(WaitFor(tutorials.WaitUntilStartOrder))
        .Unfollow()
        .Then(WaitFor(tutorials.WaitUntilEndOrder))
        .Say((aunt, "FirstGuest"), (aunt, "TapBubble"))
        .Then(new TutorialTaskOrder
        {
            SoMapObject = assets.Places.Map,
            HoleSize = new(280),
            OnShowUi = assets.Windows.Show,
            OnEnableKitchenTableTut = assets.Orders.UseTutorialChannel,
            OnLockCamera = assets.Camera.Lock,
            OnLockUI = tutorials.LockTaps,
        })
        .LockTaps(true)
        .LockCamera(false)
        .Say((chef, "OnePie"))
        .Look(SiteOf(Stove), Close)
        .Then(new TutorialTaskOrderByTut { OnRegisOrderByTut = tutorials.ReleaseOrder })
        .Then(new TutorialTaskFollowViceCook { OnCameraFollowTarget = assets.Camera.FollowTarget })
        .Then(WaitFor(tutorials.WaitUntilStartEat))
        .Unfollow()
        .Then(FollowGuest())
        .Then(WaitFor(tutorials.WaitUntilPaid))
        .Save()
        .Unfollow()
        .Pause(1.2f)
        .SayAbout(StepWriter.Element("TopBar", "Money"), (aunt, "Coins"))
        .SayAbout(StepWriter.Element("TopBar", "Like"), (aunt, "Likes"));

    /// <summary>
    /// Reveals the call button as well as the bottom bar, since after a restart nothing from
    /// earlier steps is on the screen. The guide is started before the tap it leads to.
    /// </summary>
    private StepWriter CallGuests(StepWriter step) => SetScene(step, TutorialParts.BottomBar, TutorialParts.Call)
        .Say((chef, "MoreGuests"), (aunt, "Call"))
        .Then(new TutorialTaskStartCallCustomer { OnStartCallCustomerTutorial = tutorials.StartCallGuide })
        .Tap(CallButtonLayout.Name)
        .Pause(1);

    /// <summary>
    /// Save comes right after the confirming tap, so progress is kept before the look at the
    /// mascot, which is only for show. The plan must have at least one mascot spot, as the first is
    /// read while writing.
    /// </summary>
    private StepWriter Boost(StepWriter step) =>
        SetScene(step, TutorialParts.BottomBar, TutorialParts.Call, TutorialParts.Boost)
            .Say((aunt, "Boost"))
            .Tap(BoostLayout.Name)
            .Tap("ConfirmBoost", "Confirm")
            .Save()
            .Look(assets.Valley.Plan.Spots.Mascot[0].Position, Close)
            .Pause(1.5f)
            .Say((chef, "Mascot"));

    /// <summary>
    /// Lists the parts of earlier steps again and adds the quest buttons. The button is found by
    /// the name QuestNodes gave it, and the progress is saved between claiming and closing the
    /// window.
    /// </summary>
    private StepWriter ClaimQuest(StepWriter step) =>
        SetScene(step, TutorialParts.BottomBar, TutorialParts.Call, TutorialParts.Boost, TutorialParts.Quests)
            .Say((aunt, "Quests"))
            .Tap(QuestNodes.MainButton)
            .Tap("QuestWindow", "ClaimQuest")
            .Save()
            .Pause(1.2f)
            .Tap("QuestWindow", "Close");

    /// <summary>
    /// Ends the tutorial by lifting its limits: the camera goes home and is unlocked, guests come
    /// by rule, and all buttons and menu scrolling are turned on. The puffs must come before the
    /// speakers are destroyed, because PuffOverSpeakers finds its places by searching for them.
    /// </summary>
    private StepWriter HandOver(StepWriter step) => SetScene(step, TutorialKey.Base, ButtonChecker.All)
        .Say((aunt, "Drag"), (chef, "Bubbles"), (aunt, "Farewell"))
        .Do(DirtyInn.PuffOverSpeakers)
        .Then(new TutorialTaskDestroyAllTutorialConversationCharacter())
        .Look(assets.Camera.Settings.Home, assets.Camera.Settings.Control.MainOrthographicSize)
        .LockCamera(false)
        .Then(new TutorialTaskUnlockCustomerRule { OnUnlockCustomerRule = assets.Guests.SpawnByRule })
        .Then(new TutorialTaskTurnButton { ButtonTurnKeys = [ButtonChecker.All], OnTurnButton = tutorials.TurnOnButton })
        .Then(new TutorialTaskEnableScrollRect { IsEnable = true, OnEnableScrollRect = assets.Menu.EnableScroll });

    /// <summary>
    /// Makes a new task each time. ServeFirstGuest needs two, since the camera leaves the guest for
    /// the stove and the cook and then returns.
    /// </summary>
    private TutorialTaskFollowCustomer FollowGuest() =>
        new() { OnCameraFollowTarget = assets.Camera.FollowTarget, SoMapObject = assets.Places.Map };

    /// <summary>
    /// The event passed in is the one on which the task registers its callback, so the step rests
    /// until the game reports that moment, such as the guest starting to eat.
    /// </summary>
    private static TutorialTaskWaitCallback WaitFor(CallBackGameEvent moment) => new() { OnAddTutorialCallback = moment };

    /// <summary>The parts are shown after the flight, because on a fresh map some of them take a few frames to be made.</summary>
    private StepWriter SetScene(StepWriter step, params string[] parts) =>
        PlaceHosts(step).Look(SiteOf(Table), Room).Reveal(parts);

    // They stand where tables will be, since nobody walks there.
    private StepWriter PlaceHosts(StepWriter step) => step
        .Then(new TutorialTaskDestroyAllTutorialConversationCharacter())
        .Then(new TutorialTaskSpawnTutorialConversationCharacter
        {
            TutorialConversationCharacterSpawningList =
            [
                new(tutorials.Speakers.Character(aunt), SiteOf("Table3") - Vector3.UnitZ * 3, new(0, 205, 0)),
                new(tutorials.Speakers.Character(chef), SiteOf("Table4") - Vector3.UnitX * 3, new(0, 245, 0)),
            ],
        });

    /// <summary>From the open menu to the end of the show.</summary>
    private StepWriter Buy(StepWriter step, string group) => step
        .Tap(assets.Facilities.Catalogue.GetFacilityData(assets.Facilities.IdOf(group))!.FacilityName)
        .Tap(UIKey.Information, "Buy")
        .Then(new TutorialTaskSaveUnlockFacility
        {
            TutorialStepStatus = step.Status,
            OnUnlockObjectEnded = assets.Facilities.ShowEnded,
        });

    /// <summary>
    /// Reads the valley plan, not the facility's node, so it gives a place even for a table that
    /// has not been bought. PlaceHosts depends on this to stand the speakers near Table3 and
    /// Table4.
    /// </summary>
    private Vector3 SiteOf(string group) => assets.Valley.Plan.Facilities[group].Position;
}
