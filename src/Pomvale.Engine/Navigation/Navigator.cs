namespace Pomvale.Engine.Navigation;

/// <summary>Holds the application's ground and answers searches in the order asked, by the next step.</summary>
public sealed class Navigator
{
    private readonly Queue<Action> requests = new();
    private NavGrid? grid;
    private PathSearch? search;

    public static Navigator Active => Application.Current.Shared<Navigator>();

    public NavGrid Grid => grid ?? throw new InvalidOperationException("No navigation grid has been loaded.");

    public void Load(NavGrid ground) => (grid, search) = (ground, new PathSearch(ground));

    /// <summary>An end that cannot be stood on or reached is moved to the nearest cell that can.</summary>
    public NavPath StartPath(Vector3 from, Vector3 to, TagMask crossable = default)
    {
        var path = new NavPath();
        Enqueue(() =>
        {
            search?.Find(from, to, crossable, path.Points);
            path.IsDone = true;
        });
        return path;
    }

    /// <summary>Calls back when every search asked for so far has run.</summary>
    internal void Enqueue(Action request)
    {
        if (requests.Count == 0) Application.Current.AfterUnscaled(0, Answer);
        requests.Enqueue(request);
    }

    // What a callback asks for waits for the next step, so that two callbacks cannot keep each other going.
    private void Answer()
    {
        Action[] due = [.. requests];
        requests.Clear();
        foreach (var request in due) Application.Current.Log.Guard(request);
    }
}
