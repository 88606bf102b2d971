/*
 * Builds the sounds of lights, generator, panel, valve, steam and lift. One-shot recipes place
 * their layers with Lay at set times, while the loops make layers that are take.Round long and
 * sustain them with Hold or HoldInStep. HoldInStep serves the layers with a regular beat or pitch,
 * and Hold the ones made of noise. Mains and IdleStrokes tie related sounds together, and Engine
 * gives GeneratorStart and GeneratorLoop the same motor.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;

namespace Dimward.Content.Sounds;

/// <summary>The building's wiring, plumbing and engines.</summary>
public static class MachineSounds
{
    /// <summary>
    /// In hertz. The lamps and the fuse hum at twice this, since a current that alternates 50 times
    /// a second peaks 100 times.
    /// </summary>
    private const float Mains = 50;
    /// <summary>
    /// GeneratorStart settles on this rate and GeneratorLoop runs at it, so the loop can take over
    /// without a change of speed.
    /// </summary>
    private const float IdleStrokes = 22;

    public static readonly Sound LightSwitch = Studio.Once(0.35f, peak: 0.5f, take =>
    {
        take.Click(1250).Lay(0, 0.5f);
        take.Knock(Ceramic, 760, at: 0.025f, weight: 0.2f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound LampHumLoop = Studio.Loop(3, peak: 0.09f, take =>
    {
        // Over three seconds, 100 hertz makes 300 whole cycles, so the wave meets itself where the
        // loop closes. Another length or pitch should keep that number whole.
        take.Buzz(take.Round, 2 * Mains).LowPass(520).HoldInStep(1);
        take.Buzz(take.Round, 2 * Mains).BandPass(3, 3400).Flutter(16, 0.7f).HoldInStep(0.3f);
    });

    public static readonly Sound GeneratorStart = Studio.Once(3, peak: 0.8f, take =>
    {
        take.Click(700).Lay(0, 0.6f);
        take.Buzz(1.1f, 90, 170, 150, 210).BandPass(2, 900).Throb(6, 0.8f).Fade(0.05f, 0.3f).Lay(0.05f, 0.4f);
        // The motor stumbles from 5 up to 30 and sinks back to its idle rate. It starts at 0.4 and
        // lasts 2.6 seconds, so its fade ends with the take.
        Engine(take, 2.6f, 5, 7, 16, 30, 25, IdleStrokes).Fade(0.1f, 0.6f).Lay(0.4f);
        take.Drum(1, 0.7f, decay: 0.06f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound GeneratorLoop = Studio.Loop(3, peak: 0.55f, take =>
    {
        Engine(take, take.Round, IdleStrokes).HoldInStep(1);
        take.Buzz(take.Round, Mains).LowPass(300).HoldInStep(0.25f);
        // Half the stroke rate is 11, so the hiss swells with every other stroke, 33 times in
        // three seconds.
        take.Noise(take.Round).BandPass(2, 2300).Throb(IdleStrokes / 2, 0.9f).Hold(0.16f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound PanelClick = Studio.Once(0.25f, peak: 0.5f, take => take.Knock(Latch, 880, weight: 0.3f));

    public static readonly Sound PanelSuccess = Studio.Once(1.2f, peak: 0.55f, take =>
    {
        take.Knock(Latch, 520);
        take.Tone(0.16f, 660).Drive(2).Fade(0.005f, 0.04f).Lay(0.1f, 0.5f);
        // Starts as the first tone ends, at 0.26, and 990 to 660 is three to two, a clean fifth
        // upwards.
        take.Tone(0.7f, 990).Drive(2).Decay(0.2f).Lay(0.26f, 0.5f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound PanelFail = Studio.Once(0.9f, peak: 0.55f, take =>
    {
        take.Arc(0.12f).Lay(0, 0.6f);
        // At 3.6 throbs a second, 0.56 seconds hold two, so the refusal is heard as a double buzz
        // that sags in pitch.
        take.Buzz(0.56f, 112, 104).Drive(3).LowPass(1700).Throb(3.6f, 1).Lay(0.05f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Fuse = Studio.Once(0.8f, peak: 0.55f, take =>
    {
        take.Scrape(0.14f, Ceramic, 1400).Lay(0, 0.3f);
        take.Knock(Ceramic, 980, at: 0.14f, weight: 0.3f);
        take.Buzz(0.45f, 2 * Mains).LowPass(1200).Fade(0.02f, 0.35f).Lay(0.2f, 0.25f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound WireSnap = Studio.Once(0.35f, peak: 0.5f, take =>
    {
        take.Click(1500).Lay();
        take.Arc(0.18f).Decay(0.06f).Lay(0.02f, 0.6f);
    });

    public static readonly Sound Sparks = Studio.Once(0.9f, peak: 0.55f, take =>
    {
        take.Arc(0.3f).Decay(0.12f).Lay();
        take.Ticks(0.7f, 0.95f, 70, 12).BandPass(1.5f, 4200).Decay(0.3f).Lay(0.05f, 0.8f);
        take.Echo(Reverb.Room);
    });

    public static readonly Sound Shock = Studio.Once(1.3f, peak: 0.85f, take =>
    {
        take.Crack(2600, 0.03f).Lay();
        take.Arc(0.75f).Fade(0, 0.2f).Lay(0, 0.8f);
        take.Buzz(0.7f, Mains).Drive(5).LowPass(1500).Flutter(30, 0.5f).Fade(0, 0.15f).Lay(0, 0.7f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound ValveSqueal = Studio.Once(2.4f, peak: 0.6f, take =>
    {
        foreach (var at in take.Moments(0, 1.3f, 0.55f, spread: 0.08f))
        {
            var pitch = take.About(1050);
            // One draw of pitch scales the whole curve, so each turn of the valve keeps its shape:
            // 1050 gives 840, 1050, 1113 and 945.
            take.Throat(0.45f, 0.1f, pitch * 0.8f, pitch, pitch * 1.06f, pitch * 0.9f).BandPass(2, 2200).Fade(0.1f, 0.15f).Lay(at, 0.6f);
            take.Creak(0.5f, SheetIron, 310, 30, 80, 40).Lay(at, 0.5f);
        }

        take.Knock(Pipe, 230, at: 1.6f, level: 0.6f);
        take.Echo(Reverb.Corridor);
    });

    public static readonly Sound SteamLoop = Studio.Loop(4, peak: 0.5f, take =>
    {
        take.Noise(take.Round).BandPass(0.9f, 4300).Flutter(13, 0.25f).Hold(1);
        take.Noise(take.Round).BandPass(25, 2700).Flutter(3, 0.6f).Hold(0.2f);
        take.Noise(take.Round).LowPass(420).Flutter(20, 0.5f).Hold(0.4f);
    });

    public static readonly Sound PowerOn = Studio.Once(4, peak: 0.85f, take =>
    {
        take.Knock(SheetIron, 95, weight: 1);
        take.Arc(0.25f).Decay(0.1f).Lay(0.02f, 0.4f);
        take.Buzz(3.4f, 18, 70, 98, 100, 100).LowPass(200, 1100, 600).Fade(0.6f, 1.4f).Lay(0.15f, 0.4f);
        take.Tone(3, 200, 1300, 1750, 1800).Fade(1, 1.6f).Lay(0.2f, 0.04f);
        foreach (var at in take.Moments(0.9f, 2.3f, 0.4f, spread: 0.2f))
            take.Knock(Latch, take.About(430), at, level: 0.5f / at);

        take.Echo(Reverb.Hall);
    });

    public static readonly Sound Elevator = Studio.Once(6, peak: 0.8f, take =>
    {
        take.Strike(Bell, 590).Decay(0.8f).Lay(0, 0.5f);
        take.Scrape(1, SheetIron, 240).Lay(0.5f, 0.3f);
        take.Rattle(Latch, 900, at: 0.5f, seconds: 1, level: 0.35f);
        // The doors scrape and rattle from 0.5 to 1.5 and meet here, before the motor starts at
        // 1.7.
        take.Knock(SheetIron, 100, at: 1.5f, weight: 1);
        take.Buzz(4.2f, 25, 68, 75, 75, 75).LowPass(450).Throb(5, 0.3f).Fade(0.6f, 1.5f).Lay(1.7f, 0.45f);
        take.Creak(2.5f, Pipe, 330, 20, 55, 30, 70).Lay(2.2f, 0.16f);
        take.Echo(Reverb.Corridor);
    });

    /// <summary>
    /// Strokes are a curve of rates, or a single one for a steady run. The signal comes back
    /// unplaced, so the caller must lay or hold it, and the with expression leaves the shared Wood
    /// as it was.
    /// </summary>
    private static Signal Engine(Take take, float seconds, params ReadOnlySpan<float> strokes) =>
        take.Ticks(seconds, 0, strokes).Resonate(Wood with { Brightness = 0.75f }, 72).Drive(2.5f);
}
