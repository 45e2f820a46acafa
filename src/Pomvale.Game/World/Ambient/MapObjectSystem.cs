namespace Pomvale.Game.World.Ambient;

/// <summary>A route across the map, and the seconds that it takes.</summary>
public sealed class MoveInfo(IReadOnlyList<Node> posInMap, float time)
{
    public float Time => time;

    public IReadOnlyList<Vector3> Path { get; private set; } = [];

    public void Init() => Path = [.. posInMap.Select(point => point.Position)];
}

/// <summary>Sends passers-by along its routes in turn, one at a time and only so many at once.</summary>
public sealed class MapObjectSystem : Component
{
    private int index;
    private int numObject;
    private float timeCount;

    public required IReadOnlyList<MoveInfo> MoveInfos { get; init; }

    /// <summary>Builds a node with a <see cref="Ambient.MoveObject"/>.</summary>
    public required Template MoveObject { get; init; }

    /// <summary>Seconds between departures.</summary>
    public required float TimeSpawn { get; init; }

    public required int MaxObject { get; init; }

    protected override void Start()
    {
        foreach (var route in MoveInfos) route.Init();
    }

    protected override void FixedUpdate()
    {
        if (timeCount < TimeSpawn) timeCount += GameTime.FixedDelta;
        else if (numObject < MaxObject) SendNext();
    }

    private void SendNext()
    {
        timeCount = 0;
        numObject++;

        var traveller = App.Pool.Spawn<MoveObject>(MoveObject);
        traveller.Init(MoveInfos[index].Path, MoveInfos[index].Time, () => numObject--);
        traveller.StartMove();
        index = (index + 1) % MoveInfos.Count;
    }
}
