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
    public static SurfaceSettings Of(GraphicsWorld world, Lamp? flashlight, Vector3 eye, Vector2 screen, bool isHeld) => new(
        Vector4.Zero,
        new Vector4(world.Gloom.Ambient.Linear * (isHeld ? HeldAmbientGain : 1), isHeld ? HeldBounceShare : BounceShare),
        world.Gloom.Fog.Parts with { W = world.Gloom.FogDensity },
        flashlight is null ? Vector4.Zero : new Vector4(flashlight.Owner.Position - eye, 1 / (flashlight.Range * flashlight.Range)),
        flashlight is null ? Vector4.Zero : new Vector4(flashlight.Colour.Linear * flashlight.Intensity, world.Quality.ShadowDistance),
        new Vector4(Vector2.One / screen, 0, 0));
}
