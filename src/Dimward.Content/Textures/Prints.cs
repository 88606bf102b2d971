/*
 * Paints sixteen small pictures into a sheet of 4 by 4 cells and tells where each one lies. The
 * number of a Print value picks its cell both when Sheet is painted and in CellOf, so the two
 * agree. Sheet moves the origin to a cell, and Draw then works in a box of 128 pixels; Ground,
 * Repeat, Ticks, Grid and Lines return the pen so that a picture can be one chain of calls. One
 * pen serves the whole sheet, so a change in the throws that Handwriting takes also changes the
 * words of Typed.
 */
namespace Dimward.Content.Textures;

/// <summary>A small printed thing, in the order in which they lie on <see cref="Prints.Sheet"/>.</summary>
public enum Print
{
    /// <summary>
    /// The sheet has room for exactly these sixteen; the cell of a seventeenth would lie below its
    /// bottom edge.
    /// </summary>
    Dial, Clock, Voltage, RedCross, Handwriting, Typed, Chart, EyeTest, Label, Meter, Stripes, Vents, Keys, Spine, Circuit, Radiograph,
}

/// <summary>Dials, labels and pages. They share one texture, so that a room full of them is drawn in one go.</summary>
public static class Prints
{
    private const int Across = 4;
    /// <summary>
    /// The pictures are drawn with plain numbers for a box of 128, such as 64 for the middle, so
    /// changing this alone would not scale them.
    /// </summary>
    private const int Side = 128;
    private const int Ink = 0x22201C;
    private const int Red = 0xA82A20;
    private const int Yellow = 0xD2AA2C;

    public static Material Sheet => Once.Make(ref field, () => Painting.Single(Across * Side, Across * Side, 0xD8D0B6).Draw(pen =>
    {
        // Nothing clips a picture to its cell, so one that left its box would show in its
        // neighbours. The stain afterwards runs across all cells at once.
        for (var i = 0; i < Across * Across; i++)
            pen.At(i % Across * Side, i / Across * Side, 0, () => Draw(pen, (Print)i));
    }).Stain(0x7A5C30, 0.35f, Noise.Blotches(2).Ramp(0.45f, 0.95f)).ToMaterial(0.2f));

    /// <summary>Where a print lies on the sheet, less a margin that keeps its neighbours from bleeding in.</summary>
    public static (Vector2 From, Vector2 To) CellOf(Print print)
    {
        // Label is 8, so its corner is column 0, row 2, and its cell runs from (0.0075, 0.5075) to
        // (0.2425, 0.7425). The margin of 0.03 is nearly 4 pixels on each side.
        var corner = new Vector2((int)print % Across, (int)print / Across);
        return ((corner + new Vector2(0.03f)) / Across, (corner + new Vector2(0.97f)) / Across);
    }

    /// <summary>
    /// Radiograph has no arm of its own and is drawn by the last one. In Keys the black keys at i =
    /// 0, 3, 7 and 10 get no width and so do not show, which leaves groups of two and three.
    /// Circuit varies its lengths by remainders instead of dice: at i = 2, 74 % 60 = 14 makes the
    /// first run end at 44.
    /// </summary>
    private static Pen Draw(Pen pen, Print print) => print switch
    {
        Print.Dial => Ticks(pen, -135, 27, 11).Stroke(Red, 7).Path("M102 42A44 44 0 0 1 96 94")
            .Stroke(Ink, 4).Line(58, 72, 92, 32).Fill(Ink).Circle(64, 64, 7),
        Print.Clock => Ticks(pen, 0, 30, 12).Stroke(Ink, 6).Line(64, 64, 90, 70).Stroke(Ink, 4).Line(64, 64, 40, 28).Fill(Ink)
            .Circle(64, 64, 6),
        Print.Voltage => Ground(pen, Yellow).Stroke(Ink, 7).Path("M64 14L116 110H12Z").Fill(Ink).Path("M70 42L50 78H63L56 104L80 68H66Z"),
        Print.RedCross => pen.Fill(Red).Rectangle(48, 16, 32, 96).Rectangle(16, 48, 96, 32),
        Print.Handwriting => Lines(pen.Stroke(0x282C4C, 1.6f), 18, (x, y, length) => Scribble(pen, x, y, length)),
        Print.Typed => Lines(pen.Fill(Ink, 0.7f).Rectangle(36, 12, 56, 6), 30, (x, y, length) => pen.Rectangle(x, y, length, 3))
            .Stroke(0x5A3C80, 2.5f, 0.7f).Circle(94, 104, 14),
        Print.Chart => Grid(pen).Fill(Ink).Rectangle(14, 12, 60, 6).Stroke(Red, 2.5f)
            .Path("M14 90L30 78L42 86L58 56L70 70L84 34L92 104H114"),
        Print.EyeTest => pen.Fill(Ink).Text("E", 64, 26, 38).Text("K M", 64, 58, 24).Text("O T H A", 64, 82, 17)
            .Text("B X E P C", 64, 100, 12).Text("M A K O T B H", 64, 114, 8),
        Print.Label => pen.Stroke(Red, 6).Rectangle(14, 14, 100, 100).Fill(Ink).Rectangle(30, 36, 68, 14).Rectangle(34, 66, 60, 5)
            .Rectangle(42, 84, 44, 5),
        Print.Meter => Ticks(pen, -60, 15, 9).Stroke(Red, 4).Line(64, 96, 38, 28).Fill(Ink).Rectangle(0, 92, Side, 36)
            .Text("V", 72, 62, 26),
        Print.Stripes => Ground(pen, Yellow).Fill(Ink).Path("M0 0H32L0 32ZM64 0H96L0 96V64ZM128 0V32L32 128H0ZM128 64V96L96 128H64Z"),
        Print.Vents => Repeat(Ground(pen, 0x8C8C84), 6, i =>
            pen.Fill(0x0E0E0C).Rectangle(12, 11 + i * 19, 104, 9, 4).Fill(0xD0D0C8).Rectangle(14, 20 + i * 19, 100, 2)),
        Print.Keys => Repeat(pen.Fill(Ink), 14, i =>
            pen.Rectangle(4 + i * 8.6f, 0, 1, Side).Rectangle(2 + i * 8.6f, 0, i % 7 is 0 or 3 ? 0 : 5, 78)),
        Print.Spine => Ground(pen, 0xA8A8A8).Fill(0xFFF0B0).Rectangle(0, 12, Side, 4).Rectangle(0, 110, Side, 4)
            .Fill(0x383838).Rectangle(20, 30, 88, 26).Fill(0xFFF0B0).Rectangle(34, 38, 60, 3).Rectangle(42, 46, 44, 3),
        Print.Circuit => Repeat(Ground(pen, 0x2C5038), 7, i => pen.Stroke(0xB89850, 2.5f)
            .Path($"M{14 + i * 16} 12V{30 + i * 37 % 60}l8 10V116").Circle(14 + i * 16, 12, 3).Fill(Ink)
            .Rectangle(8 + i * 16, 24 + i * 53 % 70, 12, 18)),
        _ => Repeat(Ground(pen, 0x141C22).Stroke(0xB8C8CC, 9, 0.7f).Line(64, 12, 64, 116), 7, i =>
            pen.Stroke(0xB8C8CC, 5, 0.6f).Path($"M{36 - i * 3} {36 + i * 12}q4-20 {28 + i * 3}-14q{24 + i * 3}-6 {28 + i * 3} 14")),
    };

    /// <summary>
    /// Fills the whole cell and leaves the pen in that colour, so the caller picks a new ink next.
    /// </summary>
    private static Pen Ground(Pen pen, int rgb) => pen.Fill(rgb).Rectangle(0, 0, Side, Side);

    /// <summary>
    /// Lets a loop stand inside a chain. The pen argument is evaluated first, so a ground or ink
    /// given there is in place before the first round.
    /// </summary>
    private static Pen Repeat(Pen pen, int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);

        return pen;
    }

    /// <summary>
    /// Angles run clockwise from straight up. The dial's 11 marks of 27 degrees from -135 end at
    /// 135, and the meter's 9 of 15 degrees from -60 end at 60.
    /// </summary>
    private static Pen Ticks(Pen pen, float firstAngle, float step, int count) =>
        Repeat(pen.Stroke(Ink, 4), count, i => pen.At(64, 64, firstAngle + step * i, () => pen.Line(0, -52, 0, -42)));

    /// <summary>
    /// Nine lines each way leave eight gaps, so the grid ends exactly at 28 + 8 * 11 = 116 and 14 +
    /// 8 * 12.5 = 114.
    /// </summary>
    private static Pen Grid(Pen pen) =>
        Repeat(pen.Stroke(0x5A7A78, 1, 0.7f), 9, i =>
            pen.Line(14, 28 + i * 11, 114, 28 + i * 11).Line(14 + i * 12.5f, 28, 14 + i * 12.5f, 116));

    private static Pen Lines(Pen pen, int top, Action<float, float, float> word)
    {
        for (var y = top; y < Side - 14; y += 10)
        {
            // The length is thrown while the arguments are evaluated, and the loop's step then
            // uses it to leave a gap of 5. A word may start just before 98 and be up to 19 long,
            // so it ends by 117, inside the cell.
            for (float x = 14, length; x < 98; x += length + 5)
                word(x, y, length = pen.Dice.Between(7, 19));
        }

        return pen;
    }

    private static void Scribble(Pen pen, float x, float y, float length)
    {
        // Each slanted stroke is 2 wide and the next starts 3 further on, so the last may overrun
        // the word by less than 2: a word of 7 ends at 8, still short of the next one at 12.
        for (var along = 0f; along < length; along += 3)
            pen.Line(x + along, y + 1.5f, x + along + 2, y - pen.Dice.Between(0, 4));
    }
}
