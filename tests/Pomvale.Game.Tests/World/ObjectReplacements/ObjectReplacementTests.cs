/*
 * Checks how a facility swaps its model for another variant. The constructor registers two models
 * and hangs a "Models" node under the facility; each test adds a replacement component there,
 * calls InitModel or ReplaceModel, lets time pass, and reads that node's children and the
 * completions counter. One component completes by time, while the other leaves the variants listed
 * for the tutorial to an event.
 */
using Pomvale.Content.World.Effects;
using Pomvale.Engine.Particles;
using Pomvale.Game.World.ObjectReplacements;

namespace Pomvale.Game.Tests.World.ObjectReplacements;

public sealed class ObjectReplacementTests : EngineTest
{
    private readonly ObjectReplacementInfo variants = new(new(1, "Rustic"), new(2, "Royal") { ModelOffset = Vector3.UnitY });
    private readonly Node facility;
    private readonly Node models;
    private int completions;

    public ObjectReplacementTests()
    {
        App.Assets.Register("Rustic", () => new Node("Rustic"));
        App.Assets.Register("Royal", () => new Node("Royal") { LocalPosition = Vector3.UnitX });
        facility = Root.AddChild("Table");
        models = facility.AddChild("Models");
    }

    private bool IsSmoking => App.Scenes.Find<ParticleEmitter>() is { IsPlaying: true };

    [Fact]
    public void A_new_variant_pops_up_with_its_extra_piece_and_completes_two_seconds_later()
    {
        var chair = facility.AddChild(new Node("Chair") { Active = false });
        var table = facility.Add(new ObjectReplacementAdditionalAppear
        {
            ObjectReplacementInfo = variants,
            ModelParent = models,
            SmokedEffectTemplate = ReplacementSmoke.Build,
            AdditionalAppearObject = chair,
        });

        table.ReplaceModel(2, () => completions++);
        Play(0.6f);
        // The registered node's own position (1, 0, 0) and the variant's ModelOffset (0, 1, 0) add
        // up.
        Assert.Equal(new(1, 1, 0), Assert.Single(models.Children).LocalPosition);
        Assert.True(IsSmoking && chair.IsActive && chair.LocalScale.X > 1 && models.LocalScale.X > 1);

        // The countdown must outlast the facility being switched off: 0.6 + 1.3 = 1.9 seconds
        // gives nothing yet, and 0.2 more passes the two-second mark.
        facility.Active = false;
        Play(1.3f);
        Assert.Equal(0, completions);
        Play(0.2f);
        Assert.Equal((1, Vector3.One, false), (completions, models.LocalScale, IsSmoking));

        // InitModel swaps without show: at 0.6 seconds, when the replacement was still smoking and
        // oversized, there is no smoke and the scale is one.
        table.InitModel(1);
        Play(0.6f);
        Assert.Equal(("Rustic", Vector3.One, false), (Assert.Single(models.Children).Name, models.LocalScale, IsSmoking));
    }

    [Fact]
    public void A_missing_model_keeps_the_old_one_and_still_completes()
    {
        var table = WithTutorial();
        table.InitModel(1);

        // Variant 9 is in neither variants nor FacilityUseTutorials, so it completes within a step
        // and needs no event.
        table.ReplaceModel(9, () => completions++);
        Step();

        Assert.Equal((1, "Rustic"), (completions, table.CurrentModel!.Name));
        Assert.Contains("variant 9", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_variant_of_the_tutorial_completes_once_when_the_tutorial_says_so()
    {
        var table = WithTutorial();

        table.ReplaceModel(2, () => completions++);
        // Variant 2 is listed in FacilityUseTutorials, so even three seconds bring neither a model
        // nor a completion.
        Play(3);
        Assert.Equal((0, null), (completions, table.CurrentModel));

        // The two events differ only in that their last two numbers are swapped, and together they
        // may complete the replacement just once.
        table.EvCallUnlockCompleteAction.Raise(new(1, 1, 2));
        table.EvCallUnlockCompleteAction.Raise(new(1, 2, 1));
        Assert.Equal(1, completions);
    }

    private ObjectReplaceWithTutorial WithTutorial() => facility.Add(new ObjectReplaceWithTutorial
    {
        ObjectReplacementInfo = variants,
        ModelParent = models,
        SmokedEffectTemplate = ReplacementSmoke.Build,
        FacilityUseTutorials = [2],
        EvCallUnlockCompleteAction = new(),
    });
}
