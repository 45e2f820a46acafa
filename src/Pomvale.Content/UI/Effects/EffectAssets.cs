using Pomvale.Content.UI.Kit;
using Pomvale.Game.UI.Effects;
using Pomvale.Game.UI.Widgets;

namespace Pomvale.Content.UI.Effects;

/// <summary>The small effects that any feature may use.</summary>
public sealed class EffectAssets
{
    /// <summary>Pops an icon up on the screen and flies it to a place on the map.</summary>
    public ObjectMotionDataGameEvent FlyIcon { get; } = new();

    public IconCache Emotes => field ??= new()
    {
        IconInfo = [new(IdIcon.Angry, Basics.Picture("emote-angry")), new(IdIcon.Scared, Basics.Picture("emote-scared"))],
    };
}
