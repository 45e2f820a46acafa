using System.Collections.Concurrent;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;

namespace Pomvale.Content.World.Characters;

/// <summary>Turns looks into models, animated figures and pictures.</summary>
public static class People
{
    private const double CloseUpDetail = 2;

    /// <summary>A shadow is soft and small, so half the sides do for it.</summary>
    private const double CasterDetail = 0.5;

    /// <summary>
    /// In the usual view of the restaurant a unit is ten pixels or so and a head some twenty across, where fewer sides look
    /// the same. Closer up they would show their corners.
    /// </summary>
    private const double FarDetail = 0.6;

    private const float FarBelowPixelsPerUnit = 12.5f;

    private static readonly ConcurrentDictionary<Look, Model> Baked = new();

    /// <summary>The rigged model. It carries its own rig, so a renderer may be given another person's at any time.</summary>
    public static Model Model(Look look) => Baked.GetOrAdd(look, static look =>
        new Tailor(look, detail: 1).Make()
            .SeenFarAs(() => new Tailor(look, FarDetail).Make(), FarBelowPixelsPerUnit)
            .CastingShadowAs(() => new Tailor(look, CasterDetail, isCaster: true).Make()));

    /// <summary>A finer model, frozen in a clip, for a picture or a statue.</summary>
    public static Model Posed(Look look, AnimationClip? clip = null, float progress = 0) =>
        (clip ?? Clips.Idle).Freeze(new Tailor(look, CloseUpDetail).Make(), progress);

    /// <summary>A party standing close together. From three on, the taller half stands on a step behind the others.</summary>
    public static Model Posed(IReadOnlyList<Look> party)
    {
        Look[] byHeight = [.. party.OrderBy(look => new Figure(look).Neck.Y)];
        var inFront = Math.Min(party.Count, 2);
        return new ModelBuilder()
            .Row(inFront, (2.9, 0, 0), (m, i) => m.Add(Posed(byHeight[i], party.Count == 1 ? Clips.Greet : Clips.Idle)))
            .Row(party.Count - inFront, (3.6, 0, 0), (m, i) => m.Add(Posed(byHeight[inFront + i])), at: (0, 1.6, -3))
            .Build();
    }

    /// <summary>Adds a child that shows a person. Props hang on its animator's sockets, by <see cref="Bones"/>.</summary>
    public static Animator AddPerson(this Node parent, Look look, AnimatorController? controller = null) =>
        parent.AddModel("Figure", Model(look)).Add(new Animator { Controller = controller ?? CharacterAnimation.Everyone });

    public static Sprite Portrait(string name, Look look) =>
        ModelIcon.Of(name, () => Posed(look with { Held = Prop.None }), PortraitView(look));

    /// <summary>A picture of one person or a party, from head to foot.</summary>
    public static Sprite Icon(string name, params IReadOnlyList<Look> party) =>
        ModelIcon.Of(name, () => Posed(party), new(Yaw: 8, Pitch: 12));

    /// <summary>Frames the head, the hat and the shoulders.</summary>
    public static Viewpoint PortraitView(Look look) =>
        new(Yaw: 14, Pitch: 10) { Focus = new(new(-3, new Figure(look).Shoulder.Y - 0.3f, -3), new(3, 12, 3)) };
}
