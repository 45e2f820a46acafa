/*
 * Covers layer masks and the searches for cameras and components in loaded scenes. The two
 * searches differ on purpose in what they see: the one by name passes over cameras that are
 * switched off, the one by type includes them.
 */
using Pomvale.Engine.Rendering;
using Pomvale.Game.Core.Objects;

namespace Pomvale.Game.Tests.Core.Objects;

public sealed class ObjectHelperTests : EngineTest
{
    /// <summary>
    /// Layers wrap at 32, as C# shifts do, so 35 tests bit 3. int.MinValue has only bit 31 set.
    /// </summary>
    [Theory]
    [InlineData(0, 0b1, true)]
    [InlineData(3, 0b1000, true)]
    [InlineData(3, 0b0111, false)]
    [InlineData(31, int.MinValue, true)]
    [InlineData(35, 0b1000, true)]
    [InlineData(35, 0b0100, false)]
    public void A_layer_is_in_a_mask_when_its_bit_is_set(int layer, int mask, bool expected) =>
        Assert.Equal(expected, Layers.LayerInLayerMask(layer, mask));

    [Fact]
    public void A_camera_is_found_by_name_among_those_that_are_switched_on()
    {
        // This camera has the same name and comes first, so a search that ignored Enabled would
        // return it.
        var off = Root.AddChild("Main").Add(new Camera());
        off.Enabled = false;
        var on = Root.AddChild("Main").Add(new Camera());
        Root.AddChild("Overlay").Add(new Camera());
        var hidden = Root.AddChild("Hidden");
        hidden.Add(new Camera());
        hidden.Active = false;

        Assert.Same(on, CameraExtension.GetCameraByName("Main"));
        Assert.Null(CameraExtension.GetCameraByName("Hidden"));
        Assert.Null(CameraExtension.GetCameraByName("Side"));
    }

    [Fact]
    public void A_search_of_every_component_of_a_type_sees_every_loaded_scene_and_what_is_switched_off()
    {
        var kept = Root.AddChild("Kept").Add(new Camera());
        // Keep puts the node among the kept ones, which the search must also cover, and which come
        // first in its result.
        App.Scenes.Keep(kept.Node);
        var open = Root.AddChild("Open").Add(new Camera());
        var hidden = Root.AddChild("Hidden");
        var off = hidden.Add(new Camera());
        hidden.Active = false;

        Assert.Equal([kept, open, off], SceneComponentExtension.FindObjectsOfTypeAll<Camera>());
        Assert.Contains(kept, SceneComponentExtension.Components);
    }
}
