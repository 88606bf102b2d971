using System.Runtime.InteropServices;
using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;
using Dimward.Desktop.Rendering.Lighting;
using Silk.NET.OpenGL;

namespace Dimward.Desktop.Rendering;

/// <summary>
/// Draws the world as the main camera sees it. It is made to be quick even without a graphics card: one pass, straight into the
/// window, from front to back, with only the rooms that can be seen and only the lamps that reach each of them.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private const float Near = 0.05f;
    private const float Far = 200;
    private const float HeldNear = 0.01f;
    private const float HeldFar = 10;

    // What the player holds has the nearest depths to itself, and so wins against any wall.
    private const double HeldDepths = 0.05;

    // The world's opaque surfaces go to software in so many portions.
    private const int Portions = 3;

    // More than the busiest view of a level has, so that a new one in the middle of play makes no larger list.
    public const int MostPieces = 512;

    private readonly GpuDevice device;
    private readonly Scenery scenery;
    private readonly Flashlight flashlight;
    private readonly SurfacePass surfaces;
    private readonly ParticleMesh particles;
    private readonly MarkingPass markings;
    private readonly LampRouter lamps = new();
    private readonly Sight sight = new();
    private readonly List<Piece> pieces = new(MostPieces);
    private readonly List<(float Nearness, int Index)> glassOrder = new(MostPieces);
    private MultisampleTarget? multisampled;
    private Arrival? arrival;
    private Vector2 screen;
    private bool isStocked;

    public Renderer(GpuDevice device)
    {
        this.device = device;
        scenery = new Scenery(device);
        flashlight = new Flashlight(device);
        surfaces = new SurfacePass(device, lamps, flashlight);
        particles = new ParticleMesh(device);
        markings = new MarkingPass(device, scenery);
    }

    /// <summary>The surfaces and shadows of the last frame.</summary>
    public DrawCount Drawn { get; private set; }

    private GL Gl => device.Gl;

    public void Draw(Run run, int width, int height)
    {
        (Drawn, screen) = (default, new Vector2(width, height));
        var world = run.Graphics;
        if (world.MainCamera is not { } camera)
        {
            device.Clear(Colour.Black);
            return;
        }

        if (!isStocked)
        {
            surfaces.Stock(world);
            markings.Reserve(world);
        }

        isStocked = true;
        Survey(run, camera);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);

        // What is held takes no shadows, so software can fill it in while the shadows' triangles are being prepared.
        BindTarget(width, height, world.Quality.Samples);
        device.Clear(world.Gloom.Fog);
        DrawHeld(world, camera, transparent: false);
        Gl.DepthRange(0, 1);
        Drawn += flashlight.DrawShadows(scenery, world.Quality);

        BindTarget(width, height, world.Quality.Samples);
        Gl.DepthRange(HeldDepths, 1);
        surfaces.Begin(world, sight.View, screen, areHeld: false);
        DrawOpaque(pieces, device.IsSoftware ? Portions : 1);
        if (world.CellMap is not null)
            surfaces.WarmUp();

        Gl.Enable(EnableCap.Blend);
        Gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        Gl.DepthMask(false);
        DrawTransparent(pieces);
        markings.DrawOutlines(world, camera, sight, screen);
        DrawHeld(world, camera, transparent: true);
        Gl.Disable(EnableCap.DepthTest);
        markings.DrawSketch(run.Sketch, sight.View);

        multisampled?.ResolveToWindow();
        surfaces.EndFrame();
        RestoreForPainting();
    }

    /// <summary>What <see cref="Draw"/> would hand to the GPU for the present state of the world, without drawing it.</summary>
    public DrawCount Plan(Run run, int width, int height)
    {
        screen = new Vector2(width, height);
        if (run.Graphics.MainCamera is not { } camera)
            return default;

        Survey(run, camera);
        var count = flashlight.CountShadows(scenery, run.Graphics.Quality);
        foreach (var piece in scenery.Held)
            count += surfaces.Count(piece);
        foreach (var piece in pieces)
            count += surfaces.Count(piece);

        return count;
    }

    /// <summary>
    /// Does a share of the uploads for a scene that has been built and waits to come in, for at most so long; gives the share of
    /// them that is done.
    /// </summary>
    public float Prepare(SceneLoad load, IReadOnlyList<SceneObject> built, Quality quality, TimeSpan allowed)
    {
        if (arrival?.Load != load)
        {
            arrival?.Dispose();
            arrival = new Arrival(load, built, quality, scenery, surfaces);
        }

        return arrival.Advance(allowed);
    }

    /// <summary>Frees what was kept for the scene that has just gone, but what was uploaded ahead for the one that has come.</summary>
    public void ForgetScene(Scene scene)
    {
        var prepared = arrival?.Load.Scene == scene ? arrival : null;
        scenery.Clear(prepared);
        surfaces.Clear(prepared?.Textures);
        arrival?.Dispose();
        (arrival, isStocked) = (null, false);
    }

    public void Dispose()
    {
        scenery.Dispose();
        flashlight.Dispose();
        surfaces.Dispose();
        particles.Dispose();
        markings.Dispose();
        multisampled?.Dispose();
        arrival?.Dispose();
    }

    /// <summary>Finds what is in sight and what lights it.</summary>
    private void Survey(Run run, Camera camera)
    {
        var world = run.Graphics;
        sight.Look(ViewOf(camera, Near, Far), world.CellMap);
        flashlight.Aim(world, camera);
        lamps.Route(world, flashlight.Lamp);
        scenery.Follow(world, camera);
        pieces.Clear();
        scenery.Collect(sight, pieces);
        particles.Collect(run, sight, pieces);
    }

    private View ViewOf(Camera camera, float near, float far) =>
        new(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView, screen.X / screen.Y, near, far);

    private void BindTarget(int width, int height, int samples)
    {
        if (multisampled?.Format != (width, height, samples))
        {
            multisampled?.Dispose();
            multisampled = samples > 1 ? new MultisampleTarget(device, width, height, samples) : null;
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        multisampled?.Bind();
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void DrawHeld(GraphicsWorld world, Camera camera, bool transparent)
    {
        Gl.DepthRange(0, HeldDepths);
        surfaces.Begin(world, ViewOf(camera, HeldNear, HeldFar), screen, areHeld: true);
        if (transparent)
            DrawTransparent(scenery.Held);
        else
            DrawOpaque(scenery.Held, portions: 1);
    }

    private void DrawOpaque(List<Piece> list, int portions)
    {
        var triangles = 0;
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(list))
            triangles += piece.Material.IsTransparent ? 0 : piece.IndexCount / 3;

        var handOver = new HandOver(triangles, portions);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(list))
        {
            if (piece.Material.IsTransparent)
                continue;

            var patch = sight.PatchOf(piece.IsBatched ? piece.Cell : null);
            var (from, to) = ((patch.Min + Vector2.One) / 2 * screen, (patch.Max + Vector2.One) / 2 * screen);
            Gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X + 2), (uint)(to.Y - from.Y + 2));
            var drawn = surfaces.Draw(piece);
            Drawn += drawn;
            if (handOver.IsDue(drawn.Triangles))
                Gl.Flush();
        }

        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>From back to front; but scenery before what moves, as most of it is stains that lie on walls and floors.</summary>
    private void DrawTransparent(List<Piece> list)
    {
        glassOrder.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Material.IsTransparent)
                glassOrder.Add((-sight.View.Eye.DistanceTo(list[i].Extent.Centre) - (list[i].IsBatched ? Far : 0), i));
        }

        glassOrder.Sort();
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(factor: -1, units: -2);
        foreach (var (_, index) in glassOrder)
            Drawn += surfaces.Draw(list[index]);

        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Leaves OpenGL as the window library's 2D drawing expects it.</summary>
    private void RestoreForPainting()
    {
        Gl.DepthMask(true);
        Gl.DepthRange(0, 1);
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
    }
}
