/*
 * Adds the manager of the piles to the map and builds the nodes for piles, litter and the number
 * that rises from a gain. PileAssets wraps the three builders in templates, and the manager
 * receives the pile and number templates from there. A pile reports its pickup through the Clicked
 * event that the manager also holds, while litter is given the Spawn event, which adds to a pile.
 * Piles and litter share one base that has the body, the tap area and the pop-up animation.
 */
using Pomvale.Content.UI.Kit;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using Pomvale.Engine.Picking;
using Pomvale.Engine.UI;
using Pomvale.Game.Economy.Currencies;
using Pomvale.Game.Economy.Piles;
using Pomvale.Game.World.ObjectMoving;

namespace Pomvale.Content.Economy.Piles;

/// <summary>The piles' manager, and the templates of what lies on the floor.</summary>
public static class PileNodes
{
    /// <summary>A tap on a pile is meant for the pile, not for the table or the guest that it lies behind.</summary>
    private const int TapPriority = 10;

    /// <summary>
    /// Used for both the float animation and the effect's duration, so the number's movement and
    /// its lifetime stay equal.
    /// </summary>
    private const float RiseSeconds = 1;

    private static readonly ObjectJumpingConfig Throw = new(JumpPower: 3.5f, JumpTime: 0.45f);

    public static void AddToMap(Node root, GameAssets assets) => root.AddChild("Piles").Add(new CurrencyCollectableManager
    {
        MoneyCollectableConfig = assets.Piles.Config,
        OnMoneyCollectableClicked = assets.Piles.Clicked,
        OnMoneyCollectableSpawn = assets.Piles.Spawn,
        CurrencyDataSystem = assets.Currencies.Store,
        MoneyEffect = assets.Piles.MoneyEffect,
        SoRuntimeMoney = assets.Piles.OnMap,
    });

    /// <summary>
    /// Builds a new node on each call, as a template must. The mover is added within the
    /// initializer, so it is on the node before the collectable that refers to it.
    /// </summary>
    internal static Node Pile(CurrencyType currency, Model model, GameAssets assets)
    {
        var node = PoppingUp($"{currency}Pile", model, tapHeight: 1.3f);
        node.AddEffect(Fx.Sparkles with { Rate = 1.2f, Area = 1.3 }, at: (0, 1.8, 0));
        node.Add(new CurrencyCollectableObject
        {
            CurrencyType = currency,
            ObjectMoving = node.Add(new ObjectMovingParabol { ObjectMovingConfig = Throw }),
            OnMoneyClicked = assets.Piles.Clicked,
            OnPlaySound = assets.Sound.Play,
        });
        return node;
    }

    /// <summary>
    /// Litter lies flatter than a pile, so its tap area is centred at 0.5 instead of 1.3.
    /// </summary>
    internal static Node Litter(Model model, GameAssets assets)
    {
        var node = PoppingUp("Litter", model, tapHeight: 0.5f);
        node.AddEffect(Fx.Steam with { Rate = 1.5f, Colors = [Color.Hex(0xB4BE86)] }, at: (0, 1, 0));
        node.Add(new GarbageObject { SoMapObject = assets.Places.Map, EvMoneySpawn = assets.Piles.Spawn });
        return node;
    }

    internal static Node RisingNumber(GameAssets assets)
    {
        var node = new Node("RisingNumber");
        // The burst of icons and the number have separate canvases, so that the sort order below
        // can put the number in front.
        var icons = node.AddChild(WorldCanvas.Create("Icons", Vector3.Zero)).AddRect("Burst").At(Anchor.Centre, y: 60);
        var visual = node.AddChild(WorldCanvas.Create("Visual", Vector3.Zero));
        visual.Get<WorldCanvas>()!.SortOrder = 1;
        // The outer rectangle holds the position and the inner row is what the animation moves, so
        // neither overwrites the other. Picture, plus sign and value sit in the row and travel
        // together.
        var row = visual.AddRect("Lift").At(Anchor.Centre, y: 170).AddRect("Row").Fitted().Row();
        node.Add(Flourishes.FloatAway(row, RiseSeconds, rise: 0)).PlaysOnEnable = true;
        node.Add(new MoneyEffect
        {
            SoMapObject = assets.Places.Map,
            TimeDuration = RiseSeconds,
            Visual = visual,
            Icon = row.AddIcon(null, 150),
            TxtDes = row.AddRect("Plus").Fitted().Add(new Label { Text = "+" }),
            TxtValue = row.AddLabel("Value").Fitted(),
            CurrencyEffectInfo = assets.Piles.Looks,
            Efx = node.AddEffect(Fx.Stars, at: (0, 1, 0), playOnEnable: false),
            EfxCurrency = icons.Add(new CanvasParticles
            {
                PlaysOnEnable = false,
                Count = 7,
                Life = 0.65f,
                Size = 110,
                Speed = 1200,
                Spread = 130,
                Gravity = 1700,
            }),
        });
        return node;
    }

    /// <summary>
    /// The tap sphere has a radius of 2.2 around the given height, so a small object is still easy
    /// to hit.
    /// </summary>
    private static Node PoppingUp(string name, Model model, float tapHeight)
    {
        var node = new Node(name);
        var body = node.AddModel("Body", model);
        node.Add(new SphereCollider { Center = new(0, tapHeight, 0), Radius = 2.2f, Priority = TapPriority });
        // Only the body is scaled, so the tap area has its full size from the start. The elastic
        // ease passes 1 before it settles and Lerp does not clamp: at t = 1.1 the scale is 0.2 +
        // 0.8 × 1.1 = 1.08, which gives the bounce.
        node.Add(new TweenPlayer
        {
            PlaysOnEnable = true,
            Duration = 0.7f,
            Ease = Ease.OutElastic,
            Apply = t => body.LocalScale = new(float.Lerp(0.2f, 1, t)),
        });
        return node;
    }
}
