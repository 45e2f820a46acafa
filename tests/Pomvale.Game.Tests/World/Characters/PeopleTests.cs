using Pomvale.Content.World.Characters;
using Pomvale.Engine.Models;

namespace Pomvale.Game.Tests.World.Characters;

public sealed class PeopleTests
{
    [Fact]
    public void The_whole_cast_stands_on_the_ground_and_keeps_to_the_triangle_budget_near_and_far()
    {
        using var player = Player.NewGame();
        var models = player.Assets.Cast.Looks.Values.SelectMany(party => party).Select(look => look with { Held = Prop.None })
            .Select(People.Model).ToList();

        Assert.InRange(models.Average(model => model.TriangleCount), 500, 1200);
        Assert.All(models, model => Assert.Equal(0, model.Bounds.Min.Y, tolerance: 0.01));

        // A coarser figure casts the shadow. Should it reach well out of the body, or follow another bone, the body shades
        // itself. A surface looks itself up in the shadow map a fifth of a unit or more outside itself.
        Assert.InRange(models.Average(model => model.Caster.TriangleCount), 300, 700);
        Assert.All(models, model =>
        {
            var caster = model.Caster;
            Assert.True(caster.TriangleCount < model.TriangleCount * 0.7, $"{caster.TriangleCount} of {model.TriangleCount}");
            Assert.Equal(JointsOf(model), JointsOf(caster));
            Assert.Subset(BonesOf(model), BonesOf(caster));
            Assert.True(Vector3.LessThanOrEqualAll(model.Bounds.Min, caster.Bounds.Min + new Vector3(0.1f)));
            Assert.True(Vector3.LessThanOrEqualAll(caster.Bounds.Max, model.Bounds.Max + new Vector3(0.1f)));

            // In the usual view, some ten pixels to a unit, a coarser figure stands in; it is posed by the same animator.
            Assert.Same(model, model.At(pixelsPerUnit: 20));
            var far = model.At(pixelsPerUnit: 10);
            Assert.True(far.TriangleCount < model.TriangleCount * 0.8, $"{far.TriangleCount} of {model.TriangleCount}");
            Assert.Equal(JointsOf(model), JointsOf(far));
            Assert.Equal(BonesOf(model), BonesOf(far));
            Assert.Equal(model.IsTranslucent, far.IsTranslucent);
        });

        static HashSet<int> BonesOf(Model model) => [.. model.Vertices.ToArray().Select(vertex => vertex.Bone)];
        static RigBone[] JointsOf(Model model) => [.. Enumerable.Range(0, model.Rig!.Count).Select(bone => model.Rig[bone])];
    }

    [Theory]
    [InlineData(Age.Child, Stature.Short)]
    [InlineData(Age.Adult, Stature.Tall)]
    public void Anyone_sits_on_the_seat_with_their_face_above_the_table(Age age, Stature height)
    {
        var model = People.Model(new() { Age = age, Height = height });
        var seated = Clips.IdleSit.Freeze(model).Vertices.ToArray();
        Bounds Part(int bone) => Bounds.Around(seated.Where((_, i) => model.Vertices[i].Bone == bone).Select(v => v.Position));

        Assert.Equal(1.7, Part(Bones.Body).Min.Y, tolerance: 0.1);
        Assert.InRange(Part(Bones.Mouth).Min.Y, 3, 6);
    }

    // The characters' animators leave some flags standing when they set the next, so the order of the states matters.
    [Fact]
    public void Flags_that_are_set_together_choose_the_right_clip()
    {
        (string Parameters, string Clip)[] cases =
        [
            ("Move IdleSit", "IdleSit"), ("IdleSit Order", "Order"), ("Eat", "Drink"), ("Eat EatType=1", "Eat"),
            ("Eat EatType=1 StateID=5", "StandEat"), ("Idle StateID=3 ServiceID=2", "Sniff"), ("Move StateID=2", "Carry"),
            ("Idle State=1", "Hold"), ("Move StateID=4", "MoveClick"), ("Idle Attack", "Attack"), ("Attack Escape", "MoveEscape"),
        ];
        using var player = Player.NewGame();
        using var scope = player.App.Enter();

        foreach (var (parameters, clip) in cases)
        {
            var person = player.App.Scenes.Active.Root.AddPerson(new());
            foreach (var setting in parameters.Split(' ').Select(text => text.Split('=')))
            {
                person.SetInteger(setting[0], setting is [_, var value] ? int.Parse(value) : 1);
            }

            player.Step();
            Assert.Equal(clip, person.Clip?.Name);
        }
    }
}
