using System.Runtime.InteropServices;

namespace Dimward.Engine.Graphics;

/// <summary>Gives off particles at its object, along its forward direction. They vanish when it stops being live.</summary>
public sealed class Emitter : Component
{
    private const float LeastShare = 0.5f;

    private readonly List<Particle> particles = [];
    private bool isBurstDue;
    private float owed;

    /// <summary>What it gives off.</summary>
    public ParticleStyle Style { get; set; } = ParticleStyle.Sparks;

    /// <summary>Whether it plays whenever it becomes live.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it is giving off particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The particles in the air, oldest first; some may have outlived their time.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts giving off particles, beginning with the style's burst.</summary>
    public void Play() => IsPlaying = isBurstDue = true;

    /// <summary>Stops giving off particles; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = isBurstDue = false;

    internal void Advance(float seconds, Dice dice)
    {
        var now = Run.Clock.Now;
        var dead = 0;
        while (dead < particles.Count && now - particles[dead].Birth >= particles[dead].Lifetime)
            dead++;

        particles.RemoveRange(0, dead);
        if (!IsPlaying)
            return;

        owed += Style.Rate * seconds + (isBurstDue ? Style.Burst : 0);
        isBurstDue = false;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle(now, dice));

        IsPlaying = Style.Rate > 0 || particles.Count > 0;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        particles.EnsureCapacity(Style.Burst + (int)(Style.Rate * (Style.Lifetime + Clock.LongestFrame)) + 1);
        Run.Graphics.Emitters.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Run.Graphics.Emitters.Remove(this);
        particles.Clear();
        Stop();
    }

    private Particle NewParticle(double now, Dice dice)
    {
        var place = Style.Volume * (new Vector3(dice.Fraction(), dice.Fraction(), dice.Fraction()) - new Vector3(0.5f));
        var heading = (Owner.Forward + dice.InBall() * Style.Spread).Unit;
        return new Particle(
            Owner.Position + Owner.Rotation.Turn(place),
            heading * Style.Speed * dice.Between(LeastShare, 1),
            now,
            Style.Lifetime * dice.Between(LeastShare, 1));
    }
}
