using System.Runtime.InteropServices;

namespace Pomvale.Engine.Particles;

/// <summary>
/// Plays a particle effect at its node. Nothing is simulated: where a particle is follows from its number and its age, and is
/// worked out only when it is drawn. So an emitter costs a step nothing and never draws on the game's random source.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = [];
    private double playedAt = double.NaN;
    private double stoppedAt;
    private uint seed;

    public required ParticleEffect Effect { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Seconds from playing a burst until its last particle has gone.</summary>
    public float Duration => Effect.Lifetime;

    /// <summary>Whether it is still throwing particles out or some are still in the air.</summary>
    public bool IsPlaying => !double.IsNaN(playedAt) && Time.Scaled < stoppedAt + Effect.Lifetime;

    /// <summary>The particles that are in the air now; good until the next call.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            if (!IsPlaying) return [];
            var most = Effect.Burst + (int)(Effect.Rate * Effect.Lifetime) + 2;
            if (particles.Length < most) particles = new Particle[most];

            var (count, elapsed) = (0, Time.Scaled - playedAt);
            for (var i = 0; i < Effect.Burst; i++) Place(~i, elapsed, ref count);
            if (Effect.Rate > 0)
            {
                var newest = (int)((Math.Min(Time.Scaled, stoppedAt) - playedAt) * Effect.Rate);
                var oldest = (int)Math.Max(0, Math.Ceiling((elapsed - Effect.Lifetime) * Effect.Rate));
                for (var i = oldest; i <= newest; i++) Place(i, elapsed - i / (double)Effect.Rate, ref count);
            }

            return particles.AsSpan(0, count);
        }
    }

    /// <summary>The emitters that are enabled, playing or not.</summary>
    public static ReadOnlySpan<ParticleEmitter> All(Application app) => CollectionsMarshal.AsSpan(app.Shared<Running>().Emitters);

    /// <summary>Starts the effect afresh; a loop that is running just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && double.IsInfinity(stoppedAt)) return;
        playedAt = Time.Scaled;
        stoppedAt = Effect.Rate > 0 ? double.PositiveInfinity : playedAt;
        seed = ++App.Shared<Running>().Plays;
    }

    /// <summary>Throws out no more; what is in the air lives out its time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Time.Scaled);

    /// <summary>Stops, and takes away what is in the air.</summary>
    public void Clear() => playedAt = double.NaN;

    protected internal override void OnEnable()
    {
        App.Shared<Running>().Emitters.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        App.Shared<Running>().Emitters.Remove(this);
        Clear();
    }

    private void Place(int number, double seconds, ref int count)
    {
        var dice = new Dice(seed * 7919 + (uint)number);
        var age = (float)seconds;
        var life = age / (Effect.Lifetime * (0.85f + 0.15f * dice.Next()));
        if (life >= 1) return;

        var start = Effect.Area * dice.NextVector();
        var velocity = Effect.Velocity + Effect.Spread * Vector3.Normalize(dice.NextVector()) * (0.75f + 0.25f * dice.Next());
        var flown = Effect.Drag > 0 ? (1 - MathF.Exp(-Effect.Drag * age)) / Effect.Drag : age;
        var position = Node.ToWorld(start + velocity * flown) - Vector3.UnitY * (Effect.Gravity * age * age / 2);

        var spin = Effect.Spin == 0 ? 0 : MathF.PI * dice.Next() + float.DegreesToRadians(Effect.Spin) * age;
        var (birth, peak, end) = Effect.Size;
        var (rise, fall) = (1 - life * 3, (life * 3 - 1) / 2);
        var size = rise > 0 ? float.Lerp(peak, birth, rise * rise) : float.Lerp(peak, end, fall * fall);

        particles[count++] = new(
            position,
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(dice.NextVector()), spin),
            size * (1 + 0.25f * dice.Next()) * Node.Scale.X,
            Effect.Colors[(int)((uint)number % Effect.Colors.Count)] * Color.Lerp(Color.White, Effect.FadeTo, life));
    }

    /// <summary>The same numbers between -1 and 1 for the same particle, every time.</summary>
    private struct Dice(uint state)
    {
        public float Next()
        {
            var mixed = state += 0x9E3779B9;
            mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
            mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
            return ((mixed >> 9) + 0.5f) / (1 << 22) - 1;
        }

        public Vector3 NextVector() => new(Next(), Next(), Next());
    }

    private sealed class Running
    {
        public List<ParticleEmitter> Emitters { get; } = [];

        public uint Plays { get; set; }
    }
}
