using Dimward.Content.Screens;
using Dimward.Content.Textures;

namespace Dimward.Content.Scenes.Menu;

/// <summary>The menu's small pictures: the two buildings as old prints, a padlock and a moth.</summary>
internal static class Engravings
{
    private const int Ink = 0x1C1712;
    private const int Wall = 0x40362A;
    private const int Lamplight = 0xF0D488;
    private const int Ember = 0xD8502A;

    public static Texture Wards => Once.Make(ref field, () => Print(moonX: 560, pen =>
    {
        pen.Fill(Wall).Rectangle(80, 190, 540, 150).Rectangle(285, 140, 130, 200);
        pen.Fill(Ink).Path("M62 192L105 150H595L638 192Z").Rectangle(150, 122, 20, 40).Rectangle(520, 126, 20, 36);
        pen.Fill(Wall).Rectangle(285, 140, 130, 60).Fill(Ink).Path("M268 144L350 78L432 144Z").Rectangle(348, 50, 4, 34);
        pen.Stroke(Ink, 3).Line(80, 262, 620, 262).Rectangle(285, 140, 130, 200);
        for (var window = 0; window < 20; window++)
        {
            var (column, row) = (window % 10, window / 10);
            var (x, y) = (98 + column * 37 + (column < 5 ? 0 : 151), 208 + row * 68);
            pen.Fill(window == 7 ? Lamplight : Ink).Rectangle(x, y, 20, 38, 3).Stroke(Wall, 2).Line(x + 10, y, x + 10, y + 38);
        }

        pen.Fill(Ink).Circle(350, 182, 17).Rectangle(310, 214, 22, 36, 3).Rectangle(368, 214, 22, 36, 3).Rectangle(326, 274, 48, 80, 22);
        Branch(pen, 38, 350, -1.5f, 78);
        Branch(pen, 668, 350, -1.68f, 62);
    }));

    public static Texture BoilerHouse => Once.Make(ref field, () => Print(moonX: 130, pen =>
    {
        pen.Blur(16).Fill(Ink, 0.55f).Oval(470, 34, 70, 22).Oval(370, 26, 90, 18).Blur(0);
        pen.Fill(Wall).Path("M488 340L504 52H538L554 340Z").Path("M130 340V200L290 128L450 200V250H600V340Z");
        pen.Stroke(Ink, 12).Path("M118 204L290 126L462 204M450 250H610M501 54H541").Stroke(Ink, 4).Path("M500 120H542M496 190H546");
        pen.Stroke(Ink, 11).Path("M130 262H70V340M130 290H98V340");
        foreach (var x in new[] { 165, 262, 359 })
        {
            pen.Fill(Ember).Blur(10).Rectangle(x, 222, 56, 90, 26).Blur(0).Rectangle(x, 222, 56, 90, 26);
            pen.Stroke(Ink, 4).Rectangle(x, 222, 56, 90, 26).Path($"M{x + 19} 224V310M{x + 37} 224V310M{x} 254h56M{x} 282h56");
        }

        Branch(pen, 655, 350, -1.62f, 66);
    }));

    public static Texture Padlock => Once.Make(ref field, () => Skins.Glyph(pen => pen
        .Stroke(0xFFFFFF, 9).Path("M31 44V30A17 17 0 0 1 65 30V44")
        .Fill(0xFFFFFF).Path("M18 42H78V88H18Z M44 64L42 78H54L52 64A7 7 0 1 0 44 64Z")));

    public static Texture Moth => Once.Make(ref field, () => Painting.Single(96, 96, 0, opacity: 0).Draw(pen => pen
        .Fill(0xC9B890)
        .Path("M48 36C30 14 6 16 4 30C4 46 22 52 30 52C16 62 26 80 46 62H50C70 80 80 62 66 52C74 52 92 46 92 30C90 16 66 14 48 36Z")
        .Fill(0x6A5838).Circle(22, 33, 5).Circle(74, 33, 5).Fill(0x54452C).Oval(48, 50, 5, 20)
        .Stroke(0x8A7850, 2).Path("M47 32L38 14M49 32L58 14")).Mottle(0.3f, Noise.Blotches(1)).Texture);

    /// <summary>A building under a cloudy moon, on dark ground, hatched as if printed from a plate.</summary>
    private static Texture Print(float moonX, Action<Pen> building) => Painting.Single(700, 400, 0x8F8160)
        .Draw(pen => pen.Fill(0xE6DBB8).Blur(26).Circle(moonX, 76, 52).Blur(0).Circle(moonX, 76, 34))
        .Stain(0x3A3226, 0.7f, Noise.Clouds(4).Ramp(0.4f, 0.85f))
        .Draw(pen =>
        {
            building(pen);
            pen.Fill(Ink).Path("M0 344Q180 330 350 340T700 336V400H0Z").Blur(12).Fill(0xA89A78, 0.35f).Oval(300, 346, 300, 12).Blur(0);
            for (var y = 0; y < 400; y += 5)
                pen.Stroke(Ink, 1, 0.2f).Line(0, y, 700, y);

            pen.Stroke(Ink, 8).Rectangle(0, 0, 700, 400);
        })
        .Mottle(0.16f, Noise.Grit(2)).Texture;

    private static void Branch(Pen pen, float x, float y, float heading, float length)
    {
        var (endX, endY) = (x + MathF.Cos(heading) * length, y + MathF.Sin(heading) * length);
        pen.Stroke(Ink, length / 8).Line(x, y, endX, endY);
        if (length < 10)
            return;

        Branch(pen, endX, endY, heading - pen.Dice.Between(0.15f, 0.6f), length * 0.72f);
        Branch(pen, endX, endY, heading + pen.Dice.Between(0.15f, 0.6f), length * 0.66f);
    }
}
