/*
 * Registers a template for each facility group and a model for each variant under string
 * addresses, and records the groups' places on the floor plan. Install does this from the
 * catalogue, which must therefore be filled first. A group's template comes from Build: a root for
 * behaviour, a child for the current model, a component that swaps models by address, and then
 * whatever Behaviours lists for the family. Behaviours and ExtraPieces are keyed by
 * GroupTemplate.Family, the key's leading letters, so numbered groups such as Stove1 and Stove2
 * share an entry.
 */
using Pomvale.Content.Agents.Buffet;
using Pomvale.Content.Economy.Facilities.Models;
using Pomvale.Content.Economy.Kitchen;
using Pomvale.Content.Economy.PaidServices;
using Pomvale.Content.Economy.Tips;
using Pomvale.Content.Progression.FlowerFarm;
using Pomvale.Content.Progression.PostCards;
using Pomvale.Content.Progression.PrayerLake;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using Pomvale.Game.Economy.Facilities;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Content.Economy.Facilities;

/// <summary>The template of every facility group and of every variant's model.</summary>
public static class FacilityTemplates
{
    /// <summary>What the groups of a family do, one line each. A family without a line is there to be looked at.</summary>
    private static readonly Dictionary<string, Action<GroupTemplate>> Behaviours = new()
    {
        ["Table"] = DiningFacilities.AddTable,
        ["Cashier"] = DiningFacilities.AddCashier,
        ["Stove"] = KitchenFacilities.AddStove,
        ["ServingTable"] = KitchenFacilities.AddServingTable,
        ["BuffetCounter"] = BuffetNodes.AddCounter,
        ["TipJar"] = TipFacilities.AddJar,
        ["PlateStack"] = TipFacilities.AddPlateStack,
        ["Sink"] = TipFacilities.AddSink,
        ["CiderPress"] = ServiceFacilities.AddSelfService,
        ["TeaUrn"] = ServiceFacilities.AddSelfService,
        ["ChocolateFountain"] = ServiceFacilities.AddSelfService,
        ["Gramophone"] = ServiceFacilities.AddDanceFloor,
        ["Swing"] = ServiceFacilities.AddSwing,
        ["FlowerStand"] = ServiceFacilities.AddFlowerStand,
        ["Lake"] = LakeFacility.Add,
        ["DaisyBed"] = FarmNodes.AddBed,
        ["SunflowerBed"] = FarmNodes.AddBed,
        ["RoseBed"] = FarmNodes.AddBed,
        ["BellBed"] = FarmNodes.AddBed,
        [PostCardNodes.Board] = PostCardNodes.AddBoard,
        ["SweetMachine"] = IncomeFacilities.Add,
        ["JamShelf"] = IncomeFacilities.Add,
        ["CakeStand"] = IncomeFacilities.Add,
        ["Beehive"] = IncomeFacilities.Add,
    };

    /// <summary>What a family's first purchase brings besides its model, to stay while the variants change.</summary>
    private static readonly Dictionary<string, (string Name, Lazy<Model> Model, Vector3 At)> ExtraPieces = new()
    {
        ["Gramophone"] = ("Dance floor", GramophoneModel.DanceFloor, new(0, 0, 8)),
    };

    /// <summary>Registers the templates, and notes where the floor plan puts each group.</summary>
    public static void Install(Application app, GameAssets assets)
    {
        foreach (var area in assets.Facilities.Catalogue.Areas)
        {
            // The spread runs Place for the whole area at once, so its templates are registered by
            // the time the entry is added.
            assets.Facilities.Placements.AreaPrefabList.Add(
                new(area.Id, [.. area.Groups.Select(group => Place(area.Id, group))]));
        }

        FacilityPrefabGroupData Place(int areaId, FacilityGroupData group)
        {
            var address = $"Facilities/{group.Key}";
            // Only a lambda is handed over; Place itself builds no nodes or models.
            app.Assets.Register(address, () => Build(assets, areaId, group));
            foreach (var variant in group.Facilities)
            {
                app.Assets.Register(ModelAddress(group, variant), () => FacilityModels.Build(group.Key, variant.Id));
            }

            // Relies on the plan having this key, which FacilityImport checks against the group
            // names.
            var site = assets.Valley.Plan.Facilities[group.Key];
            // The plan gives a single turn about the vertical, so it goes into the Y of the
            // rotation.
            return new(group.Id, address, site.Position, new(0, site.Yaw, 0));
        }
    }

    /// <summary>
    /// Place registers models under this address and Replacement asks for them by it, so both must
    /// go through here. Variant 2 of Table1 becomes "Facilities/Table1/2".
    /// </summary>
    private static string ModelAddress(FacilityGroupData group, FacilityData variant) => $"Facilities/{group.Key}/{variant.Id}";

    private static Node Build(GameAssets assets, int areaId, FacilityGroupData data)
    {
        var root = new Node(data.Key);
        // The model gets a child of its own so that swapping or scaling it leaves the root, and
        // the behaviour on it, alone.
        var group = new GroupTemplate(root, root.AddChild("Model"), assets, areaId, data);
        // The inner Add runs while the initialiser is evaluated, so the ObjectReplacement is on
        // the root before the FacilityGroup that refers to it.
        root.Add(new FacilityGroup { OnLockUI = assets.Windows.LockUI, ObjectReplacement = root.Add(Replacement(group)) });
        // Runs last, when the root already carries its group and replacement. A family that is not
        // in the table gives null and the call is skipped, so decoration needs no entry.
        Behaviours.GetValueOrDefault(group.Family)?.Invoke(group);
        return root;
    }

    /// <summary>Swaps the variants' models; in a family with an extra piece, that piece pops up with the first.</summary>
    private static ObjectReplacement Replacement(GroupTemplate group)
    {
        var (data, rise) = (group.Data, new Vector3(0, 1.5f, 0));
        var variants = new ObjectReplacementInfo(
            [.. data.Facilities.Select(variant => new ObjectInfo(variant.Id, ModelAddress(data, variant)))]);
        // Most of the setup is the same on both paths; the difference is the subclass and its
        // extra object, so a change to the common settings belongs in both initialisers.
        if (!ExtraPieces.TryGetValue(group.Family, out var piece))
        {
            return new ObjectReplacement
            {
                ObjectReplacementInfo = variants,
                ObjectReplacementConfig = Pop,
                ModelParent = group.Model,
                SmokedEffectTemplate = ReplacementSmoke.Build,
                SpawnOffset = rise,
            };
        }

        // Hung on the root and not on group.Model, so the piece is outside the node whose models
        // are swapped. For the Gramophone it lies 8 units in front, along +Z.
        var extra = group.Root.AddModel(piece.Name, piece.Model.Value, piece.At);
        extra.Get<ModelRenderer>()!.CastsShadows = false;
        // Starts hidden; the replacement component below receives it as the object to bring in.
        extra.Active = false;
        return new ObjectReplacementAdditionalAppear
        {
            AdditionalAppearObject = extra,
            ObjectReplacementInfo = variants,
            ObjectReplacementConfig = Pop,
            ModelParent = group.Model,
            SmokedEffectTemplate = ReplacementSmoke.Build,
            SpawnOffset = rise,
        };
    }

    /// <summary>Brisk, since the player sees it two hundred times.</summary>
    private static ObjectReplacementConfig Pop => new()
    {
        ObjectSmallScale = new(0.3f),
        ObjectLargeScale = new(1.2f),
        ObjectScaleUpTime = 0.35f,
        ObjectScaleDownTime = 0.3f,
        ObjectStartEffectTime = 0,
        ObjectReplaceCompleteDelayTime = 0.7f,
    };
}
