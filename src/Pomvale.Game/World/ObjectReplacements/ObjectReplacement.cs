using Pomvale.Engine.Particles;

namespace Pomvale.Game.World.ObjectReplacements;

/// <summary>Loads a variant's model by address in place of the one before, with a pop and a puff of smoke.</summary>
public class ObjectReplacement : ObjectReplacementBase
{
    private const float SmokeScale = 3;

    public required ObjectReplacementInfo ObjectReplacementInfo { get; init; }

    /// <summary>Holds the model, and is what pops.</summary>
    public required Node ModelParent { get; init; }

    public ObjectReplacementConfig ObjectReplacementConfig { get; init; } = new();

    /// <summary>A node with a <see cref="ParticleEmitter"/>, authored at a third of the size that it is shown at.</summary>
    public required Template SmokedEffectTemplate { get; init; }

    /// <summary>From this node to the smoke, in the world.</summary>
    public Vector3 SpawnOffset { get; init; }

    /// <summary>None until the first load has ended, a step after it was asked for.</summary>
    public Node? CurrentModel { get; private set; }

    // The caller keeps the screen locked until the completion, so all of this runs on the scene: it must end also when
    // the facility is switched off meanwhile.
    protected Scene Scene => Node.Scene ?? App.Scenes.Active;

    public override void ReplaceModel(int id, Action? onComplete = null) =>
        Load(id, () => AdditionalEffect(onComplete), failed: () => CallCompleteAction(onComplete));

    public override void InitModel(int id) => Load(id, AdditionalInit);

    protected virtual void AdditionalEffect(Action? onComplete)
    {
        var config = ObjectReplacementConfig;
        config.Pop(Scene.Tween, ModelParent)
            .OnComplete(() => Scene.After(config.ObjectReplaceCompleteDelayTime, () => CallCompleteAction(onComplete)));
        Scene.AfterUnscaled(config.ObjectStartEffectTime, PlaySmokedEffect);
    }

    protected virtual void AdditionalInit()
    {
    }

    protected virtual void CallCompleteAction(Action? onComplete) => onComplete?.Invoke();

    private void Load(int id, Action loaded, Action? failed = null) => Scene.AfterUnscaled(0, () =>
    {
        var info = ObjectReplacementInfo.GetInfoReplace(id);
        try
        {
            var address = info.PathModel ?? throw new KeyNotFoundException($"'{Node}' has no model for variant {id}.");
            OnReplaceModelComplete(App.Assets.Instantiate(address, ModelParent), info);
        }
        catch (Exception error)
        {
            Log.Error(error);
            failed?.Invoke();
            return;
        }

        loaded();
    });

    private void OnReplaceModelComplete(Node model, ObjectInfo info)
    {
        CurrentModel?.Destroy();
        model.LocalPosition += info.ModelOffset;
        model.LocalRotation = Turn.Euler(info.ModelRotation);
        CurrentModel = model;
    }

    private void PlaySmokedEffect() => App.Pool.PlayOnce(SmokedEffectTemplate, Node.Position + SpawnOffset, SmokeScale);
}
