using Pomvale.Game.UI.Widgets;
using Pomvale.Game.World.Actors;

namespace Pomvale.Game.World.Groups;

/// <summary>A group's reaction that puts an icon over every member. The icons stay until the group has left the map.</summary>
public abstract class GroupEmotionTask : GroupActorTask
{
    private readonly List<Node> emojis = [];

    /// <summary>Builds an <see cref="EmojiIcon"/>, whose origin is put at a member's feet.</summary>
    public required Template EmojiPrefabs { get; init; }

    public override void Cancel()
    {
        RemoveEmojis();
        base.Cancel();
    }

    protected void ShowUpset(Actor member, IdIcon icon)
    {
        member.ActorAnimator?.SetAnimState(ActorAnimStateID.IdDefault);
        member.Animation(AnimatorRunnableID.Angry).Begin();

        var emoji = App.Pool.Spawn(EmojiPrefabs, member.Node);
        emoji.GetInChildren<EmojiIcon>()!.SetIcon(icon);
        emojis.Add(emoji);
    }

    protected void RemoveEmojis()
    {
        foreach (var emoji in emojis) App.Pool.Despawn(emoji);
        emojis.Clear();
    }

    protected override void OnDisable()
    {
        // A scene that is being closed takes the icons with it.
        if (!Node.Active) RemoveEmojis();
    }
}
