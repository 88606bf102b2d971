/*
 * Paint sets the name letter by letter, so that the gaps can widen with Time and one letter can
 * flicker alone, then scatters dark flecks over it from a fixed seed.
 */
namespace Dimward.IntroMaker;

/// <summary>The game's name, worn like old paint, with one letter on a failing circuit.</summary>
internal sealed class Title(SKCanvas canvas, float time) : Shot(canvas, time)
{
    private const string Name = "DIMWARD";
    private const int FailingLetter = 1;

    public override void Paint()
    {
        using var face = SKTypeface.FromFamilyName("P052");
        using var font = new SKFont(face, 92) { Subpixel = true };
        var spacing = 20 + 9 * Between(TitleShot, TheEnd);
        Glow(Width / 2f, Height / 2f, 480, 150, Tint(0x5A1710, 0.5f));

        // Seven letters have six gaps, which grow from 20 to 29; taking them off the width keeps
        // the name centred as it spreads.
        var x = (Width - font.MeasureText(Name) - spacing * (Name.Length - 1)) / 2;
        foreach (var (place, letter) in Name.Select(char.ToString).Index())
        {
            // The floor of 0.16 keeps the dead letter faintly readable.
            var light = place == FailingLetter ? MathF.Max(Bulb(TheEnd - 0.8f, stutter: 0.7f), 0.16f) : 1;
            using SKPaint halo = Brush(Tint(0xFF9F45, 0.55f * light), blur: 11), ink = Brush(Tint(0xEDE2CB, light));
            Canvas.DrawText(letter, x, 236, SKTextAlign.Left, font, halo);
            Canvas.DrawText(letter, x, 236, SKTextAlign.Left, font, ink);
            x += font.MeasureText(letter) + spacing;
        }

        var dice = new Dice(9);
        for (var flaw = 0; flaw < 420; flaw++)
            Glow(dice.Between(90, 870), dice.Between(165, 240), dice.Between(1, 4), dice.Between(3, 20), Tint(0x1A0806, 0.7f));
    }
}
