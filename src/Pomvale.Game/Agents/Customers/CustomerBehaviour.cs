using Pomvale.Engine.Models;
using Pomvale.Game.World.Actors;
using Pomvale.Game.World.Places;
using Pomvale.Game.World.Tasks;

namespace Pomvale.Game.Agents.Customers;

/// <summary>One member of a group of guests.</summary>
public sealed class CustomerBehaviour : Actor
{
    public required CustomerValueConfig CustomerValueConfig { get; init; }

    public required SOMapObject SoMapObject { get; init; }

    public string IdEatTask { get; init; } = TaskId.ActorEat;

    private ModelRenderer[] SkinMeshRenderers => field ??= [.. Node.GetAllInChildren<ModelRenderer>()];

    public override void Init()
    {
        ActorID = new();
        base.Init();
        Movement.MovementInfo.Speed = CustomerValueConfig.Speed;
        TaskManager.RequireTask<EatingActorTask>(IdEatTask).TimeEatDur = CustomerValueConfig.TimeEat;
    }

    public override void UpdateSkin(ActorSkinInfo actorSkinInfo)
    {
        foreach (var (renderer, skin) in SkinMeshRenderers.Zip(actorSkinInfo.ListSkinInfos)) renderer.Model = skin.Mesh;
    }

    protected override void OnEnable() => SoMapObject.CustomerBehaviour.Add(this);

    protected override void OnDisable() => SoMapObject.CustomerBehaviour.Remove(this);
}
