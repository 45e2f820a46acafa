using Pomvale.Engine.Rendering;
using Pomvale.Engine.UI;

namespace Pomvale.Game.UI.Effects;

/// <summary>An icon to fly from the middle of the screen to a place on the map, and what to do when it has arrived.</summary>
public sealed record ObjectMotionData(Sprite Sprite, Vector3 Scale, Node Target, Action? Callback = null);

public sealed class ObjectMotionDataGameEvent : GameEvent<ObjectMotionData>;

/// <summary>Pops an icon up on the screen and sends it off to a place on the map.</summary>
public sealed class ObjectMotionLogic : Component
{
    private int flights;

    public required ObjectMotionDataGameEvent ObjectMotionDataEvent { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>The flourish that goes with the pop.</summary>
    public required TweenPlayer FeedbackPlayer { get; init; }

    public required Node ObjectMotion { get; init; }

    public required Node Container { get; init; }

    public void OnPlay(ObjectMotionData data)
    {
        flights++;
        Container.Active = true;
        (IconImage.Node.LocalScale, IconImage.Sprite, IconImage.Alpha) = (data.Scale, data.Sprite, 1);
        ObjectMotion.LocalPosition = Vector3.Zero;
        FeedbackPlayer.Restart();

        var destination = Camera.Main is { } camera ? new(camera.WorldToScreen(data.Target.Position), 0) : ObjectMotion.Position;
        Tween.Punch(ObjectMotion, new(-0.3f), 1, swings: 2).OnComplete(() =>
        {
            Tween.Scale(IconImage.Node, 0, 0.25f);
            Tween.Fade(IconImage, 0, 0.25f);
            Tween.Move(ObjectMotion, destination, 0.75f).OnComplete(() => Arrive(data));
        });
    }

    protected override void OnEnable()
    {
        flights = 0;
        Listen(ObjectMotionDataEvent, OnPlay);
    }

    private void Arrive(ObjectMotionData data)
    {
        IconImage.Alpha = 1;
        if (--flights == 0) Container.Active = false;
        data.Callback?.Invoke();
    }
}
