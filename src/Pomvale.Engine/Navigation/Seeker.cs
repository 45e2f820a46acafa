namespace Pomvale.Engine.Navigation;

/// <summary>Asks for paths on behalf of one walker. A walker that is switched off meanwhile is not called back.</summary>
public sealed class Seeker : Component
{
    private int callbacksDue;

    public TagMask Crossable { get; init; }

    /// <summary>Hands the path back at once, and calls <paramref name="found"/> when it is filled, by the next step.</summary>
    public NavPath StartPath(Vector3 from, Vector3 to, Action<NavPath>? found = null)
    {
        var path = Navigator.Active.StartPath(from, to, Crossable);
        if (found is not null) WhenFilled(path, found);
        return path;
    }

    /// <summary>
    /// Calls back as soon as the path is filled, which may be at once, but never before this walker's earlier
    /// requests.
    /// </summary>
    public void WhenFilled(NavPath path, Action<NavPath> found)
    {
        if (path.IsDone && callbacksDue == 0) found(path);
        else CallBackLater(path, found);
    }

    private void CallBackLater(NavPath path, Action<NavPath> found)
    {
        var lifetime = Lifetime;
        callbacksDue++;
        Navigator.Active.Enqueue(() =>
        {
            callbacksDue--;
            if (lifetime.IsAlive) found(path);
        });
    }
}
