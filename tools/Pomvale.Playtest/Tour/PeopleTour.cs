/*
 * Builds two staged pictures far from the valley, one of people in poses and one of particle
 * effects. Both stops go through Show, which switches the canvases off, adds a floor and a camera,
 * lets LineUp or Effects fill the stage, and then waits. LineUp takes its places from Spot, and an
 * entry's position in its list also decides which way the person faces and whether a table stands
 * there.
 */
using Pomvale.Content;
using Pomvale.Content.World.Characters;
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Playtest.Tour;

/// <summary>A line-up of people in many poses, and one of the effects, each on a stage far from the valley.</summary>
public sealed class PeopleTour : ITour
{
    private static readonly Model TableAndSeat = new ModelBuilder()
        .Cylinder(1, 1.7, Palette.Brick, bevel: 0.2)
        .Cylinder(0.3, 2.7, Palette.Brown, (0, 0, 2.9))
        .Cylinder(1.5, 0.3, Palette.Cream, (0, 2.7, 2.9), bevel: 0.1)
        .Build();

    public IEnumerable<TourStop> Stops =>
    [
        new("people", player => Show(player, LineUp, seconds: 0.55f)),
        new("effects", player => Show(player, Effects, seconds: 2.4f)),
    ];

    private static void Show(Player player, Action<Node, GameAssets> fill, float seconds)
    {
        using (player.App.Enter())
        {
            foreach (var canvas in player.App.Scenes.FindAll<Canvas>().ToList()) canvas.Enabled = false;

            var stage = player.App.Scenes.Active.Root.AddChild("Stage", new(2000, 0, 2000), yaw: 45);
            stage.AddModel("Floor", new ModelBuilder().Tile(300, 300, 0xE3C08A).Build());
            stage.AddChild(new Node("Camera") { LocalPosition = new(0, 3, 0), LocalRotation = Turn.Euler(40, 0, 0) })
                .Add(new Camera { OrthographicSize = 25 });
            fill(stage, player.Assets);
        }

        // Waits only after the stage is filled and the using block has ended, so that clips and
        // particles have run for a while when the stop is reached.
        player.Wait(seconds);
    }

    /// <summary>
    /// Four to a row, with rows 12.4 apart: i = 5 gives x = (1 - 1.5) * 6.6 = -3.3 and z = (2.5 -
    /// 1) * 12.4 = 18.6. The integer division picks the row, and 2.5 centres six rows, which hold
    /// the 24 people of LineUp.
    /// </summary>
    private static Vector3 Spot(int i) => new((i % 4 - 1.5f) * 6.6f, 0, (2.5f - i / 4) * 12.4f);

    private static void LineUp(Node stage, GameAssets assets)
    {
        (string Who, AnimationClip Clip)[] cast =
        [
            ("FarmerBram", Clips.Greet), ("GrannyPippin", Clips.Idle), ("PostieWren", Clips.Move), ("LittleTam", Clips.Cheer),
            ("MayorPlumb", Clips.Eat), ("LadyQuince", Clips.Drink), ("CaptainBrine", Clips.Order), ("LittleTam", Clips.IdleSit),
            ("Chefs", Clips.Cook), ("Waiter", Clips.TakeOrder), ("Cleaner", Clips.Sweep), ("Caller", Clips.Call),
            ("CrabappleJack", Clips.Attack), ("Guard", Clips.MoveAttack), ("BankerSterling", Clips.Sulk),
            ("BakerDot", Clips.Angry), ("DazzleDelacroix", Clips.MoveClick), ("Mascot", Clips.Dance), ("TipMaker", Clips.Hum),
            ("KitchenHelpers", Clips.Carry), ("HikerJuno", Clips.Move), ("QueenPomona", Clips.Talk),
            ("FloristPosy", Clips.Sniff), ("ShepherdNess", Clips.MoveEscape),
        ];

        foreach (var (i, (who, clip)) in cast.Index())
        {
            var spot = stage.AddChild(who, Spot(i), yaw: i % 2 == 0 ? 155 : 205);
            var person = spot.AddPerson(assets.Cast[who],
                new(new AnimatorState(clip)) { Overlay = CharacterAnimation.Everyone.Overlay });
            void Give(int bone, Prop prop) => person.Socket(bone).AddModel($"{prop}", Props.Model(prop));

            // Indexes 4 to 7 are the second row, whose clips are Eat, Drink, Order and IdleSit. An
            // entry added or removed before them would put other people at the tables.
            if (i / 4 == 1) spot.AddModel("Table", TableAndSeat);
            if (clip == Clips.Eat) Give(Bones.LeftHand, Prop.Knife);
            if (clip == Clips.Eat) Give(Bones.RightHand, Prop.Fork);
            if (clip == Clips.Drink) Give(Bones.RightHand, Prop.Mug);
            if (clip == Clips.Cook) Give(Bones.RightHand, Prop.Pan);
            if (clip == Clips.Order) Give(Bones.BuffetHand, Prop.Menu);
            if (clip == Clips.Carry) Give(Bones.BuffetHand, Prop.Tray);
        }
    }

    private static void Effects(Node stage, GameAssets assets)
    {
        // Reads Fx by reflection, so a new public static property that holds a ParticleEffect
        // joins the picture without a change here. OfType drops nulls and values of other types.
        foreach (var (i, effect) in typeof(Fx).GetProperties().Select(p => p.GetValue(null)).OfType<ParticleEffect>().Index())
        {
            var emitter = stage.AddEffect(effect, new Vector3((i % 2 - 0.5f) * 13, 1, (2 - i / 2) * 15));
            // Show waits 2.4 seconds for this stop, so a Play at 2 leaves the particles about 0.4
            // seconds in the air.
            emitter.After(2, emitter.Play);
        }
    }
}
