namespace Dimward.Game.Player;

/// <summary>A trigger volume that hurts the player each time he walks into it.</summary>
public sealed class DamagePlayer : Behaviour
{
    public int Damage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;

        Log.Info("f");
        Required(HealthSystem.Instance).TakeDamage(Damage);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            Log.Info("f");
    }
}
