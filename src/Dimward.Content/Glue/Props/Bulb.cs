namespace Dimward.Content.Glue.Props;

/// <summary>Keeps a fitting's glass glowing exactly while its lamp shines, and lets a failing one gutter.</summary>
public sealed class Bulb : Behaviour
{
    private const float GutterSpeed = 9;
    private const float SpellSpeed = 0.6f;
    private const float DimmestShare = 0.12f;

    public Lamp? lamp;
    public List<Component> whileLit = [];
    public List<Component> whileDark = [];
    public bool isFailing;

    private float fullIntensity;
    private bool? wasLit;

    protected override void OnCreate() => fullIntensity = Required(lamp).Intensity;

    protected override void OnFrame()
    {
        var light = Required(lamp);
        var isGuttering = isFailing && IsGuttering();
        light.Intensity = isGuttering ? fullIntensity * DimmestShare : fullIntensity;

        var isLit = light.Enabled && !isGuttering;
        if (isLit == wasLit)
            return;

        wasLit = isLit;
        foreach (var part in whileLit)
            part.Enabled = isLit;
        foreach (var part in whileDark)
            part.Enabled = !isLit;
    }

    // Noise rather than dice, so that looks never change the course of play; every fitting reads its own row of it.
    private bool IsGuttering()
    {
        var row = Owner.Position.X * 7.3f + Owner.Position.Z;
        return Perlin.At(Clock.Time * SpellSpeed, row) > 0.53f && Perlin.At(Clock.Time * GutterSpeed, row) > 0.5f;
    }
}
