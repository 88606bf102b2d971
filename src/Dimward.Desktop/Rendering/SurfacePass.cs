using Dimward.Desktop.Gpu;
using Dimward.Desktop.Platform;
using Dimward.Desktop.Rendering.Culling;
using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Desktop.Rendering;

/// <summary>Draws lit pieces, each with the cheapest variant of the shader that does for it.</summary>
internal sealed class SurfacePass(GpuDevice device, LampRouter lamps, Flashlight flashlight) : IDisposable
{
    private const int TexturePatience = 36000;
    private const int AnisotropicTaps = 8;

    // Relaying pays once a triangle covers about this many pixels.
    private const float PixelsWorthRelaying = 100;

    private static readonly Texture Blank = WhiteDot();

    private readonly Dictionary<SurfaceVariant, Shader> shaders = [];
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(device, texture, mayHoldPixels: true), TexturePatience);
    private readonly Shine[] shines = new Shine[LampSlots.Most];
    private readonly PackedLamp[] packed = new PackedLamp[LampSlots.Most];
    private Quality quality = new();
    private ShadowStyle shadows;
    private SurfaceSettings settings;
    private View view;
    private Matrix4x4 toBeam;
    private float pixels;
    private int round;

    private SurfaceVariant VapourVariant =>
        new(LampSlots.Any, quality.Shadows, IsSharpened: false, IsRelayed: false, IsLitByCorner: true);

    /// <summary>Sets what holds for all the pieces that follow.</summary>
    public void Begin(GraphicsWorld world, View fromView, Vector2 screen, bool areHeld)
    {
        (quality, view, pixels) = (world.Quality, fromView, screen.X * screen.Y);
        if (quality.Shadows != shadows)
            ForgetShadersBut(shadows = quality.Shadows);

        settings = SurfaceSettings.Of(world, flashlight, view.Eye, screen, areHeld);

        // The empty matrix puts everything outside the beam, which at a hand's distance would burn what is held to white.
        toBeam = areHeld || flashlight.Lamp is null ? default : flashlight.Sight.View.ToClip;
        round++;
    }

    public DrawCount Draw(in Piece piece)
    {
        var (material, texture) = (piece.Material, piece.Material.Texture ?? Blank);
        Bind(texture);
        var reaching = shines.AsSpan(0, lamps.Choose(piece.Extent, piece.Cell, shines));
        var variant = piece.IsVapour ? VapourVariant : VariantFor(LampSlots.For(reaching), texture, IsCoarse(piece));
        variant.Lamps.Pack(reaching, view.Eye, packed);
        var program = Use(variant);
        program.SetWords<PackedLamp>("lamps", packed.AsSpan(0, variant.Lamps.Count));
        program.SetVectors("settings", settings with { GlowAndGloss = new Vector4(material.Glow.Linear, material.Gloss) });
        program.Set("placement", piece.Placement);
        program.SetVectors("colour", (material.Colour * piece.Tint).Parts);
        return piece.Draw(device) with { Lamps = reaching.Length };
    }

    /// <summary>What <see cref="Draw"/> would hand over, without drawing.</summary>
    public DrawCount Count(in Piece piece) =>
        new(1, piece.IndexCount / 3, lamps.Choose(piece.Extent, piece.Cell, shines));

    /// <summary>
    /// Has the variants for the present settings compiled, by drawing a triangle of no size with each. Otherwise a level would
    /// stutter whenever a room with another number of lamps first came into sight.
    /// </summary>
    public void WarmUp()
    {
        Compile(VapourVariant);
        foreach (var slots in LampSlots.Sizes)
        {
            Compile(VariantFor(slots, Blank, isCoarse: false));
            Compile(VariantFor(slots, Blank, isCoarse: true));
        }
    }

    /// <summary>Uploads a scene's textures ahead of their first sight.</summary>
    public void Stock(GraphicsWorld world)
    {
        foreach (var texture in world.Visuals.Select(visual => visual.Material?.Texture).Distinct())
            Stock(texture, world.Quality);
    }

    /// <summary>Uploads a texture, as it will be drawn at a quality.</summary>
    public void Stock(Texture? texture, Quality atQuality)
    {
        quality = atQuality;
        Bind(texture ?? Blank);
    }

    public void EndFrame() => textures.Sweep();

    /// <summary>Frees the textures, but for those that are named.</summary>
    public void Clear(IReadOnlySet<Texture>? kept = null) => textures.ClearAllBut(kept ?? new HashSet<Texture>());

    public void Dispose()
    {
        textures.Dispose();
        foreach (var shader in shaders.Values)
            shader.Program.Dispose();
    }

    private static Texture WhiteDot()
    {
        // Large enough to have mipmaps under any limit: software compiles each shader anew for a texture without.
        var dot = new Texture(16, 16) { Repeats = true };
        Array.Fill(dot.Pixels, byte.MaxValue);
        return dot;
    }

    /// <summary>Tiling textures gain most: they are those of floors and walls, which are mostly seen at a slant.</summary>
    private bool IsAnisotropic(Texture texture) =>
        quality.Anisotropy == Anisotropy.Forced || quality.Anisotropy == Anisotropy.On && texture.Repeats;

    private bool IsSharpened(Texture texture) => device.IsSoftware && IsAnisotropic(texture);

    private void Bind(Texture texture) => textures[texture].Bind(new Sampling(
        HasMipmaps: true,
        quality.MipmapLimit,
        IsAnisotropic(texture) && !device.IsSoftware ? AnisotropicTaps : 1,
        !IsSharpened(texture)));

    private SurfaceVariant VariantFor(LampSlots slots, Texture texture, bool isCoarse) =>
        new(slots, quality.Shadows, IsSharpened(texture), device.IsSoftware && isCoarse, IsLitByCorner: false);

    private void Compile(SurfaceVariant variant)
    {
        if (shaders.ContainsKey(variant))
            return;

        using var nothing = new GpuMesh(device, [default], [0, 0, 0]);
        Bind(Blank);
        Use(variant);
        nothing.Draw([new IndexRun(0, 3)]);
    }

    /// <summary>Whether its triangles are large on the screen, by a rough guess at how much of it the piece covers.</summary>
    private bool IsCoarse(in Piece piece)
    {
        var size = piece.Extent.Size.LengthSquared();
        var shareOfScreen = size / (size + 16 * Vector3.DistanceSquared(view.Eye, piece.Extent.Nearest(view.Eye)));
        return shareOfScreen * pixels > PixelsWorthRelaying * piece.IndexCount / 3;
    }

    /// <summary>
    /// Deletes the shaders made for another style of shadows. Software keeps tens of megabytes of machine code for them, which
    /// a game that has changed its settings would hold twice; they are made again if the settings come back.
    /// </summary>
    private void ForgetShadersBut(ShadowStyle kept)
    {
        var forgotten = shaders.Keys.Where(variant => variant.Shadows != kept).ToList();
        foreach (var variant in forgotten)
        {
            shaders[variant].Program.Dispose();
            shaders.Remove(variant);
        }

        if (forgotten.Count > 0)
            NativeHeap.GiveBack();
    }

    private GpuProgram Use(SurfaceVariant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new Shader(new GpuProgram(device, "Surface", variant.Definitions));

        var program = shader.Program;
        program.Use();
        if (shader.Round == round)
            return program;

        shader.Round = round;
        program.Set("toClip", view.ToClip);
        program.Set("toBeam", toBeam);
        program.Set("depths", Flashlight.TextureUnit);
        program.SetVectors("eye", view.Eye.AsVector4());
        return program;
    }

    private sealed record Shader(GpuProgram Program)
    {
        public int Round { get; set; }
    }
}
