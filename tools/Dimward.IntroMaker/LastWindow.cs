/*
 * Paint draws the wall, the lit room, the figure and then the bars inside one slowly growing
 * frame, so each stands in front of the last, and lays the snow over them unscaled. The arch in
 * Opening shapes the stonework, the room's clip and the bar frame alike. Light fades the room and
 * its glow, while the head and hand move on their own spans of Time.
 */
namespace Dimward.IntroMaker;

/// <summary>The tower's window from close by. Someone stands at the bars, and is still looking when the light has gone.</summary>
internal sealed class LastWindow(SKCanvas canvas, float time) : Shot(canvas, time)
{
    private const string Opening = "M-88 138 V-62 A88 88 0 0 1 88 -62 V138 Z";
    private const int Shadow = 0x0B0807;

    private float Light => Bulb(LastWindowDies, stutter: 0.55f);

    public override void Paint()
    {
        Place(Width / 2f, 200, 1 + 0.16f * Between(WindowShot, HallShot), () =>
        {
            Wall();
            Room();
            Patient();
            Bars();
            Glow(0, 0, 330, 300, Tint(0xFF9F45, 0.2f * Light));
        });
        Snowfall(flakes: 90, size: 2.2f);
    }

    private void Wall()
    {
        var dice = new Dice(2);
        Box(-480, -200, Width, Height, Tint(0x0D1319));
        // Bricks of 75 by 33 on a grid of 78 by 36 leave 3 units of the dark ground as mortar. Odd
        // courses shift by 39, half a brick.
        for (var course = 0; course < 12; course++)
        {
            for (var x = -520 + course % 2 * 39; x < 480; x += 78)
                Box(x, course * 36 - 204, 75, 33, Tint(0x34424F, dice.Between(0.45f, 0.8f)), Tint(0x222C36, dice.Between(0.5f, 0.8f)));
        }

        for (var stain = 0; stain < 30; stain++)
            Glow(dice.Between(-480, 480), dice.Between(-200, 200), dice.Between(15, 60), dice.Between(70, 190), Tint(0x05080B, 0.5f));

        Draw(Opening, Tint(0x05080B, 0.7f), width: 52, blur: 5);
        Draw(Opening, Tint(0x36424D), width: 40);
        // The joints turn about the centre of the arch and run from radius 88 to 108, the outer
        // half of the 40-wide surround.
        for (var joint = -90; joint <= 90; joint += 20)
            Place(0, -62, 1, () => Draw("M0 -88 V-108", Tint(0x121920), width: 2), joint);
    }

    private void Room()
    {
        // Ends the clip when the method returns; otherwise the figure, the bars and the sill would
        // be cut to the opening too.
        using var restore = new SKAutoCanvasRestore(Canvas);
        using var opening = SKPath.ParseSvgPathData(Opening);
        Canvas.ClipPath(opening, antialias: true);
        // The unlit room goes down first at full strength, so it shows through as the lit colours
        // above it lose opacity.
        Canvas.DrawColor(Tint(0x0C1117));
        Box(-88, -150, 176, 290, Tint(0xD98F42, Light), Tint(0x7A431C, Light));
        Glow(18, -70, 170, 210, Tint(0xFFE9B5, Light));
        Draw(Opening, Tint(0x1A0F08, 0.7f), width: 16, blur: 9);
    }

    private void Patient()
    {
        var shadow = Tint(Shadow);
        Draw("M-7 -10 L-8 12 Q-34 18 -39 32 L-47 138 H36 L33 60 L38 30 Q30 17 8 12 L7 -10 Z", shadow, blur: 1.3f);

        // The hand slides down the glass.
        var hand = -14 + 20 * Between(WindowShot, HallShot);
        // The upper arm ends where the forearm begins, at hand plus 92. Keep the two equal, or the
        // elbow parts as the hand slides.
        Draw($"M30 32 L54 {hand + 92}", shadow, width: 15, blur: 1.3f);
        Draw($"M55 {hand + 92} L60 {hand + 16}", shadow, width: 10, blur: 1);
        Place(60, hand, 1, () =>
        {
            Draw("M-6 18 L-9 -2 H9 L6 18 Z", shadow, width: 2);
            Draw("M-6 0 Q0 20 6 0 Z M-6 10 L-15 2 L-19 -6 M-7 0 L-11 -24 M-2 0 L-2 -28 M3 0 L6 -25 M8 1 L14 -17", shadow, width: 3.6f);
            Draw("M0 14 V0", shadow, width: 11);
        });
        // Squaring makes the head tilt slowly at first: halfway through it has gone from -3 to
        // only -9 degrees, and it reaches -27 as the light dies.
        Place(0, 2, 1, Head, degrees: float.Lerp(-3, -27, MathF.Pow(Between(WindowShot + 0.3f, LastWindowDies), 2)));
    }

    private void Head()
    {
        Draw("M0 -58 C26 -58 24 -22 13 -6 Q0 8 -13 -6 C-24 -22 -26 -58 0 -58 Z", Tint(Shadow), blur: 1.2f);
        var dice = new Dice(4);
        for (var strand = 0; strand < 34; strand++)
        {
            var x = dice.Between(-25, 25);
            var hair = $"M{x / 4} -57 C{x * 1.3f} -58 {x} -20 {x * dice.Between(0.9f, 1.3f) - 5} {dice.Between(5, 42)}";
            Draw(hair, Tint(Shadow), width: 1.5f, blur: 0.7f);
        }

        // The eyes brighten while the room darkens, reaching 0.8 at the moment the light dies and
        // 1 a tenth of a second later.
        var shine = Between(LastWindowDies - 0.4f, LastWindowDies + 0.1f);
        foreach (var x in (float[])[-8, 8])
        {
            Glow(x, -30, 11, 8, Tint(0xBFD8E0, 0.5f * shine));
            Disc(x, -30, 1.8f, Tint(0xF0F8F8, shine), blur: 0.5f);
        }
    }

    private void Bars()
    {
        Draw("M-34 -143 V138 M34 -143 V138 M-88 -70 H88 M-88 66 H88", Tint(0x0A0C0F), width: 4.5f);
        Draw(Opening, Tint(0x0A0C0F), width: 7);
        Box(-122, 140, 244, 20, Tint(0x2B3640), Tint(0x10161C));
        Draw("M-126 143 Q-118 124 -80 128 Q-30 136 10 131 Q100 120 126 143 Z", Tint(0x7D91A6), blur: 0.8f);
        Glow(0, 133, 120, 12, Tint(Lamplight, 0.7f * Light));
        var dice = new Dice(6);
        for (var x = -118f; x < 116; x += dice.Between(6, 20))
            Draw($"M{x} 158 l2 {dice.Between(6, 30)} L{x + 4} 158 Z", Tint(0x7D91A6, 0.6f));
    }
}
