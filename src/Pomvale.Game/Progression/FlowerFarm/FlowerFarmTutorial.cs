using Pomvale.Game.Core.StartUp;
using Pomvale.Game.Progression.Tutorials;
using Pomvale.Game.Progression.Tutorials.Tasks;

namespace Pomvale.Game.Progression.FlowerFarm;

/// <summary>Teaches planting, watering and harvesting as soon as the bed that it is a child of is on the map.</summary>
public sealed class FlowerFarmTutorial : TutorialBase
{
    public required TutorialTaskCameraFocusFacility TutorialTaskCameraFocus { get; init; }

    public required TutorialTaskGate UntilPlaced { get; init; }

    public required GameEvent OnShowEnded { get; init; }

    public required GameEvent OnHideLoading { get; init; }

    public override void OnStart()
    {
        if (IsPlaying) return;

        LoadData();
        base.OnStart();
    }

    public void LoadData() => TutorialStatusDataSystem.LoadData();

    protected override void OnCreate()
    {
        TutorialTaskCameraFocus.NameGroup = Node.Parent!.Name;

        // What has put the bed on the map comes first: the show of its purchase, or the loading of the map.
        var isPurchase = App.Scenes.Find<GameManager>() is { IsInitComplete: true };
        Listen(isPurchase ? OnShowEnded : OnHideLoading, UntilPlaced.Open);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnStart();
    }
}
