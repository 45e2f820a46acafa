using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.Agents.Arrivals;
using Pomvale.Game.Agents.Staff;
using Pomvale.Game.Agents.ViceCooks;
using Pomvale.Game.Agents.Visitors;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.Economy.Packs;
using Pomvale.Game.Economy.Statues;
using Pomvale.Game.Economy.Tips;
using Pomvale.Game.Progression.Quests;
using Pomvale.Game.Progression.Quests.Daily;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Services.Analytics;
using Pomvale.Game.World.Areas;
using Pomvale.Game.World.Billboards;
using Pomvale.Game.World.Cameras;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Positions;
using Pomvale.Game.World.Walking;

namespace Pomvale.Game.Core.StartUp;

/// <summary>
/// The root of the map scene: it starts and ticks the managers in a fixed order. It is the scene's first component, so
/// its create hook runs before any other.
/// </summary>
public sealed partial class GameManager : Component
{
    public required GameEvent EvHideLoading { get; init; }

    public required UIStartManager UiStartManager { get; init; }

    public required TutorialCache TutorialCache { get; init; }

    public required TrackingEventManager TrackingEventManager { get; init; }

    public required CameraConfig CameraConfig { get; init; }

    public required CameraZoomGameEvent CameraZoomGameEvent { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public required MovementSystem MovementSystem { get; init; }

    public required CurrencyDataSystem CurrencyDataSystem { get; init; }

    public required IReadOnlyList<CurrencyChangeEvent> GemChangeEvents { get; init; }

    public required RotationManager RotationManager { get; init; }

    public required StatueManager StatueManager { get; init; }

    public required AreaManager AreaManager { get; init; }

    public required FacilityManager FacilityManager { get; init; }

    public required CustomerSpawnManager CustomerSpawnManager { get; init; }

    public required ViceCookManager ViceCookManager { get; init; }

    public required SpecialCustomerSystem SpecialCustomerSystem { get; init; }

    public required StaffBehaviourManager StaffBehaviourManager { get; init; }

    public required AdvertiseManager AdvertiseManager { get; init; }

    public required IAPPackController IapPackController { get; init; }

    public required QuestLogic QuestLogic { get; init; }

    public required DailyQuestManager DailyQuestManager { get; init; }

    public required SOGameTip SoGameTip { get; init; }

    /// <summary>Until then nothing is ticked and no trigger saves.</summary>
    public bool IsInitComplete { get; private set; }

    public void HideLoading() => EvHideLoading.Raise();

    protected override void OnCreate()
    {
        RestoreTriggers();
        WatchSave();
        foreach (var channel in GemChangeEvents) Listen(channel, change => OnSpendGem(change.TypeCurrency, change.Value));

        // What outlives the scene starts afresh.
        IdTargetPoint.Initialize();
        SoGameTip.TipObject.Clear();
        CurrencyDataSystem.Init();
        SoMapObject.OnAwake();
        FacilityManager.OnAwake();
    }

    protected override void Start() => Run(() => StartUpFailure.Guard(OnInit));

    protected override void Update()
    {
        if (!IsInitComplete) return;

        RotationManager.OnUpdate();
        CustomerSpawnManager.OnUpdate();
        ViceCookManager.OnUpdate();
        SpecialCustomerSystem.OnUpdate();
        StaffBehaviourManager.OnUpdate();
        CheckTimeTrigger();
    }

    protected override void LateUpdate()
    {
        if (!IsInitComplete) return;

        // Batched analytics are flushed only in a frame that does not save.
        if (isSaveByTrigger) SaveByTrigger();
        else if (TrackingEventManager.IsTracking()) TrackingEventManager.TrackingByRule();
    }

    private async Task OnInit()
    {
        // The ground: rotation, the map's registry, path finding.
        RotationManager.Init();
        SoMapObject.Init();
        MovementSystem.Init();
        await Wait.NextFrame;
        SoMapObject.FindPathSystem = MovementSystem.FindPathSystem;

        // What stands on it: statues, areas, facilities; wait until every facility is placed.
        StatueManager.Init();
        AreaManager.Init();
        FacilityManager.OnStart();
        await FacilityManager.SpawnFacilities();

        // Who walks on it: guests, dish carriers, special visitors, staff, advertising.
        CustomerSpawnManager.Init();
        ViceCookManager.Init();
        SpecialCustomerSystem.Init();
        StaffBehaviourManager.Init();
        AdvertiseManager.Init();
        await Wait.NextFrame;

        // What they lead to: quests, daily quests, pack offers.
        QuestLogic.Initialized();
        DailyQuestManager.Initialized();
        IapPackController.Init();

        HideLoading();
        CheckTutorial();
        IsInitComplete = true;
    }

    private void CheckTutorial()
    {
        // A tutorial that starts playing takes the place of both the intro zoom and the popups that follow it.
        if (TutorialCache.CheckHaveTutorial()) return;

        CameraZoomGameEvent.Raise(new(
            CameraConfig.MainOrthographicSize,
            CameraConfig.TimeZoomToStartCamera,
            TimeDelay: 0.5f,
            Ease.InOutQuad,
            IsSetStartValue: true,
            CameraConfig.StartOrthographicSize,
            AfterCameraEffect));
        HideLoading();
    }

    // A statue that is picked up during the zoom starts its tutorial, whose target a popup would cover.
    private void AfterCameraEffect() => Run(async () =>
    {
        if (TutorialCache.IsAnyPlaying) await Wait.Until(() => !TutorialCache.IsAnyPlaying);
        UiStartManager.StartShow();
    });
}
