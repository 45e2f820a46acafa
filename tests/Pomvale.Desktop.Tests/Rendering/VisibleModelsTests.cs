/*
 * Checks which models are found in view of the sun's shadow frame, and which of those cast a
 * shadow that the camera can see. Identical pillars stand at telling places, and their names say
 * what is expected of each.
 */
using Pomvale.Desktop.Rendering;
using Pomvale.Engine.Models;
using Pomvale.Engine.Rendering;

namespace Pomvale.Desktop.Tests.Rendering;

public sealed class VisibleModelsTests : EngineTest
{
    private static readonly Model Pillar = new ModelBuilder().Box((2, 12, 2), Color.White).Build();

    [Fact]
    public void The_sun_draws_only_what_casts_into_the_view()
    {
        var screen = App.Input.ScreenSize = new(180, 320);
        var sun = Vector3.Normalize(new(1, -1, 0));
        Root.AddChild(new Node { LocalRotation = Turn.Euler(60, 0, 0) }).Add(new Camera { OrthographicSize = 24 });
        Add("In view", (0, 0, 0));
        // The view ends at x = -13.5, but a pillar 12 high under a sun at 45 degrees throws its
        // shadow from -18 to about -6.
        Add("Beyond the left edge, shadow in view", (-18, 0, 10));
        Add("Beyond the right edge, shadow away", (18, 0, 10));
        // The sun has no z component, so the shadow stays as far below the view as the pillar.
        Add("Below the bottom edge, shadow too", (0, 0, -40));
        Add("Out of the sun's sight", (0, 0, 400));
        // This pillar and the faded one still count as seen; they are left out only as casters.
        Add("In view, but casting none", (2, 0, 2)).Get<ModelRenderer>()!.CastsShadows = false;
        Add("In view, but faded", (-2, 0, -2)).Get<ModelRenderer>()!.Tint = Color.White with { A = 0.3f };
        Step();

        var view = Camera.Main!.View;
        var frame = ShadowFrame.Fit(view, screen, sun, 2048);
        var seen = new VisibleModels().Find(App, frame.ToClip).ToArray().Select(entry => entry.Renderer.Node.Name);
        var casters = new VisibleModels().FindCasters(App, frame.ToClip, view.ToClip(screen), sun);

        // The sun sees all but one of them, so the others are left out for where their shadows fall.
        Assert.Equal(6, seen.Count());
        Assert.Equal(
            ["Beyond the left edge, shadow in view", "In view"],
            casters.ToArray().Select(entry => entry.Renderer.Node.Name).Order());
    }

    private Node Add(string name, Xyz at) => Root.AddModel(name, Pillar, at);
}
