namespace Dimward.Desktop.Rendering.Lighting;

/// <summary>What the surface shader needs besides the lamps, in the order in which it reads it.</summary>
internal readonly record struct SurfaceSettings(
    Vector4 GlowAndGloss, Vector4 AmbientAndBounce, Vector4 Fog, Vector4 BeamSource, Vector4 BeamLight, Vector4 PerPixel)
{
    public const int Vectors = 6;

    // What a flashlight's beam throws back on everything near, the player's own hands among it.
    private const float BounceShare = 0.016f;
    private const float HeldBounceShare = 0.2f;
    private const float HeldAmbientGain = 3;

    /// <summary>All but what comes from the material.</summary>
    public static SurfaceSettings Of(GraphicsWorld world, Flashlight flashlight, Vector3 eye, Vector2 screen, bool isHeld)
    {
        var (gloom, lamp) = (world.Gloom, flashlight.Lamp);
        return new SurfaceSettings(
            Vector4.Zero,
            new Vector4(gloom.Ambient.Linear * (isHeld ? HeldAmbientGain : 1), isHeld ? HeldBounceShare : BounceShare),
            gloom.Fog.Parts with { W = gloom.FogDensity },
            lamp is null ? Vector4.Zero : new Vector4(flashlight.Sight.View.Eye - eye, 1 / (lamp.Range * lamp.Range)),
            lamp is null ? Vector4.Zero : new Vector4(lamp.Colour.Linear * lamp.Intensity, world.Quality.ShadowDistance),
            new Vector4(Vector2.One / screen, 0, 0));
    }
}
