/*
 * Builds test rooms out of children added to a parent object, each with one component that is
 * handed back for further setting. Box makes its mesh round its own origin, so Block places the
 * child midway between the two corners. Box measures texture coordinates in metres and Tiles
 * paints four tiles across its picture, which together give the four tiles to the metre.
 */
namespace Dimward.TestRooms;

/// <summary>Plain boxes, lamps and eyes, from which the rooms that test the picture are put together.</summary>
public static class Blocks
{
    public static readonly Material Plaster = new() { Colour = Colour.Hex(0xB8B8B0) };

    extension(SceneObject parent)
    {
        /// <summary>A static box between two corners, with a texture that repeats every metre.</summary>
        public Visual Block(Vector3 min, Vector3 max, Material? material = null) =>
            parent.AddChild("Block", (min + max) / 2)
                .Add(new Visual { Mesh = Box(max - min), Material = material ?? Plaster, IsStatic = true });

        public Lamp Bulb(Vector3 position) => parent.AddChild("Bulb", position).Add(new Lamp());

        public Camera Eye(Vector3 position, Vector3 lookingAt)
        {
            var eye = parent.AddChild("Eye", position);
            eye.Face(lookingAt);
            return eye.Add(new Camera());
        }

        public Lamp Torch(Vector3 position) =>
            parent.AddChild("Torch", position).Add(new Lamp { Cone = 55, Range = 20, Intensity = 2, CastsShadows = true });
    }

    /// <summary>Pale tiles with dark joints, four to the metre.</summary>
    public static Texture Tiles()
    {
        const int Side = 256;
        var tiles = new Texture(Side, Side) { Repeats = true };
        // One pass over the pixels, row by row, with four bytes each. Pixel 300 is x 44, y 1; y is
        // below 3, so it belongs to a joint and gets shade 70.
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, y) = (i % Side, i / Side);
            var shade = (byte)(x % 64 < 3 || y % 64 < 3 ? 70 : 170 + 60 * Perlin.At(x / 9f, y / 9f));
            new[] { shade, shade, shade, byte.MaxValue }.CopyTo(tiles.Pixels, i * 4);
        }

        return tiles;
    }

    /// <summary>
    /// The size must be positive on each axis, or faces end up on the side away from their normals.
    /// Corners are not shared between faces, since each face needs its own normal: 24 vertices and
    /// 36 indices.
    /// </summary>
    private static Mesh Box(Vector3 size)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var normal in new[] { Vector3.Right, Vector3.Up, Vector3.Forward }.SelectMany(axis => new[] { axis, -axis }))
        {
            // Moving the components round by one gives an axis at right angles to the normal. The
            // cross product then gives the third, so the corners run the same way about the
            // outward normal on all six faces.
            var across = new Vector3(normal.Y, normal.Z, normal.X);
            var along = Vector3.Cross(normal, across);
            var first = vertices.Count;
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            foreach (var corner in new[] { -across - along, across - along, across + along, along - across })
            {
                var position = (normal + corner) * size / 2;
                // In metres from the middle: on a box 6 long in Z, the X faces run from -3 to 3,
                // six repeats of the texture.
                var uv = new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, along));
                vertices.Add(new Vertex(position, normal, uv, Colour.White));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
