/*
 * Scales the lamp's intensity from its value at construction, so the wavering never builds up.
 */
namespace Dimward.Content.Glue.Props;

/// <summary>Makes a lamp waver as a fire does.</summary>
public sealed class Firelight(Lamp lamp) : Behaviour
{
    private readonly float steady = lamp.Intensity;
    private float seconds;

    protected override void OnFrame()
    {
        seconds += Clock.FrameTime;
        // The sines sum to 0.23 at most, keeping the light within 77% to 123% of steady.
        var waver = 0.12f * MathF.Sin(2.3f * seconds) + 0.07f * MathF.Sin(7.1f * seconds) + 0.04f * MathF.Sin(17 * seconds);
        lamp.Intensity = steady * (1 + waver);
    }
}
