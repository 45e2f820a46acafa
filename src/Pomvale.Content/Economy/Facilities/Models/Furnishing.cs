using Pomvale.Content.World.Effects;
using Pomvale.Engine.Models;
using Pomvale.Engine.Particles;
using Pomvale.Game.World.Ambient;

namespace Pomvale.Content.Economy.Facilities.Models;

/// <summary>One family in one style: a still body, and the small life that goes on about it.</summary>
internal sealed class Furnishing(Action<ModelBuilder> body)
{
    private readonly Model still = new ModelBuilder().Group(body).Grounded(1.2, 0.14).Build();
    private readonly List<MovingPart> parts = [];
    private readonly List<(ParticleEffect Effect, Xyz At, float Scale)> effects = [];

    /// <summary>Everything in one mesh, with the moving parts at rest.</summary>
    public Model Whole => field ??=
        parts.Aggregate(new ModelBuilder().Add(still), (whole, part) => whole.Add(part.Model, part.Pivot)).Build();

    public Furnishing Giving(ParticleEffect effect, Xyz at, float scale = 1)
    {
        effects.Add((effect, at, scale));
        return this;
    }

    /// <summary>Adds a part, built about its pivot, that rocks so many degrees to either side.</summary>
    public Furnishing Rocking(Xyz pivot, Vector3 axis, float degrees, float seconds, Action<ModelBuilder> part)
    {
        parts.Add(new(new ModelBuilder().Group(part).Build(), pivot, axis, degrees, seconds));
        return this;
    }

    /// <summary>Adds a part, built about its pivot, that goes round the upright axis.</summary>
    public Furnishing Turning(Xyz pivot, float seconds, Action<ModelBuilder> part) =>
        Rocking(pivot, Vector3.UnitY, degrees: 0, seconds, part);

    public Furnishing If(bool condition, Func<Furnishing, Furnishing> add) => condition ? add(this) : this;

    public Node ToNode(string name)
    {
        var node = new Node(name);
        node.Add(new ModelRenderer { Model = still });
        foreach (var part in parts)
        {
            node.AddModel("Moving part", part.Model, part.Pivot)
                .Add(new IdleMotion { Axis = part.Axis, Swing = part.Degrees, Period = part.Seconds });
        }

        foreach (var (effect, at, scale) in effects) node.AddEffect(effect, at).Node.LocalScale = new(scale);
        return node;
    }

    private sealed record MovingPart(Model Model, Xyz Pivot, Vector3 Axis, float Degrees, float Seconds);
}
