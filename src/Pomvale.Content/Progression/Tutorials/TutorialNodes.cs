/*
 * Puts the tutorials' components on the map and joins them to the rest of the game through the
 * event channels in TutorialAssets. AddToMap hangs the first run's runner and its helpers on one
 * node, then adds the opening camera and the dirty inn. AddToGarden adds a separate runner for the
 * garden, whose script GardenScript writes with StepWriter when TutorialAssets.GardenScript is
 * first read. Both runners are given the same TutorialCache, but each has its own script and
 * progress table.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Areas;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.UI.Tutorials;
using Pomvale.Game.UI.Windows;

namespace Pomvale.Content.Progression.Tutorials;

/// <summary>The tutorials' runners, and what carries out their wishes on the map.</summary>
public static class TutorialNodes
{
    /// <summary>After the valley, whose inn it makes dirty.</summary>
    public static void AddToMap(Node root, GameAssets assets, Screens screens)
    {
        var (tutorials, node) = (assets.Tutorials, root.AddChild("Tutorial"));
        node.Add(new TutorialManager
        {
            TutorialCache = tutorials.Cache,
            TutorialDataSystem = tutorials.MainScript,
            TutorialStatusDataSystem = tutorials.MainStatus,
            EvCompleteTut = tutorials.Completed,
        });
        node.Add(new TutorialCallbackManager
        {
            SoMapObject = assets.Places.Map,
            OnTriggerTutorialCallback = tutorials.EndWait,
            OnAddWaitUntilStartOrderCallback = tutorials.WaitUntilStartOrder,
            OnAddWaitUntilEndOrderCallback = tutorials.WaitUntilEndOrder,
            OnAddWaitUntilViceCookEndOrderShipCallback = tutorials.WaitUntilStartEat,
            OnAddWaitUntilCashierTableServiceCompleteCallback = tutorials.WaitUntilPaid,
        });
        node.Add(new TutorialOrderHolder
        {
            OnRegisOrderDelayed = assets.Orders.SubmittedInTutorial,
            OnRegisOrder = assets.Orders.Submitted,
            OnRegisOrderByTut = tutorials.ReleaseOrder,
            OnEnableKitchenTableTut = assets.Orders.UseTutorialChannel,
            OnIrisShotClicked = tutorials.IrisShotClicked,
            OnIrisShotComplete = tutorials.IrisShotComplete,
        });
        // Shares both iris-shot channels with the order holder above, and StepWriter.Tap gives
        // IrisShotClicked to its click task too, so a new use of either channel is felt in several
        // places.
        node.Add(new TutorialCallCustomer
        {
            OnLoadUi = assets.Windows.Load,
            OnShowUi = assets.Windows.Show,
            OnHideUi = assets.Windows.Hide,
            OnStartCallCustomerTutorial = tutorials.StartCallGuide,
            OnClickFullUiCustomer = assets.Guests.Called,
            OnIrisShotClicked = tutorials.IrisShotClicked,
            OnIrisShotComplete = tutorials.IrisShotComplete,
        });
        // The sheet is clear, fills the Effect canvas and starts hidden. StepWriter.Script puts a
        // LockTaps(true) before each step's tasks and a LockTaps(false) after them, and both
        // travel over this channel.
        node.Add(new TutorialTapLock
        {
            Sheet = screens[CanvasKey.Effect].AddBox("TutorialLock", new(Color.Clear)).FillScreen().Hidden(),
            OnLockUI = tutorials.LockTaps,
        });
        AddCamera(node, assets);
        DirtyInn.AddToMap(root, assets);
    }

    /// <summary>For a node that is on the map only while the garden is open.</summary>
    public static void AddToGarden(Node node, GameAssets assets) => node.Add(new UnlockAreaTutorial
    {
        IdArea = AreaIds.Garden,
        TutorialCache = assets.Tutorials.Cache,
        TutorialDataSystem = assets.Tutorials.GardenScript,
        TutorialStatusDataSystem = assets.Tutorials.GardenStatus,
        EvUnlockAreaDone = assets.Areas.UnlockDone,
        EvTutUnlockAreaManager = assets.Tutorials.AreaIntroduced,
    });

    /// <summary>
    /// Holds exactly one step, because GardenStatus is made with steps: 1 and StepWriter.Script
    /// throws when the counts differ. A second step needs both changed.
    /// </summary>
    public static TutorialDataSystem GardenScript(GameAssets assets)
    {
        var (aunt, sites) = (assets.Tutorials.Speakers.Aunt, assets.Valley.Plan.Facilities);
        // The step is written at once, so the facility positions are read here and then kept with
        // the cached script. With the lock and unlock that Script adds, these six calls make eight
        // tasks.
        return StepWriter.Script(assets, assets.Tutorials.GardenStatus, step => step
            .Pause(1.2f)
            .Say((aunt, "Garden"))
            .Look(sites["DaisyBed"].Position, size: 36)
            .Say((aunt, "GardenBeds"))
            .Look(sites["Lake"].Position, size: 36)
            .Say((aunt, "GardenLake")));
    }

    // From the dusty dining room up and away, until the whole village is in view.
    private static void AddCamera(Node node, GameAssets assets)
    {
        var settings = assets.Camera.Settings;
        var views = node.AddChild(new Node("Opening camera") { Active = false });
        // Sits on the tutorial node, not under the inactive views node that holds the mixing
        // camera and its views.
        node.Add(new TutorialCamera
        {
            MixingCamera = views.Add(new MixingCamera
            {
                Lens = views.AddChild("Lens").Add(new Camera()),
                First = View(settings.Home, size: 38),
                Second = View(settings.Home, settings.Control.SoftMaxOrthographicSize),
            }),
            CameraTranspositionConfig = new(2.6f, Ease.InOutSine),
            OnSetUpTutorialCamera = assets.Tutorials.SetUpTutorialCamera,
            OnTutorialCameraTranspose = assets.Tutorials.TransposeCamera,
            OnSetUpMainCamera = assets.Tutorials.SetUpMainCamera,
        });

        // Both views share the home position, pitch and yaw, so the glide between them is purely a
        // change of orthographic size, from 38 to the soft maximum. Their cameras are created
        // disabled; the Lens camera is separate.
        Camera View(Vector3 at, float size) => views
            .AddChild(new Node("View") { LocalPosition = at, LocalRotation = Turn.Euler(settings.Pitch, settings.Yaw, 0) })
            .Add(new Camera { OrthographicSize = size, Enabled = false });
    }
}
