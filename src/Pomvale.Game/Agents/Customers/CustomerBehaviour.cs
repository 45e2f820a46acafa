/*
 * Prepares a guest from the shared tuning, dresses it, and keeps it listed in SoMapObject for as
 * long as it is enabled. Init and UpdateSkin are separate steps, so setting up a guest does not
 * change its clothes.
 */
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
        // Speed and eating time are copied here, so a change to the config reaches this guest only
        // at its next Init.
        TaskManager.RequireTask<EatingActorTask>(IdEatTask).TimeEatDur = CustomerValueConfig.TimeEat;
    }

    public override void UpdateSkin(ActorSkinInfo actorSkinInfo)
    {
        var outfits = actorSkinInfo.Outfits;
        // Turn 0 is the basic skin. With two outfits the turns run 0, 1, 2, 0: basic, outfits[0],
        // outfits[1], basic.
        var turn = outfits.Count == 0 ? 0 : App.Shared<Wardrobe>().NextTurn(actorSkinInfo) % (outfits.Count + 1);
        var skins = turn == 0 ? actorSkinInfo.ListSkinInfos : outfits[turn - 1];
        // Zip stops at the shorter list, so renderers beyond the last skin keep the model they
        // have.
        foreach (var (renderer, skin) in SkinMeshRenderers.Zip(skins)) renderer.Model = skin.Mesh;
    }

    protected override void OnEnable() => SoMapObject.CustomerBehaviour.Add(this);

    protected override void OnDisable() => SoMapObject.CustomerBehaviour.Remove(this);

    /// <summary>Outfits are worn in turn, so the first visit looks like the guest's picture and no two in a row match.</summary>
    private sealed class Wardrobe
    {
        private readonly Dictionary<ActorSkinInfo, int> visits = [];

        /// <summary>
        /// Stores the new count but returns the one before it: the first call stores 1 and returns
        /// 0.
        /// </summary>
        public int NextTurn(ActorSkinInfo guest) => (visits[guest] = visits.GetValueOrDefault(guest) + 1) - 1;
    }
}
