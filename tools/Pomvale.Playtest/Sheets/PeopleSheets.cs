/*
 * Builds the sheets of characters, clips and props. The first two go through Cast, which takes a
 * function from a look to a model and its viewpoint, so they differ only in pose and framing.
 */
using Pomvale.Content;
using Pomvale.Content.World.Characters;
using Pomvale.Engine.Animation;
using Pomvale.Engine.Models;

namespace Pomvale.Playtest.Sheets;

/// <summary>The cast as the world and the interface show it, every clip, and every prop.</summary>
public sealed class PeopleSheets : ISheets
{
    /// <summary>
    /// Union drops a clip that is in both lists, and Skip(1) leaves out the prop with the lowest
    /// value.
    /// </summary>
    public IEnumerable<ContactSheet> Sheets =>
    [
        new("cast", assets => Cast(assets, look => (Clips.Idle.Freeze(People.Model(look)), new(25, 35)))),
        new("portraits",
            assets => Cast(assets, look => (People.Posed(look with { Held = Prop.None }), People.PortraitView(look)))),
        new("parties", assets => assets.Cast.Looks.Select(part => new Exhibit(part.Key, People.Posed(part.Value), new(8, 12)))),
        new("clips", _ => CharacterAnimation.Everyone.Clips.Union(CharacterAnimation.Trades).Select(Demonstration)),
        new("props", _ => Enum.GetValues<Prop>().Skip(1).Select(prop => new Exhibit($"{prop}", Props.Model(prop)))),
    ];

    /// <summary>
    /// A party of three looks gives three exhibits, all under the party's key.
    /// </summary>
    private static IEnumerable<Exhibit> Cast(GameAssets assets, Func<Look, (Model Model, Viewpoint From)> show) =>
        from part in assets.Cast.Looks
        from shown in part.Value.Select(show)
        select new Exhibit(part.Key, shown.Model, shown.From);

    private static Exhibit Demonstration(AnimationClip clip) =>
        new(clip.Name, People.Posed(new() { Held = Prop.Ladle }, clip, progress: 0.3f));
}
