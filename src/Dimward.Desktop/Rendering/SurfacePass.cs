using Dimward.Desktop.Gpu;
using Dimward.Desktop.Rendering.Culling;
using Dimward.Desktop.Rendering.Lighting;

namespace Dimward.Desktop.Rendering;

/// <summary>
/// Draws lit pieces. A software rasteriser pays for every branch whether it is taken or not, so each piece gets a variant of
/// the shader with no more lights than reach it.
/// </summary>
internal sealed class SurfacePass(GpuDevice device, LampRouter lamps, Flashlight flashlight) : IDisposable
{
    private const int MostLamps = 12;
    private const int TexturePatience = 36000;
    private const int Anisotropic = 8;

    // What a flashlight's beam throws back on everything near, the player's own hands among it.
    private const float BounceShare = 0.022f;
    private const float HeldBounceShare = 0.2f;
    private const float HeldAmbientGain = 3;

    private static readonly int[] LampCounts = [0, 2, 4, 7, MostLamps];
    private static readonly Texture Blank = WhiteDot();

    private readonly Dictionary<Variant, Shader> shaders = [];
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(device, texture), TexturePatience);
    private readonly Vector4[] lampSlots = new Vector4[MostLamps * Shine.Vectors];
    private GraphicsWorld world = new();
    private View view;
    private Vector2 screen;
    private bool isHeld;
    private int round;

    /// <summary>Sets what holds for all the pieces that follow.</summary>
    public void Begin(GraphicsWorld ofWorld, View fromView, Vector2 screenSize, bool areHeld)
    {
        (world, view, screen, isHeld) = (ofWorld, fromView, screenSize, areHeld);
        round++;
    }

    public DrawCount Draw(in Piece piece)
    {
        Array.Clear(lampSlots);
        var lampCount = RoundedUp(lamps.Write(piece.Extent, piece.Cell, lampSlots));
        var program = Use(new Variant(lampCount, !isHeld && flashlight.Reaches(piece.Extent) ? world.Quality.Shadows : null));
        if (lampCount > 0)
            program.Set("lamps", lampSlots.AsSpan(0, lampCount * Shine.Vectors));

        var material = piece.Material;
        program.Set("placement", piece.Placement);
        program.Set("colour", (material.Colour * piece.Tint).Parts);
        program.Set("glowAndGloss", new Vector4(material.Glow.Linear, material.Gloss));

        var texture = material.Texture ?? Blank;
        textures[texture].Bind(SamplingOf(texture));
        return piece.Draw(device);
    }

    public void EndFrame() => textures.Sweep();

    public void Clear() => textures.Clear();

    public void Dispose()
    {
        textures.Dispose();
        foreach (var shader in shaders.Values)
            shader.Program.Dispose();
    }

    private static int RoundedUp(int lampCount)
    {
        var step = 0;
        while (LampCounts[step] < lampCount)
            step++;

        return LampCounts[step];
    }

    private static Texture WhiteDot()
    {
        var dot = new Texture(1, 1) { Repeats = true };
        Array.Fill(dot.Pixels, byte.MaxValue);
        return dot;
    }

    private Sampling SamplingOf(Texture texture)
    {
        // Tiling textures are those of floors and walls, which are mostly seen at a slant.
        var isSharpened = world.Quality.Anisotropy == Anisotropy.Forced || world.Quality.Anisotropy == Anisotropy.On && texture.Repeats;
        return new Sampling(HasMipmaps: true, world.Quality.MipmapLimit, isSharpened ? Anisotropic : 1);
    }

    private GpuProgram Use(Variant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new Shader(new GpuProgram(device, "Surface", variant.Definitions));

        shader.Program.Use();
        if (shader.Round != round)
            SetShared(shader.Program);

        shader.Round = round;
        return shader.Program;
    }

    private void SetShared(GpuProgram program)
    {
        var gloom = world.Gloom;
        var beam = flashlight.Lamp is { } lit ? lit.Colour.Linear * lit.Intensity : Vector3.Zero;
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Eye.AsVector4());
        program.Set("perPixel", new Vector4(Vector2.One / screen, 0, 0));
        program.Set("ambient", (gloom.Ambient.Linear * (isHeld ? HeldAmbientGain : 1)).AsVector4());
        program.Set("bounce", (beam * (isHeld ? HeldBounceShare : BounceShare)).AsVector4());
        program.Set("fog", gloom.Fog.Parts with { W = gloom.FogDensity });
        if (flashlight.Lamp is not { } lamp)
            return;

        program.Set("toBeam", flashlight.Sight.View.ToClip);
        program.Set("beamSource", new Vector4(lamp.Owner.Position, 1 / (lamp.Range * lamp.Range)));
        program.Set("beamLight", new Vector4(beam, world.Quality.ShadowDistance));
        program.Set("depths", Flashlight.TextureUnit);
    }

    /// <summary>So many lamps, and the flashlight with its kind of shadow unless that is null.</summary>
    private readonly record struct Variant(int Lamps, ShadowStyle? Beam)
    {
        public string Definitions => $"""
            #define LAMPS {Lamps}
            #define EACH_LAMP(step) {string.Concat(Enumerable.Range(0, Lamps).Select(lamp => $"step({lamp * Shine.Vectors}); "))}
            #define BEAM {(Beam is null ? 0 : 1)}
            #define HARD_SHADOWS {(Beam == ShadowStyle.Hard ? 1 : 0)}
            #define SOFT_SHADOWS {(Beam == ShadowStyle.Soft ? 1 : 0)}
            """;
    }

    private sealed record Shader(GpuProgram Program)
    {
        public int Round { get; set; }
    }
}
