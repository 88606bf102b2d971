namespace Dimward.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and look. Vary one of the four kinds by <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>One shower of glowing streaks that fall.</summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Burst = 40,
        Lifetime = 0.7f,
        Speed = 3.5f,
        Spread = 1.2f,
        Drag = 1.5f,
        Lift = -9,
        StartSize = 0.018f,
        EndSize = 0.008f,
        Streak = 0.03f,
        Colour = Colour.Hex(0xFFB058) * 1.6f,
        Glows = true,
    };

    /// <summary>A jet that slows and billows.</summary>
    public static ParticleStyle Steam { get; } = new()
    {
        Rate = 18,
        Lifetime = 1.5f,
        Speed = 3,
        Spread = 0.15f,
        Drag = 1.6f,
        Lift = 0.8f,
        StartSize = 0.12f,
        EndSize = 1.1f,
        Colour = Colour.Hex(0xDDE3E6, 0.4f),
    };

    /// <summary>Dark puffs that rise.</summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Rate = 6,
        Lifetime = 3,
        Speed = 0.4f,
        Spread = 0.5f,
        Lift = 0.5f,
        StartSize = 0.15f,
        EndSize = 0.9f,
        Colour = Colour.Hex(0x6A6865, 0.45f),
    };

    /// <summary>Motes that hang in the air of a room, and show where light falls on them.</summary>
    public static ParticleStyle Dust { get; } = new()
    {
        Rate = 16,
        Lifetime = 8,
        Volume = new Vector3(4, 2.5f, 4),
        Speed = 0.05f,
        Spread = 10,
        Drag = 0.1f,
        Lift = -0.004f,
        StartSize = 0.012f,
        EndSize = 0.012f,
        Colour = Colour.Hex(0xE6DFD0, 0.6f),
    };

    /// <summary>Particles given off at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays; with none, it stops by itself when its burst has died.</summary>
    public float Rate { get; init; }

    /// <summary>The longest life, in seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The size of the box around the emitter in which they are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The greatest speed at birth, along the object's forward direction.</summary>
    public float Speed { get; init; }

    /// <summary>How far they stray from that direction: 0 not at all, 1 up to a right angle, far more for every way.</summary>
    public float Spread { get; init; }

    /// <summary>How quickly the air brakes them, per second.</summary>
    public float Drag { get; init; } = 1;

    /// <summary>Upward acceleration; negative for things that fall.</summary>
    public float Lift { get; init; }

    /// <summary>The width at birth.</summary>
    public float StartSize { get; init; } = 0.1f;

    /// <summary>The width at death.</summary>
    public float EndSize { get; init; } = 0.1f;

    /// <summary>Draws each as long as the way it flies in so many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>The colour, and the opacity in the prime of life.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Whether they shine by themselves instead of being lit.</summary>
    public bool Glows { get; init; }
}
