/*
 * Burst and the steady rate in Update both go through Spawn, which fills a dead slot of the shared
 * particle array. Update then ages and moves the living ones and marks the expired dead, which
 * frees their slots for reuse. Look derives colour and size from age on request, so neither is
 * stored as it changes.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A simple particle effect: bursts or a steady rate of sprites that fly out, fade and shrink. Particles
/// live in a fixed pool so a running effect allocates nothing.
/// </summary>
public sealed class ParticleEmitter : Component
{
    public struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public bool Alive;
    }

    private Particle[] particles = new Particle[64];
    /// <summary>
    /// Fraction of a particle still owed from earlier frames, so low rates emit correctly at any
    /// frame rate.
    /// </summary>
    private float emitCarry;

    public Sprite? Sprite { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.05f;
    public float Lifetime { get; set; } = 0.6f;
    public float Speed { get; set; } = 2f;
    public float Gravity { get; set; }
    public float RatePerSecond { get; set; }
    public int BurstCount { get; set; } = 12;
    public bool PlayOnEnable { get; set; } = true;
    public bool UseRealTime { get; set; }
    private int sortingOrder = 100;
    private bool onCanvas;

    public int SortingOrder
    {
        get => sortingOrder;
        set => SetTreeField(ref sortingOrder, value);
    }

    /// <summary>Draw on the interface canvas (canvas units) instead of the world.</summary>
    public bool OnCanvas
    {
        get => onCanvas;
        set => SetTreeField(ref onCanvas, value);
    }

    public int Capacity
    {
        get => particles.Length;
        // The new array starts with every slot dead, so setting this drops the particles in
        // flight, even when the size is unchanged.
        set => particles = new Particle[Math.Max(1, value)];
    }

    /// <summary>
    /// Spans the whole pool, dead slots included; readers must check Alive.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Burst(BurstCount);
    }

    public void Burst(int count)
    {
        for (int i = 0; i < count; i++) Spawn();
    }

    public void Clear()
    {
        for (int i = 0; i < particles.Length; i++) particles[i].Alive = false;
    }

    public int AliveCount
    {
        get
        {
            int n = 0;
            foreach (ref readonly var p in particles.AsSpan()) if (p.Alive) n++;
            return n;
        }
    }

    protected internal override void Update()
    {
        float dt = UseRealTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (RatePerSecond > 0)
        {
            emitCarry += RatePerSecond * dt;
            // At 30 per second and a 0.05 s frame, 1.5 is due: one spawns and 0.5 carries over.
            while (emitCarry >= 1) { Spawn(); emitCarry -= 1; }
        }
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            if (!p.Alive) continue;
            p.Age += dt;
            // Expiry comes before movement, so a living particle with a positive Life leaves here
            // with Age below Life.
            if (p.Age >= p.Life) { p.Alive = false; continue; }
            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    private void Spawn()
    {
        // Takes the first dead slot; when the pool is full, the request is dropped silently.
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            if (p.Alive) continue;
            var dir = RandomSource.insideUnitCircle;
            // The position is copied once, so particles don't follow the object afterwards.
            var pos = Transform.Position;
            p = new Particle
            {
                Alive = true, Age = 0, Life = Lifetime * RandomSource.Range(0.7f, 1.0f),
                Position = new Vector2(pos.X, pos.Y), Velocity = dir * Speed,
                Size = StartSize, Rotation = RandomSource.Range(0f, 360f), Spin = RandomSource.Range(-180f, 180f),
            };
            return;
        }
    }

    /// <summary>Colour and size of a particle at its age, for the backend.</summary>
    public (Color Color, float Size) Look(in Particle p)
    {
        // A Life of zero or less counts as fully aged, avoiding division by zero. At age 0.15 of
        // 0.6, t is 0.25, so size 0.3 fading to 0.05 gives 0.2375.
        float t = p.Life <= 0 ? 1 : p.Age / p.Life;
        return (Color.Lerp(StartColor, EndColor, t), StartSize + (EndSize - StartSize) * t);
    }
}
