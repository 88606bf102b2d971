namespace Dimward.Content.Glue;

/// <summary>A lamp on bad wiring: it wavers, and now and then sags almost to nothing.</summary>
public sealed class FailingBulb : Behaviour
{
    private const float Waver = 0.25f;
    private const float SagsAbove = 0.7f;
    private const float Sagged = 0.35f;

    private Lamp? lamp;
    private float fullIntensity;

    protected override void OnCreate()
    {
        lamp = Owner.Get<Lamp>();
        fullIntensity = Required(lamp).Intensity;
    }

    protected override void OnFrame()
    {
        var share = 1 - Waver * Perlin.At(Clock.Time * 9, 0.5f);
        Required(lamp).Intensity = fullIntensity * share * (Perlin.At(Clock.Time * 1.7f, 7.3f) > SagsAbove ? Sagged : 1);
    }
}
