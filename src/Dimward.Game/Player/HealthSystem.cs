/*
 * Keeps the player's health and plays out his death. Damage and healing both go through SetHealth,
 * which clamps the value and refreshes bar, text and warning overlay together, while OnFrame
 * animates the overlay when the health has a pulse. Reaching zero sets isDead, which bars further
 * damage and healing, takes the controls away and starts the death routine. That routine tips the
 * camera, fades the screen and brings up the game over panel, in that order.
 */
namespace Dimward.Game.Player;

/// <summary>The player's health: its display, the pulse at his last two points, and his death.</summary>
public sealed class HealthSystem : Behaviour
{
    private const float DeathDrop = 1;
    private const float GameOverFadeDuration = 1;

    public float maxHealth = 100;

    public Picture? healthBarFill;
    public Label? healthText;
    public Picture? lowHealthPanel;
    public PanelGroup? mainUICanvasGroup;
    public PanelGroup? gameOverCanvasGroup;

    public float deathCameraFallDuration = 2;
    public float deathCameraRotationAngle = 90;
    public float fadeToBlackDuration = 1.5f;
    public float showGameOverDelay = 1;

    public float weakPulseSpeed = 1;
    public float strongPulseSpeed = 2;
    public float weakMinAlpha = 0.2f;
    public float weakMaxAlpha = 0.4f;
    public float strongMinAlpha = 0.5f;
    public float strongMaxAlpha = 0.8f;

    public float currentHealth;
    public bool isDead;

    private SceneObject? cameraTransform;

    public static HealthSystem? Instance => Sole<HealthSystem>.Instance;

    /// <summary>Only exactly 1 and exactly 2 pulse.</summary>
    private (float Speed, float MinAlpha, float MaxAlpha)? Pulse => currentHealth switch
    {
        1 => (strongPulseSpeed, strongMinAlpha, strongMaxAlpha),
        2 => (weakPulseSpeed, weakMinAlpha, weakMaxAlpha),
        _ => null,
    };

    public void TakeDamage(float damageAmount)
    {
        // This also keeps Die from running twice, which would start a second death sequence on the
        // same camera.
        if (isDead)
            return;

        SetHealth(currentHealth - damageAmount);
        if (currentHealth <= 0)
            Die();
    }

    public void Heal(float healAmount)
    {
        if (!isDead)
            SetHealth(currentHealth + healAmount);
    }

    public void RestartGame() => Run.Scenes.Load(Run.Scenes.CurrentIndex);

    protected override void OnCreate() => Sole<HealthSystem>.ClaimOrDestroy(this);

    protected override void OnStart()
    {
        SetHealth(maxHealth);
        lowHealthPanel?.Owner.SetActive(false);
        cameraTransform = MainCamera?.Owner;
        PutAway(gameOverCanvasGroup);
    }

    protected override void OnFrame()
    {
        if (!isDead && Pulse is var (speed, minAlpha, maxAlpha))
            SetOverlayOpacity(minAlpha + float.Triangle(Clock.Time * speed, maxAlpha - minAlpha));
    }

    private static void PutAway(PanelGroup? panel)
    {
        panel?.Opacity = 0;
        panel?.Owner.SetActive(false);
    }

    private void SetHealth(float health)
    {
        // The floor of 0 means that a hit of 50 at 10 health leaves 0, not -40, and so the bar's
        // fraction stays between 0 and 1.
        currentHealth = Math.Clamp(health, 0, maxHealth);
        healthBarFill?.Fill = currentHealth / maxHealth;
        // Invariant formatting writes a fraction with a point, whatever the system's language.
        healthText?.Text = FormattableString.Invariant($"{currentHealth}/{maxHealth}");

        // Healing from 2 to 3 leaves no pulse and so hides the overlay at once. A new pulse begins
        // at its lowest opacity until OnFrame takes over.
        lowHealthPanel?.Owner.SetActive(Pulse is not null);
        if (Pulse is { } pulse)
            SetOverlayOpacity(pulse.MinAlpha);
    }

    private void SetOverlayOpacity(float opacity) => lowHealthPanel?.Colour = lowHealthPanel.Colour with { A = opacity };

    private void Die()
    {
        isDead = true;
        Log.Info("Player has died!");
        Required(PlayerController.Instance).isControllUnenabled = true;
        StartRoutine(DeathSequence());
    }

    private IEnumerable<Wait> DeathSequence()
    {
        PutAway(mainUICanvasGroup);

        var eye = Required(cameraTransform);
        // The starting pose is kept, so every step is worked out from it and not from the step
        // before; halfway through, the eye is 0.5 lower.
        var (position, rotation) = (eye.LocalPosition, eye.LocalRotation);
        var tipped = Quaternion.FromEuler(deathCameraRotationAngle, 0, 0);
        yield return Wait.For(Clock.Over(deathCameraFallDuration, t =>
        {
            eye.LocalPosition = position + Vector3.Down * DeathDrop * t;
            eye.LocalRotation = Quaternion.Blend(rotation, tipped, t);
        }));

        if (lowHealthPanel is not null)
        {
            // The warning overlay serves as the fade. At 0 health there is no pulse, so SetHealth
            // had switched it off and it has to be switched on again.
            lowHealthPanel.Owner.SetActive(true);
            yield return Wait.For(Clock.Over(fadeToBlackDuration, SetOverlayOpacity));
        }

        // With the default times and an overlay assigned, the panel is fully visible about 2 + 1.5
        // + 1 + 1 = 5.5 seconds after death.
        yield return Wait.Seconds(showGameOverDelay);

        if (gameOverCanvasGroup is { } gameOver)
        {
            // PutAway had made the panel inactive as well as transparent, so it must be active
            // before its opacity can show.
            gameOver.Owner.SetActive(true);
            yield return Wait.For(Clock.Over(GameOverFadeDuration, t => gameOver.Opacity = t));
        }
    }
}
