using Dimward.Content.Models;
using Dimward.Content.Screens;
using Dimward.Content.Textures;

namespace Dimward.Content.Levels.Architecture;

/// <summary>Which way an arrow points for whoever reads it, in degrees clockwise from straight on.</summary>
public enum Arrow
{
    Left = -90,
    Ahead = 0,
    Right = 90,

    /// <summary>Down the flight, or whatever else is under the sign.</summary>
    Down = 180,
}

/// <summary>The signs and plans by which a stranger finds his way. Each call paints a new texture.</summary>
public static class Wayfinding
{
    private const int Enamel = 0xD8D2BA;
    private const int Ink = 0x1C2C40;
    private const int Corridor = 0x9CAC98;
    private const int Here = 0xC02418;
    private const int Limewash = 0xD6D2C2;
    private const string Pointer = "M0-30L25 0H9V28H-9V0H-25Z";

    /// <summary>A board for a wall, 1.7 m wide, with a line for each place.</summary>
    public static Model Directions(params (Arrow Arrow, Words Place)[] lines)
    {
        const int Width = 768, LineHeight = 72, Margin = 14;
        var face = Painting.Single(Width, LineHeight * lines.Length + 2 * Margin, Enamel).Draw(pen =>
        {
            for (var row = 0; row < lines.Length; row++)
            {
                var ((arrow, place), y) = (lines[row], Margin + (row + 0.5f) * LineHeight);
                pen.Fill(Here).At(56, y, (float)arrow, () => pen.Path(Pointer))
                    .Fill(Ink).Text(place.English, 300, y, 50, 380).Text(place.Russian, 626, y, 32, 240);
            }
        });
        return Mounted(face, 1.7f);
    }

    /// <summary>The name of an end of a long works passage, painted through a stencil onto its wall there, 1.6 m across.</summary>
    public static Model Stencil(Words end) => Stencil(end, null, null);

    /// <summary>The way to an end of a long works passage, painted like <see cref="Stencil(Words)"/>, with what lies there.</summary>
    public static Model Stencil(Words end, Words holds, Arrow arrow) => Stencil(end, $"{holds.English} · {holds.Russian}", arrow);

    private static Model Stencil(Words end, string? holds, Arrow? arrow)
    {
        const int Width = 640, Height = 260, ArrowRoom = 150, Gap = 24;
        var (middle, room) = arrow switch
        {
            Arrow.Left => ((Width + ArrowRoom) / 2, Width - ArrowRoom - Gap),
            Arrow.Right => ((Width - ArrowRoom) / 2, Width - ArrowRoom - Gap),
            _ => (Width / 2, Width - Gap),
        };
        var top = holds is null ? 37 : 0;
        var face = Painting.Single(Width, Height, Limewash, opacity: 0).Draw(pen =>
        {
            pen.Fill(Limewash).Text(end.English, middle, top + 62, 76, room).Text(end.Russian, middle, top + 140, 50, room);
            if (holds is not null)
                pen.Text(holds, middle, 214, 38, room);
            if (arrow is { } way)
            {
                var x = way == Arrow.Left ? ArrowRoom / 2 : Width - ArrowRoom / 2;
                pen.At(x, Height / 2f, (float)way, () => pen.Scaled(2.6f, () => pen.Path(Pointer)));
            }
        }).Erase(0.4f, Noise.Grit(3).Ramp(0.6f, 0.9f)).Erase(0.35f, Noise.Blotches(6).Ramp(0.65f, 0.9f));
        return Model.Build(m => Decals.Stuck(m, face, 1.6f));
    }

    /// <summary>A plan of one storey for a wall, 1.9 m wide and with north up, that may mark where the reader stands.</summary>
    public static Model Plan(Words title, IReadOnlyList<Room> rooms, Spot? here = null)
    {
        const int Width = 1024, Height = 860, Margin = 24;
        var site = rooms.Aggregate(Extent.Empty, (box, room) => box.Including(room.Extent));
        var scale = (Width - 2 * Margin) / site.Size.X;
        var face = Painting.Single(Width, Height, Enamel).Draw(pen =>
        {
            pen.Fill(Ink).Text($"{title.English} · {title.Russian}", Width / 2, 50, 48);
            foreach (var room in rooms)
                Box(pen.Fill(Ink), room.Extent, grown: 3);
            foreach (var room in rooms)
                Box(pen.Fill(room.Title is null ? Corridor : Enamel), room.Extent, grown: -3);
            foreach (var hole in rooms.SelectMany(room => room.Holes))
                Box(pen.Fill(Corridor), hole, grown: 3.5f);
            foreach (var room in rooms)
            {
                if (room.Title is { } name)
                    Label(pen.Fill(Ink), name, OnPaper(room.Extent.Centre), room.Extent.Size.X * scale - 14);
            }

            if (here is { } spot)
                pen.Fill(Here).Circle(OnPaper(spot.Position).X, OnPaper(spot.Position).Y, 13);
        });
        return Mounted(face, 1.9f);

        Vector2 OnPaper(Vector3 point) => new(Margin + (point.X - site.Min.X) * scale, Height - Margin - (point.Z - site.Min.Z) * scale);

        void Box(Pen pen, Extent box, float grown)
        {
            var corner = OnPaper(box.Min with { Z = box.Max.Z }) - new Vector2(grown);
            pen.Rectangle(corner.X, corner.Y, box.Size.X * scale + 2 * grown, box.Size.Z * scale + 2 * grown);
        }
    }

    /// <summary>A word to a line, so that the lettering stays large in a narrow room.</summary>
    private static void Label(Pen pen, Words name, Vector2 centre, float width)
    {
        const int LineHeight = 27, ShortName = 7;
        var words = name.English.Length > ShortName ? name.English.Split(' ') : [name.English];
        var top = centre.Y - words.Length * LineHeight / 2f;
        for (var row = 0; row < words.Length; row++)
            pen.Text(words[row], centre.X, top + row * LineHeight, 26, width);

        pen.Text(name.Russian, centre.X, top + words.Length * LineHeight, 19, width);
    }

    private static Model Mounted(Painting face, float width)
    {
        var height = width * face.Texture.Height / face.Texture.Width;
        return Model.Build(m => m
            .Use(face.Stain(0x7A5C30, 0.3f, Noise.Blotches(2).Ramp(0.5f, 0.95f)).ToMaterial()).Picture(new(0, 0, 0.034f), width, height)
            .Use(Materials.DarkWood).Box(new(0, 0, 0.015f), new(width + 0.07f, height + 0.07f, 0.03f)));
    }
}
