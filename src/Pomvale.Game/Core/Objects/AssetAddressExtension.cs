namespace Pomvale.Game.Core.Objects;

/// <summary>Loads through a reference, and shares a load that it has already started.</summary>
public static class AssetAddressExtension
{
    public static T? LoadAssets<T>(this AssetReference reference) where T : class =>
        (T?)(reference.Handle ?? reference.BeginLoad()).WaitForCompletion();

    public static T? LoadAssets<T>(this AssetReference<T> reference) where T : class => LoadAssets<T>((AssetReference)reference);

    /// <summary>Calls back when the asset is there: at once if it already is.</summary>
    public static void LoadAsyncAssets<T>(this AssetReference reference, Action<T?>? callbackResult) where T : class
    {
        var load = reference.Handle ?? reference.BeginLoad();
        if (load.IsDone) callbackResult?.Invoke((T?)load.Result);
        else load.Completed += result => callbackResult?.Invoke((T?)result);
    }
}
