namespace Pomvale.Engine.Assets;

/// <summary>Names an asset by its address, and keeps the load that was started through it.</summary>
public class AssetReference(string address)
{
    public string Address => address;

    public bool HasValidKey => address.Length > 0;

    /// <summary>None until a load is started.</summary>
    public AssetLoad? Handle { get; private set; }

    public AssetLoad BeginLoad() => Handle = new(Application.Current, address);
}

/// <summary>A reference that says what kind of asset it expects.</summary>
public sealed class AssetReference<T>(string address) : AssetReference(address) where T : class;

/// <summary>A load by address. It ends in the next step, or at once for a caller who cannot wait.</summary>
public sealed class AssetLoad
{
    private readonly Application app;
    private readonly string address;

    internal AssetLoad(Application app, string address)
    {
        (this.app, this.address) = (app, address);
        app.AfterUnscaled(0, () => WaitForCompletion());
    }

    /// <summary>Raised once, with the result.</summary>
    public event Action<object?>? Completed;

    public bool IsDone { get; private set; }

    /// <summary>None when nothing has the address, which is logged.</summary>
    public object? Result { get; private set; }

    public object? WaitForCompletion()
    {
        if (IsDone) return Result;

        (IsDone, Result) = (true, app.Assets.Find<object>(address));
        if (Result is null) app.Log.Error($"No asset has the address '{address}'.");
        Completed?.Invoke(Result);
        Completed = null;
        return Result;
    }
}
