/*
 * Lays a centred grid of glowing octagons just above a black floor, under a camera that looks
 * straight down. The tiles share one mesh and one material, and hang below a single object with
 * the Highlight, which makes them one outlined thing.
 */
namespace Dimward.TestRooms.Rooms;

/// <summary>
/// One outlined thing of many small octagonal tiles in rows, on a black floor seen from straight above: together they have
/// more edges than the outline draws at once.
/// </summary>
public sealed class OutlinedTiles : TestRoom
{
    /// <summary>
    /// 20 x 6 tiles with 8 sides each give 960 outer edges; fewer tiles or sides may no longer
    /// exceed what the outline draws at once.
    /// </summary>
    private const int Columns = 20;
    private const int Rows = 6;
    private const int Sides = 8;
    private const float Radius = 0.06f;
    /// <summary>
    /// Tiles are at most 0.12 m across, so at least 0.08 m of floor parts them.
    /// </summary>
    private const float Spacing = 0.2f;

    public override void Build(SceneObject root)
    {
        root.AddChild("Eye", new(0, 2, 0)).With(new Camera()).LocalEuler = new Vector3(90, 0, 0);
        root.Block(new(-3, -0.2f, -3), new(3, 0, 3), new Material { Colour = Colour.Black });

        var (tile, material) = (Octagon(), new Material { Colour = Colour.Black, Glow = Colour.Hex(0x202040) });
        var tiles = root.AddChild("Tiles", Vector3.Up * 0.01f).With(new Highlight());
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Columns run from -9.5 to 9.5, or 1.9 m either way once spaced.
            var (column, row) = (i % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - i / Columns);
            tiles.AddChild("Tile", new Vector3(column, 0, row) * Spacing).Add(new Visual { Mesh = tile, Material = material });
        }
    }

    private static Mesh Octagon()
    {
        // The extra vertex, the last, is the centre that the eight triangles share; the remainder
        // joins side 7 back to vertex 0.
        var vertices = new Vertex[Sides + 1];
        var indices = new int[3 * Sides];
        vertices[Sides] = new Vertex { Normal = Vector3.Up, Tint = Colour.White };
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            vertices[side] = new Vertex { Position = new Vector3(cos, 0, sin) * Radius, Normal = Vector3.Up, Tint = Colour.White };
            (indices[3 * side], indices[3 * side + 1], indices[3 * side + 2]) = (Sides, (side + 1) % Sides, side);
        }

        return new Mesh(vertices, indices);
    }
}
