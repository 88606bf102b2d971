using Dimward.Game.Player;

namespace Dimward.Game.Items;

/// <summary>A pickup that heals the player to full, and stays where it is while it has nothing to give.</summary>
public sealed class HealthRestorer : Behaviour
{
    /// <summary>How far it is lifted when the level starts.</summary>
    public float yOffset = 0.1f;

    public void RestoreHealthAndDestroy()
    {
        if (HealthSystem.Instance is not { } health)
        {
            Log.Warning("HealthSystem.Instance is null! Is there a HealthSystem in the scene?");
            return;
        }

        var before = health.currentHealth;
        if (before >= health.maxHealth)
        {
            Log.Info("Health is already full!");
            return;
        }

        // The dead are past healing.
        health.Heal(health.maxHealth - before);
        if (health.currentHealth <= before)
            return;

        Owner.Destroy();
        Log.Info("Health restored to full!");
    }

    protected override void OnStart() => Owner.Position += Vector3.Up * yOffset;
}
