namespace Pomvale.Engine.Assets;

/// <summary>Authored data, or state shared between components. It outlives scenes and belongs to one application.</summary>
public abstract class DataAsset
{
    protected DataAsset() => App.Assets.Track(this);

    protected Application App { get; } = Application.Current;

    /// <summary>Drops whatever play has put into this asset, so that a reload of the map equals a restart.</summary>
    protected internal virtual void OnReload()
    {
    }

    /// <summary>Runs on every asset before any <see cref="OnReload"/>, so that those may listen again.</summary>
    internal virtual void Forget()
    {
    }
}
