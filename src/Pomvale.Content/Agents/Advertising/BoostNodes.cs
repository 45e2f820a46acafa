/*
 * Puts the boost into the map scene: its button on the advertising canvas, a dancing mascot at
 * each planned spot, and the manager, which AddToMap returns. The pieces hold no references to one
 * another here. The manager and each mascot are given the same BoostBought and BoostEnded events,
 * so both ends must keep using the objects in assets.Advertising. The tuning is read during the
 * build, so the import comes first.
 */
using Pomvale.Content.UI.Windows;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Content.World.Places;
using Pomvale.Engine.Models;
using Pomvale.Engine.Picking;
using Pomvale.Game.Agents.Advertising;
using Pomvale.Game.UI.Windows;
using Pomvale.Game.World.Actors;

namespace Pomvale.Content.Agents.Advertising;

/// <summary>The boost's share of the map scene: its manager, its button and the mascot.</summary>
internal static class BoostNodes
{
    public static AdvertiseManager AddToMap(Node root, GameAssets assets, Screens screens)
    {
        var (node, canvas) = (root.AddChild("Advertising"), screens[CanvasKey.Advertise]);
        BoostLayout.AddButton(canvas, assets);
        canvas.Add(new UI_AdvertiseManager
        {
            AdvertiseMenuReference = $"Windows/{UIKey.UIAdvertiseUpgrade}",
            EvShowAdvertiseMenu = assets.Advertising.ShowMenu,
        });
        // Each spot gets a mascot of its own, with its own party, collider and click target; a
        // plan without spots gives a map without a mascot.
        foreach (var spot in node.AddSpots("Mascot's place", assets.Valley.Plan.Spots.Mascot)) spot.AddChild(Mascot(assets));
        return node.Add(new AdvertiseManager
        {
            CustomerAdvertiseValue = assets.Advertising.Tuning,
            TutorialStatusDataSystem = assets.Tutorials.MainStatus,
            OnLoadUiEvent = assets.Windows.Load,
            OnShowUI = assets.Windows.Show,
            EvWatchAdsBuffAdvertise = assets.Advertising.BoostBought,
            EvEndBuffAdvertise = assets.Advertising.BoostEnded,
            OnIrisShotClicked = assets.Tutorials.IrisShotClicked,
            OnIrisShotComplete = assets.Tutorials.IrisShotComplete,
        });
    }

    private static Node Mascot(GameAssets assets)
    {
        var party = new Node("Party");
        party.AddEffect(Fx.Confetti with { Rate = 22 }, (0, 5, 0));
        party.AddEffect(Fx.Sparkles, (0, 3, 0));
        party.AddModel("Dance floor", DanceFloor()).Get<ModelRenderer>()!.CastsShadows = false;
        // The animator needs the party before the actor exists, so the party is built first and
        // only joins the actor's node after Build has returned it.
        var actions = new AdvertiseStaffAnimator { DanceObject = party };
        var actor = ActorNodes.Build("Mascot", assets.Cast["Mascot"], new Actor(), actions, CharacterAnimation.Dancer);
        var node = actor.Node;
        node.AddChild(party);
        node.AddTaskSet();
        // The centre lies at half the height, 3.5 of 7, so the box stands on the ground and
        // reaches from 0 to 7.
        node.Add(new BoxCollider { Size = new(4.5f, 7, 4.5f), Center = new(0, 3.5f, 0) });
        node.Add(new AdvertiseStaff
        {
            Actor = actor,
            ClickableObject = node.Add(new ClickableObject()),
            OnShowUiEvent = assets.Windows.Show,
            EvWatchAdsBuffAdvertise = assets.Advertising.BoostBought,
            EvEndBuffAdvertise = assets.Advertising.BoostEnded,
        });
        return node;
    }

    /// <summary>
    /// The smaller amber star lies 0.02 above the rose one, and both lie just above the ground; at
    /// equal heights the surfaces would flicker through each other.
    /// </summary>
    private static Model DanceFloor() => new ModelBuilder()
        .Flat(Outline.Star(4.4, 10, 0.72), Palette.Rose, (0, 0.05, 0))
        .Flat(Outline.Star(3.3, 10, 0.72), Palette.Amber, (0, 0.07, 0))
        .Build();
}
