using Dimward.Content.Textures;

namespace Dimward.Content.Models;

/// <summary>Lettering for walls, one line under another. Each call paints a new texture.</summary>
public static class Signs
{
    /// <summary>A dark enamel plate, 0.8 m wide, that names a room.</summary>
    public static Model Plaque(params string[] lines) => Plate(lines, 0.8f, ground: 0x24384C, ink: 0xE4DEC8);

    /// <summary>A yellow plate, 0.9 m wide.</summary>
    public static Model Warning(params string[] lines) => Plate(lines, 0.9f, ground: 0xCCA430, ink: 0x1E1A16);

    /// <summary>A name board, 2.4 m wide.</summary>
    public static Model Board(params string[] lines) => Plate(lines, 2.4f, ground: 0x33261A, ink: 0xD4B464);

    /// <summary>Words daubed on a wall in dark red, about 2 m across.</summary>
    public static Model Scrawl(params string[] lines) => Daubed(lines, Decals.Blood);

    /// <summary>A <see cref="Scrawl"/> in wet ash, which shows on a sooty wall.</summary>
    public static Model AshScrawl(params string[] lines) => Daubed(lines, ink: 0xC8C4B8);

    private static Model Daubed(string[] lines, int ink)
    {
        const int Width = 512, LineHeight = 96;
        var painting = Painting.Single(Width, LineHeight * lines.Length + 32, ink, opacity: 0).Draw(pen =>
        {
            for (var row = 0; row < lines.Length; row++)
                Daub(pen, ink, lines[row], Width, (row + 0.5f) * LineHeight);
        }).Erase(0.75f, Noise.Fibres(2).Ramp(0.5f, 0.85f));
        return Model.Build(m => Decals.Stuck(m, painting, 2));
    }

    private static void Daub(Pen pen, int ink, string text, float width, float y)
    {
        var step = MathF.Min(52, (width - 40) / Math.Max(1, text.Length));
        for (var i = 0; i < text.Length; i++)
        {
            var (letter, x) = (text[i].ToString(), width / 2 + (i - (text.Length - 1) / 2f) * step);
            pen.Fill(ink).At(x, y + pen.Dice.Between(-5, 5), pen.Dice.Between(-12, 12), () =>
                pen.Text(letter, 0, 0, step * pen.Dice.Between(1.25f, 1.6f), step * 1.1f));
            if (letter != " " && pen.Dice.Below(2) == 0)
                pen.Stroke(ink, 2.5f, 0.8f)
                    .Line(x - step / 5, y + step / 3, x - step / 5, y + step / 2 + pen.Dice.Between(8, 40));
        }
    }

    private static Model Plate(string[] lines, float width, int ground, int ink)
    {
        // Twice as fine as the walls, so that it can still be read when the sharpest mipmap is left out.
        const int Width = 512, LineHeight = 68, Margin = 22;
        var pixels = LineHeight * lines.Length + 2 * Margin;
        var face = Painting.Single(Width, pixels, ground).Draw(pen =>
        {
            pen.Stroke(ink, 4).Rectangle(10, 10, Width - 20, pixels - 20, 10).Fill(ink);
            for (var row = 0; row < lines.Length; row++)
                pen.Text(lines[row], Width / 2, Margin + (row + 0.5f) * LineHeight, row == 0 ? 54 : 44, Width - 64);
        }).Rusted(lines.Sum(line => line.Length), 0.86f).ToMaterial(0.4f);
        var height = width * pixels / Width;
        return Model.Build(m => m.Use(face).Picture(new(0, 0, 0.016f), width, height)
            .Use(Materials.Iron).Box(new(0, 0, 0.007f), new(width + 0.015f, height + 0.015f, 0.014f)));
    }
}
