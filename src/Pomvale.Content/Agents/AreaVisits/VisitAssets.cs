using Pomvale.Content.Import;
using Pomvale.Content.World.Characters;
using Pomvale.DesignData;
using Pomvale.Game.Agents.AreaVisits;
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.Agents.AreaVisits;

/// <summary>How a guest uses one service, as the file has it.</summary>
public sealed record ServiceUse(ServiceClip Clip, float Seconds, Prop Held = Prop.None);

/// <summary>The clips of <see cref="CharacterAnimation"/> for services, in its order.</summary>
public enum ServiceClip { Browse, Rub, Sniff, Cheer, Dance, Talk, Sit }

/// <summary>The contents of <see cref="VisitAssets.File"/>, which explains them.</summary>
public sealed record VisitTuning(
    float PercentVisitAreas, float PercentBuffetService, int PercentGardenService, float BuffetEatSeconds,
    float GardenWanderSeconds, Dictionary<string, ServiceUse> Services);

/// <summary>What guests do besides dining: the services, and their visits to the buffet and the garden.</summary>
public sealed class VisitAssets(GameAssets assets)
{
    public const string File = "visits.yaml";

    public VisitTuning Tuning { get; private set; } = null!;

    public AnimCustomerCache ServiceAnimations { get; private set; } = null!;

    public GardenValueConfig Garden { get; private set; } = null!;

    /// <summary>A group that comes only for the buffet.</summary>
    public Template BuffetGroup => field ??= () => VisitTemplates.BuffetGroup(assets);

    /// <summary>A group that comes only for the garden.</summary>
    public Template GardenGroup => field ??= () => VisitTemplates.GardenGroup(assets);

    public static void Import(Importer import)
    {
        var (visits, garden) = (import.Assets.Visits, import.Tuning(DB_GardenConfig.MetaDefault));
        visits.Garden = new() { MaxCustomer = garden.Int("MaxCustomer"), TimeSpawnCustomer = garden.Float("TimeSpawnCustomer") };
        visits.Tuning = import.Yaml<VisitTuning>(File)!;
        List<AnimUseService> animations = [];
        DB_Service.ForEachEntity(row =>
        {
            if (visits.Tuning.Services.TryGetValue(row.f_name, out var use)) animations.Add(Animation(row.f_ID, use));
            else import.Fault(row, "name", $"{File} does not say how guests use {row.f_name}");
        });
        visits.ServiceAnimations = new() { AnimUseServices = animations };
    }

    private static AnimUseService Animation(int id, ServiceUse use) => new(
        id, (int)use.Clip, use.Seconds, use.Held == Prop.None ? [] : [new(BoneID.RightHand, () => Props.Loose(use.Held))]);
}
