/*
 * Checks how shadow casters are sorted, frame by frame, into still ones whose layer can be kept
 * and moving ones drawn each time. Sort remembers the previous call, so the assertions form one
 * sequence and cannot be reordered.
 */
using Pomvale.Desktop.Rendering;
using Pomvale.Engine.Models;

namespace Pomvale.Desktop.Tests.Rendering;

public sealed class StillLayerTests : EngineTest
{
    private static readonly Model Box = new ModelBuilder().Box(2, Color.White).Build();

    private readonly StillLayer<ShadowFrame> still = new(renderer => renderer.Model!.Caster);
    private readonly ShadowFrame frame = new(Matrix4x4.Identity, 100, 100, 1);

    [Fact]
    public void A_layer_is_made_once_the_frame_holds_and_made_again_when_a_still_caster_moves_or_goes()
    {
        var (table, chair, cook) = (Add("Table"), Add("Chair"), Add("Cook"));
        // A skeleton puts the cook among the moving, even though its node stays put.
        cook.Skeleton = new Pose();
        VisibleModels.Entry[] all = [new(table, 0), new(chair, 0), new(cook, 0)];

        // With no earlier frame to compare with, nothing is known to be still.
        Assert.Equal(LayerPlan.AllAtOnce, still.Sort(all, frame));
        Assert.Equal(3, still.Moving.Count);
        Assert.Equal(LayerPlan.NewLayer, still.Sort(all, frame));
        Assert.Equal([table, chair], still.Still);
        Assert.Equal([cook], still.Moving);
        Assert.Equal(LayerPlan.KeptLayer, still.Sort(all, frame));

        // The moved chair leaves the layer, joins it again after one frame at rest, and only then
        // is the layer kept.
        chair.Node.LocalPosition = new(3, 0, 0);
        Assert.Equal(LayerPlan.NewLayer, still.Sort(all, frame));
        Assert.Equal([table], still.Still);
        Assert.Equal(LayerPlan.NewLayer, still.Sort(all, frame));
        Assert.Equal(LayerPlan.KeptLayer, still.Sort(all, frame));

        // Leaves out the table, which is in the layer, so the layer has to be made again.
        Assert.Equal(LayerPlan.NewLayer, still.Sort(all.AsSpan(1), frame));
        Assert.Equal(LayerPlan.AllAtOnce, still.Sort(all, frame with { Width = 90 }));
        Assert.Empty(still.Still);
    }

    private ModelRenderer Add(string name) => Root.AddModel(name, Box).Get<ModelRenderer>()!;

    private sealed class Pose : ISkeleton
    {
        public ReadOnlySpan<Matrix4x4> Bones => new[] { Matrix4x4.Identity };
    }
}
