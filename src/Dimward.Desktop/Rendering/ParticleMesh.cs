using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;

namespace Dimward.Desktop.Rendering;

/// <summary>Turns the particles in sight into soft patches that face the eye, and catch the light as any other surface does.</summary>
internal sealed class ParticleMesh(GpuDevice device) : IDisposable
{
    private const float FadeInShare = 0.12f;

    // A puff in the face would fill the screen with a flat smear, and cost a whole frame's shading.
    private const float NearestInSizes = 0.7f;

    // A near puff is cut into squares, whose corners are close enough together to show the flashlight's beam on it.
    private const float SquaresPerRadian = 9;

    // Ten times what the busiest view of the wards has, so that a new one in the middle of play makes no larger list. A near
    // puff is cut into more squares, with more indices to each corner.
    private const int MostVertices = 4096;
    private const int IndicesToVertex = 4;

    private static readonly Material Puff = new() { Texture = PaintPuff(), IsTransparent = true, IsTwoSided = true };

    private readonly GpuMesh mesh = new(device);
    private readonly List<Vertex> vertices = new(MostVertices);
    private readonly List<int> indices = new(IndicesToVertex * MostVertices);
    private readonly Dictionary<Colour, Material> embers = [];

    /// <summary>Adds a piece for each emitter in sight.</summary>
    public void Collect(Run run, Sight sight, List<Piece> pieces)
    {
        vertices.Clear();
        indices.Clear();
        foreach (var emitter in run.Graphics.Emitters)
        {
            var style = emitter.Style;
            var (source, reach) = (emitter.Owner.Position, style.Volume.Length() + style.EndSize + 2 * style.Speed * style.Lifetime);
            var cell = run.Graphics.CellMap?.CellAt(source);
            if (!sight.Sees(Extent.Around(source, new Vector3(reach)), cell))
                continue;

            var (first, extent) = (indices.Count, Extent.Empty);
            foreach (var particle in emitter.Particles)
                extent = extent.Including(Add(particle, (float)(run.Clock.Now - particle.Birth), style, sight.View.Eye));

            if (indices.Count > first)
                pieces.Add(new Piece(mesh, indices.Count - first, MaterialOf(style), extent, cell) { FirstIndex = first, IsVapour = true });
        }

        if (indices.Count > 0)
            mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    public void Dispose() => mesh.Dispose();

    private static Texture PaintPuff()
    {
        const int Side = 64;
        var puff = new Texture(Side, Side);
        Array.Fill(puff.Pixels, byte.MaxValue);
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / (Side / 2) - Vector2.One;
            var body = float.Saturate(1 - point.LengthSquared());
            var wisps = 0.35f + Perlin.At(point.X * 2.5f + 7, point.Y * 2.5f + 7);
            puff.Pixels[i * 4 + 3] = (byte)(byte.MaxValue * float.Saturate(body * body * wisps));
        }

        return puff;
    }

    private Material MaterialOf(ParticleStyle style) =>
        !style.Glows ? Puff
        : embers.TryGetValue(style.Colour, out var ember) ? ember
        : embers[style.Colour] = Puff with { Glow = style.Colour };

    private Extent Add(Particle particle, float age, ParticleStyle style, Vector3 eye)
    {
        var life = age / particle.Lifetime;
        var (centre, size) = (particle.PositionAt(age, style), float.Blend(style.StartSize, style.EndSize, life));
        var fade = float.Saturate(life / FadeInShare) * (1 - life * life) * float.Saturate(centre.DistanceTo(eye) / size - NearestInSizes);
        if (life >= 1 || fade <= 0)
            return Extent.Empty;

        // A streak lies along its flight; a puff is turned by an angle of its own, for which its lifetime is random enough.
        var facing = centre.DirectionTo(eye);
        var trail = (centre - particle.PositionAt(MathF.Max(age - style.Streak, 0), style)).OnPlane(facing);
        var (sin, cos) = MathF.SinCos(particle.Lifetime * 1000 + age / 2);
        var level = Vector3.Cross(facing, Vector3.Up).Unit;
        var along = trail.IsNearlyZero ? level * cos + Vector3.Cross(facing, level) * sin : trail.Unit;
        var (length, width) = (along * (size + trail.Length()) / 2, Vector3.Cross(along, facing) * size / 2);

        // Leaning upwards, it catches the ceiling lamps as well as the flashlight.
        var (normal, tint) = ((facing + Vector3.Up).Unit, style.Colour with { A = style.Colour.A * fade });
        AddGrid(new Vertex(centre, normal, default, tint), width, length, 1 + (int)(SquaresPerRadian * size / centre.DistanceTo(eye)));
        return Extent.Around(centre, new Vector3(size));
    }

    private void AddGrid(in Vertex middle, Vector3 width, Vector3 length, int squares)
    {
        for (var row = 0; row <= squares; row++)
        {
            for (var column = 0; column <= squares; column++)
            {
                // A puff is round, so the corners of a large one are drawn in: they would cost pixels and show nothing.
                var offset = new Vector2(column, row) * 2 / squares - Vector2.One;
                offset /= squares > 2 ? MathF.Max(offset.Length(), 1) : 1;
                var (position, here, above) =
                    (middle.Position + width * offset.X + length * offset.Y, vertices.Count, vertices.Count - squares - 1);
                vertices.Add(middle with { Position = position, Uv = (offset + Vector2.One) / 2 });
                if (row > 0 && column > 0)
                    indices.AddRange(above - 1, above, here - 1, above, here, here - 1);
            }
        }
    }
}
