using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>The one lamp that casts shadows: which it is, what it reaches, and its picture of depths.</summary>
internal sealed class Flashlight(GpuDevice device) : IDisposable
{
    public const int TextureUnit = 1;

    /// <summary>The beam is halved at 1 ÷ √this metres: it carries farther than a bare lamp, being thrown by a reflector.</summary>
    public const float Steepness = 0.075f;

    private const uint MapSide = 512;
    private const float Near = 0.1f;
    private const float ArmsLength = 1.5f;
    private const float BodyRadius = 0.28f;

    private readonly DepthTarget depths = new(device, MapSide);
    private readonly GpuProgram program = new(device, "Depth");
    private readonly List<Piece> casters = new(Renderer.MostPieces);
    private readonly List<IndexRun> runs = [];
    private Action<Matrix4x4>? place;

    public Lamp? Lamp { get; private set; }

    public Sight Sight { get; } = new();

    /// <summary>Chooses this frame's flashlight and finds the cells that it shines into.</summary>
    public void Aim(GraphicsWorld world, Camera camera)
    {
        depths.BindAsTexture(TextureUnit);

        // Without shadows, only a lamp at the eye can be trusted to light nothing behind a wall.
        var nearest = world.Quality.Shadows == ShadowStyle.None ? ArmsLength : world.Quality.ShadowDistance;
        Lamp = null;
        foreach (var lamp in world.Lamps)
        {
            var distance = lamp.Owner.DistanceTo(camera.Owner);
            if (lamp is { CastsShadows: true, Cone: not null, Intensity: > 0, Range: > Near } && distance < nearest)
                (Lamp, nearest) = (lamp, distance);
        }

        if (Lamp is { Cone: { } cone })
            Sight.Look(new View(SourceOf(Lamp.Owner, camera), Lamp.Owner.Rotation, cone, aspect: 1, Near, Lamp.Range), world.CellMap);
    }

    /// <summary>Draws what stands in the beam, as the lamp sees it, and counts it.</summary>
    public DrawCount DrawShadows(Scenery scenery, Quality quality)
    {
        if (!Collect(scenery, quality))
            return default;

        depths.Begin();
        program.Use();
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(factor: 2, units: 4);

        place ??= placement => program.Set("toClip", placement * Sight.View.ToClip);
        Piece.DrawShapes(device, casters, runs, place);
        DrawCount count = default;
        foreach (var piece in casters)
            count += new DrawCount(1, piece.IndexCount / 3, Casters: 1);

        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        return count;
    }

    /// <summary>What <see cref="DrawShadows"/> would hand over, without drawing.</summary>
    public DrawCount CountShadows(Scenery scenery, Quality quality)
    {
        DrawCount count = default;
        if (Collect(scenery, quality))
        {
            foreach (var piece in casters)
                count += new DrawCount(1, piece.IndexCount / 3, Casters: 1);
        }

        return count;
    }

    public void Dispose()
    {
        depths.Dispose();
        program.Dispose();
    }

    /// <summary>Lists the pieces that throw a shadow in this frame; false if there are no shadows to draw.</summary>
    private bool Collect(Scenery scenery, Quality quality)
    {
        casters.Clear();
        if (Lamp is null || quality.Shadows == ShadowStyle.None)
            return false;

        scenery.Collect(Sight, casters);
        var kept = 0;
        for (var i = 0; i < casters.Count; i++)
        {
            if (casters[i] is { CastsShadow: true, Material.IsTransparent: false } piece
                && Sight.View.DistanceTo(piece.Extent) <= quality.ShadowDistance)
            {
                casters[kept++] = piece;
            }
        }

        casters.RemoveRange(kept, casters.Count - kept);
        return true;
    }

    /// <summary>A held lamp may really be inside the wall that the player leans on, so its light starts level with his eye.</summary>
    private static Vector3 SourceOf(SceneObject lamp, Camera camera)
    {
        if (!IsHeld(lamp, camera))
            return lamp.Position;

        var aside = (lamp.Position - camera.Owner.Position).OnPlane(lamp.Forward);
        return Vector3.Approach(camera.Owner.Position, camera.Owner.Position + aside, BodyRadius);
    }

    private static bool IsHeld(SceneObject? thing, Camera camera) =>
        thing is not null && (camera.HeldLayers.Contains(thing.Layer) || IsHeld(thing.Parent, camera));
}
