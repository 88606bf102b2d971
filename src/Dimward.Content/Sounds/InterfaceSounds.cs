/*
 * Makes the click of the screens from one light wooden knock at 520 hertz and a room's echo.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;

namespace Dimward.Content.Sounds;

/// <summary>What the screens sound like.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Click = Studio.Once(0.25f, peak: 0.35f, take =>
    {
        take.Knock(Wood, 520, weight: 0.3f);
        take.Echo(Reverb.Room);
    });
}
