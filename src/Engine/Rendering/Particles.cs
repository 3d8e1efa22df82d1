using System.Runtime.InteropServices;

namespace Ronno.Engine;

/// <summary>
/// Sparks, dust, bubbles, snow. Nothing is simulated: where a particle is follows from its number and its age, so an
/// effect costs nothing unless it is drawn and takes nothing from <see cref="Dice"/>.
/// Lengths are world units, which on the canvas stand for 100 pixels.
/// </summary>
public sealed class Particles : Visual
{
    private readonly List<Emission> emissions = [];
    private (int Number, Vector2 Place)[]? birthplaces;

    public Particles(Sprite sprite)
    {
        Sprite = sprite;
        SortingLayer = SortingLayer.Effects;
    }

    /// <summary>One burst, or one stretch of steady emitting.</summary>
    private record struct Emission(double Start, double End, int Burst, Vector2 Origin, int Seed);

    public Sprite Sprite { get; set; }

    /// <summary>Each particle takes one of these tints; none leaves the art as it is.</summary>
    public Rgba[] Colours { get; set; } = [];

    /// <summary>Particles thrown out at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles a second after <see cref="Play"/>, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a while, as weather should.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Goes on at time scale 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles stay where they were born, rather than moving along with the object.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>The size of the box around the object in which particles are born.</summary>
    public Vector2 Area { get; set; }
    public float Lifetime { get; set; } = 0.8f;
    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>The middle and the whole width of the fan that particles leave in, in degrees.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;

    /// <summary>Downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The sprite's scale at birth, and the share of that left at death.</summary>
    public (float Min, float Max) Size { get; set; } = (0.7f, 1);
    public float EndSize { get; set; } = 1;

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The share of its life, at the end, over which a particle fades.</summary>
    public float Fade { get; set; } = 0.4f;

    /// <summary>Whether the steady stream is on. Particles already born live on when it is switched off.</summary>
    public bool Emitting
    {
        get => emissions.Exists(emission => emission.End > Now);
        set
        {
            if (!value)
            {
                Stop();
            }
            else if (!Emitting)
            {
                Begin(Now, double.PositiveInfinity, 0);
            }
        }
    }

    public bool IsPlaying => emissions.Exists(emission => emission.End + Lifetime > Now);

    private double Now => RealTime ? GameTime.RealNow : GameTime.Now;

    public void Play()
    {
        if (BurstCount > 0)
        {
            Burst(BurstCount);
        }
        if (Rate > 0 && !Emitting)
        {
            Begin(Prewarm ? Now - Lifetime : Now, Now + Duration, 0);
        }
    }

    public void Burst(int count) => Begin(Now, Now, count);

    public void Stop()
    {
        foreach (ref var emission in CollectionsMarshal.AsSpan(emissions))
        {
            emission.End = Math.Min(emission.End, Now);
        }
    }

    public void Clear() => emissions.Clear();

    public override IEnumerable<Sprite> Art => [Sprite];

    public override void Draw(DrawList list)
    {
        foreach (var emission in emissions)
        {
            double elapsed = Now - emission.Start;
            for (int i = 0; i < emission.Burst && elapsed < Lifetime; i++)
            {
                DrawOne(list, emission.Seed + i, (float)elapsed, LeavesTrail ? emission.Origin : Position);
            }

            double born = emission.Burst > 0 ? 0 : (Math.Min(Now, emission.End) - emission.Start) * Rate;
            for (int i = (int)Math.Max(0, Math.Ceiling((elapsed - Lifetime) * Rate)); i < born; i++)
            {
                int particle = emission.Seed + i;
                DrawOne(list, particle, (float)(elapsed - i / Rate), LeavesTrail ? Birthplace(particle) : Position);
            }
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Clear();

    /// <summary>A fixed, well-mixed number from 0 to 1 for one trait of one particle.</summary>
    private static float Trait(int particle, int trait)
    {
        uint mixed = (uint)particle * 0x9E3779B1 + (uint)trait * 0x85EBCA6B;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return (mixed >> 8) / (float)(1 << 24);
    }

    private void Begin(double start, double end, int burst)
    {
        while (emissions.Count > 0 && emissions[0].End + Lifetime <= Now)
        {
            emissions.RemoveAt(0);
        }
        int seed = (int)(GameTime.Frame * 7919 + (long)(Position.X * 131) + emissions.Count * 1009);
        emissions.Add(new(start, end, burst, Position, seed));
    }

    /// <summary>Where the object was when a particle of the stream was first drawn.</summary>
    private Vector2 Birthplace(int particle)
    {
        birthplaces ??= new (int, Vector2)[(int)(Rate * Lifetime) + 2];
        ref var slot = ref birthplaces[(uint)particle % birthplaces.Length];
        if (slot.Number != particle)
        {
            slot = (particle, Position);
        }
        return slot.Place;
    }

    private void DrawOne(DrawList list, int particle, float age, Vector2 origin)
    {
        float life = age / Lifetime;
        var velocity = Geometry.Direction(Direction + (Trait(particle, 0) - 0.5f) * Spread)
            * float.Lerp(Speed.Min, Speed.Max, Trait(particle, 1));
        var offset = Area * new Vector2(Trait(particle, 2) - 0.5f, Trait(particle, 3) - 0.5f) + velocity * age;
        offset = Vector2.TransformNormal(offset, Object.ToWorld) - new Vector2(0, Gravity * age * age / 2);
        float size = float.Lerp(Size.Min, Size.Max, Trait(particle, 4)) * float.Lerp(1, EndSize, life);
        float turn = Spin * (2 * Trait(particle, 5) - 1) * (age + 1);
        var tint = Colours.Length > 0 ? Tint * Colours[(int)(Trait(particle, 6) * Colours.Length)] : Tint;

        var transform = Matrix3x2.CreateScale(size * MathF.Abs(Object.WorldScale.Y))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(origin + offset * list.ArtScale * Sprite.ArtPerUnit);
        list.Picture(Sprite, transform, tint with { A = tint.A * MathF.Min(1, (1 - life) / MathF.Max(Fade, 0.001f)) }, Grey);
    }
}
