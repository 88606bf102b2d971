namespace Dimward.Content.Models.Sculpting;

/// <summary>
/// Builds a <see cref="Model"/> from simple shapes, each in the material and at the placement in force. Textures are laid
/// on at <see cref="TexelsPerMetre"/>, so one of 512 pixels repeats every two metres whatever it covers.
/// </summary>
public sealed partial class Sculptor
{
    public const float TexelsPerMetre = 256;

    private const float GrimeAtFloor = 0.6f;
    private const float UndersideShade = 0.3f;

    private readonly OrderedDictionary<Material, (List<Vertex> Vertices, List<int> Indices)> batches = [];
    private readonly List<Extent> solids = [];
    private List<Vertex> vertices = [];
    private List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Colour tint = Colour.White;
    private float repeatsPerMetre = 1;
    private (float Floor, float Height) grime;

    /// <summary>Chooses the material for what follows, tinted 0xRRGGBB; a small thing asks for a finer texture.</summary>
    public Sculptor Use(Material material, int rgb = 0xFFFFFF, float fineness = 1)
    {
        if (!batches.ContainsKey(material))
            batches[material] = ([], []);

        (vertices, indices) = batches[material];
        repeatsPerMetre = fineness * TexelsPerMetre / (material.Texture?.Width ?? TexelsPerMetre);
        return Tint(rgb);
    }

    public Sculptor Tint(int rgb) => Tint(Colour.Hex(rgb));

    public Sculptor Tint(Colour colour)
    {
        tint = colour;
        return this;
    }

    /// <summary>Draws something darker, as a recess is.</summary>
    public Sculptor Shaded(float brightness, Action draw)
    {
        var outer = tint;
        tint *= brightness;
        draw();
        return Tint(outer);
    }

    /// <summary>Darkens what follows within a height of the floor, and its undersides; a height of 0 ends that.</summary>
    public Sculptor Grime(float height, float floor = 0)
    {
        grime = (floor, height);
        return this;
    }

    /// <summary>Draws something moved and turned by Euler angles.</summary>
    public Sculptor At(Vector3 position, Vector3 euler, Action draw) =>
        Through(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(euler)) * Matrix4x4.CreateTranslation(position), draw);

    public Sculptor At(Vector3 position, Action draw) => Through(Matrix4x4.CreateTranslation(position), draw);

    public Sculptor Scaled(Vector3 scale, Action draw) => Through(Matrix4x4.CreateScale(scale), draw);

    /// <summary>Draws something, and again mirrored left to right.</summary>
    public Sculptor BothSides(Action draw) => Scaled(Vector3.One, draw).Scaled(new(-1, 1, 1), draw);

    /// <summary>Draws something, and again mirrored front to back.</summary>
    public Sculptor BothEnds(Action draw) => Scaled(Vector3.One, draw).Scaled(new(1, 1, -1), draw);

    public Sculptor FourCorners(Action draw) => BothEnds(() => BothSides(draw));

    /// <summary>Draws something several times, each a step further on.</summary>
    public Sculptor Row(int count, Vector3 step, Action draw)
    {
        for (var i = 0; i < count; i++)
            At(step * i, draw);

        return this;
    }

    /// <summary>Draws something several times, evenly turned about an axis through the origin.</summary>
    public Sculptor Ring(int count, Vector3 axis, Action draw)
    {
        for (var i = 0; i < count; i++)
            Through(Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count), draw);

        return this;
    }

    /// <summary>Takes in the looks of a finished model, but not its solids. Choose a material again afterwards.</summary>
    public Sculptor Add(Model model, Vector3 position = default, Vector3 euler = default) => At(position, euler, () =>
    {
        foreach (var (mesh, material) in model.Parts)
        {
            var first = Use(material).vertices.Count;
            foreach (var vertex in mesh.Vertices)
                Tint(vertex.Tint).MappedCorner(vertex.Position, vertex.Normal, vertex.Uv);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
    });

    /// <summary>Adds an unseen box that stops the player.</summary>
    public Sculptor Solid(Vector3 centre, Vector3 size)
    {
        solids.Add(Extent.Around(centre, size).Through(placement));
        return this;
    }

    /// <summary>Makes the box around everything drawn so far solid.</summary>
    public Sculptor Solid()
    {
        var box = Extent.Empty;
        foreach (var batch in batches.Values)
            batch.Vertices.ForEach(vertex => box = box.Including(vertex.Position));

        solids.Add(box);
        return this;
    }

    public Model Finish()
    {
        var parts = new List<ModelPart>();
        foreach (var (material, batch) in batches)
        {
            if (batch.Indices.Count > 0)
                parts.Add(new ModelPart(new Mesh(batch.Vertices.ToArray(), batch.Indices.ToArray()), material));
        }

        return new Model(parts, solids.ToArray());
    }

    private Sculptor Through(Matrix4x4 matrix, Action draw)
    {
        var outer = (placement, normalPlacement);
        placement = matrix * placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        draw();
        (placement, normalPlacement) = outer;
        return this;
    }

    private int Corner(Vector3 position, Vector3 normal, Vector2 metres) => MappedCorner(position, normal, metres * repeatsPerMetre);

    private int MappedCorner(Vector3 position, Vector3 normal, Vector2 uv)
    {
        (position, normal) = (Vector3.Transform(position, placement), Vector3.TransformNormal(normal, normalPlacement).Unit);
        var shade = grime.Height > 0
            ? float.Blend(GrimeAtFloor, 1, (position.Y - grime.Floor) / grime.Height) * (1 + UndersideShade * MathF.Min(normal.Y, 0))
            : 1;
        vertices.Add(new Vertex(position, normal, uv, tint * shade));
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so that no shape need mind being mirrored.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-15f)
            return;

        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    private void Join(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the last rows of corners into a surface.</summary>
    private Sculptor Weave(int rows, int cornersPerRow)
    {
        var first = vertices.Count - rows * cornersPerRow;
        for (var row = 1; row < rows; row++)
        {
            for (var i = first + row * cornersPerRow + 1; i < first + (row + 1) * cornersPerRow; i++)
                Join(i - 1, i, i - cornersPerRow, i - cornersPerRow - 1);
        }

        return this;
    }
}
