/*
 * Grows a spot in a routine, then ages it, fades it and watches for the player in OnFrame. The
 * flag isGrowing divides the two stages: until GrowSpot clears it, OnFrame returns at once, so a
 * growing spot neither ages nor detects. A spot therefore lasts for growthDuration plus lifeTime,
 * about 123 seconds with the defaults. Its event is class-wide, so one subscription hears all
 * spots.
 */
namespace Dimward.Game.Monsters;

/// <summary>A spot of the crawler's trail. It spreads and darkens, then gives away a player who steps on it, until it fades.</summary>
public sealed class GrowingSpot : Behaviour
{
    public Vector3 targetScale = new(5, 0.1f, 5);
    public float growthDuration = 3;
    public float lifeTime = 120;
    public float detectionRadius = 2;
    public Layers playerLayerMask = Layer.Default;
    public Material? spotMaterial;
    public Colour startColor = Colour.Red;
    public Colour endColor = Colour.Black;

    /// <summary>
    /// Part of the lifetime, not added to it.
    /// </summary>
    private const float FadeSeconds = 2;

    private static readonly ClassWide<SceneEvent<Vector3>> Listeners = new(() => new());

    private readonly List<Collider> collidersOnSpot = [];
    private Visual? spotRenderer;
    private float currentLifeTime;
    private bool isGrowing = true;
    /// <summary>
    /// Starts false and is not updated during growth, so a player who already stands there when
    /// growth ends counts as stepping on.
    /// </summary>
    private bool playerWasOnSpot;

    /// <summary>Raised with the centre of a grown spot each time the player comes onto it.</summary>
    public static SceneEvent<Vector3> OnPlayerSteppedOnSpot => Listeners.Value;

    public void SetParameters(Vector3 scale, float growthTime, float lifetime) =>
        (targetScale, growthDuration, lifeTime) = (scale, growthTime, lifetime);

    public void DestroySpot() => Owner.Destroy();

    protected override void OnStart()
    {
        spotRenderer = Owner.Get<Visual>();
        if (spotRenderer is not null)
        {
            // The colour changes every frame, so it lives in the visual's tint, over a white copy of the material.
            var material = spotMaterial ?? spotRenderer.Material;
            spotRenderer.Tint = spotMaterial is null ? material?.Colour ?? Colour.White : startColor;
            spotRenderer.Material = material is null ? null : material with { Colour = Colour.White };
        }

        StartRoutine(GrowSpot());
    }

    protected override void OnFrame()
    {
        if (isGrowing)
            return;

        currentLifeTime += Clock.FrameTime;
        // With a lifetime of 120 the fade starts at 118; at 119 the progress is (119 - 118) / 2 =
        // 0.5, which leaves half the opacity.
        if (currentLifeTime >= lifeTime - FadeSeconds)
            FadeOut((currentLifeTime - (lifeTime - FadeSeconds)) / FadeSeconds);
        if (currentLifeTime >= lifeTime)
            DestroySpot();

        CheckForPlayer();
    }

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Sphere(Owner.Position, detectionRadius, Colour.Yellow);
        sketch.Box(Extent.Around(Owner.Position, Owner.LocalScale), Colour.Red);
    }

    private IEnumerable<Wait> GrowSpot()
    {
        var initialScale = Owner.LocalScale;
        // A growth time of zero skips the loop, so nothing is divided by zero and the target scale
        // is set at once. Otherwise the last step may overshoot, and the assignment after the loop
        // makes the scale exact.
        for (var elapsed = 0f; elapsed < growthDuration;)
        {
            elapsed += Clock.FrameTime;
            Owner.LocalScale = Vector3.Blend(initialScale, targetScale, elapsed / growthDuration);
            spotRenderer?.Tint = Colour.Blend(startColor, endColor, elapsed / growthDuration);
            yield return Wait.Frame;
        }

        (Owner.LocalScale, isGrowing) = (targetScale, false);
    }

    /// <summary>
    /// Only the alpha changes, so the colour reached by growth stays.
    /// </summary>
    private void FadeOut(float progress) => spotRenderer?.Tint = spotRenderer.Tint with { A = 1 - float.Saturate(progress) };

    private void CheckForPlayer()
    {
        // The reach is detectionRadius alone; a larger target scale does not widen it.
        Physics.OverlapSphere(Owner.Position, detectionRadius, playerLayerMask, collidersOnSpot);
        var playerIsOnSpot = collidersOnSpot.Exists(static collider => collider.Owner.Tag == Tags.Player);
        if (playerIsOnSpot && !playerWasOnSpot)
        {
            Log.Info($"Player stepped on growing spot at {Owner.Position}");
            OnPlayerSteppedOnSpot.Raise(Owner.Position);
        }

        // Remembering the last answer makes the event fire on entry only; he has to leave and come
        // back to raise it again.
        playerWasOnSpot = playerIsOnSpot;
    }
}
