using Pomvale.Content.World.Places;
using Pomvale.Content.World.Valley.Scenery;

namespace Pomvale.Content.World.Valley;

/// <summary>Where everything stands in the valley, as <c>map.yaml</c> gives it.</summary>
/// <param name="Ground">The part of the valley that characters can walk in.</param>
/// <param name="Ways">The ground that leads through doors and gates.</param>
/// <param name="Areas">By area id. The kitchen lies within the dining room's walls.</param>
/// <param name="Facilities">By the group's row name.</param>
/// <param name="Exits">By the guests' area, where 0 is the dining room.</param>
public sealed record FloorPlan(
    Plot Ground,
    Plot Street,
    Plot[] Ways,
    Plot[] Obstacles,
    Dictionary<int, Plot> Areas,
    Doorways Doors,
    Dictionary<string, Site> Facilities,
    Spot[] Queue,
    Dictionary<int, Spot[]> Exits,
    FreePlacePlan[] FreePlaces,
    Landmarks Spots,
    Traffic PassersBy,
    Spot Pond,
    Plot Lane,
    Dictionary<SceneryKind, Spot[]> Scenery);

/// <summary>A rectangle of ground, as X and Z.</summary>
public sealed record Plot(Vector2 Min, Vector2 Max)
{
    public Vector3 Near => new(Min.X, 0, Min.Y);

    public Vector3 Far => new(Max.X, 0, Max.Y);

    public Vector3 Centre => (Near + Far) / 2;

    public Vector2 Size => Max - Min;

    public Plot Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Z >= Min.Y && point.Z <= Max.Y;
}

/// <summary>Where a facility group stands. Its size is the model's width and depth before it is turned.</summary>
/// <param name="Round">When above 0, walkers keep off a circle of this radius instead of the whole size.</param>
public sealed record Site(Vector2 At, float Yaw, Vector2 Size, float Round = 0)
{
    public Vector3 Position => new(At.X, 0, At.Y);

    public Quaternion Rotation => Turn.Yaw(Yaw);

    /// <summary>The ground that the turned model covers.</summary>
    public Plot Footprint
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Yaw / 180);
            var half = (Size * MathF.Abs(cos) + new Vector2(Size.Y, Size.X) * MathF.Abs(sin)) / 2;
            return new(At - half, At + half);
        }
    }
}

/// <summary>An opening in a wall or fence, facing the side that the camera sees.</summary>
public sealed record Doorway(Vector2 At, float Yaw, float Width)
{
    public Vector3 Position => new(At.X, 0, At.Y);
}

/// <summary>The inn's three doors, the barn's two and the garden's two gates.</summary>
public sealed record Doorways(
    Doorway Front,
    Doorway Side,
    Doorway Terrace,
    Doorway BarnFront,
    Doorway BarnSide,
    Doorway GardenFront,
    Doorway GardenSide)
{
    public Doorway[] All => [Front, Side, Terrace, BarnFront, BarnSide, GardenFront, GardenSide];
}

/// <summary>A free place. One with an <paramref name="Area"/> exists only once that area is open.</summary>
public sealed record FreePlacePlan(int Id, string Name, Spot[] Spots, bool Random = false, int Area = 0);

/// <summary>The spots that features place their own things on.</summary>
public sealed record Landmarks(
    Spot[] GuestSpawns,
    Spot[] BuffetSpawns,
    Spot[] GardenSpawns,
    Spot[] VisitorSpawns,
    Spot[] ViceCooks,
    Spot[] PickUp,
    Spot[] Mascot,
    Spot[] LakeRewards);

/// <summary>Who crosses the picture: one every so many seconds, on each route in turn.</summary>
public sealed record Traffic(float Every, int AtMost, Stroll[] Routes);

/// <summary>A passer-by's route, and the units a second at which it is walked.</summary>
public sealed record Stroll(float Speed, Spot[] Points);
