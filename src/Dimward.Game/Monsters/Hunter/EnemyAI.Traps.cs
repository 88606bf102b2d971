/*
 * Handles a monster that steps into a trap. OnTriggerEnter springs the trap and starts a routine
 * that stuns the monster, then slows it and lets it recover gradually to the speeds it had before.
 */
namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float InjuredSpeedShare = 0.3f;

    private float originalSpeed;
    private bool isStunned;
    private bool isInjured;

    protected override void OnTriggerEnter(Collider other)
    {
        // Refusing traps while stunned or injured keeps one routine at work. A second would save
        // the reduced speeds as the normal ones and restore those at the end.
        if (other.Owner.Tag != Tags.Trap || isStunned || isInjured)
            return;

        trapScript = other.Owner.SpringTrap();
        StartRoutine(HandleTrapCollision());
    }

    private IEnumerable<Wait> HandleTrapCollision()
    {
        var (savedNormal, savedChase) = (normalSpeed, chaseSpeed);
        isStunned = true;
        StandStill();
        audioSource.PlayOnce(trapHitSound, trapHitSoundVolume);
        animator.SetTrigger(MonsterParameters.Stunned);
        for (var stunTimer = 0f; stunTimer < trapStunDuration;)
        {
            stunTimer += Clock.FrameTime;
            yield return Wait.Frame;
        }

        (isInjured, isStunned) = (true, false);
        animator.SetBool(MonsterParameters.Injured, true);
        Go();
        // With a chaseSpeed of 6, the chase resumes at 1.8, is at 3.9 when recovery is 0.5 and
        // ends at 6.
        yield return Wait.For(Clock.Over(injuredDuration, recovery => TakeSpeeds(
            float.Blend(originalSpeed * InjuredSpeedShare, savedNormal, recovery),
            float.Blend(savedChase * InjuredSpeedShare, savedChase, recovery))));

        isInjured = false;
        animator.SetBool(MonsterParameters.Injured, false);
        (normalSpeed, chaseSpeed) = (savedNormal, savedChase);
        agent.Speed = IsChasing ? chaseSpeed : normalSpeed;
    }

    /// <summary>Slows it while it recovers; the agent follows at once, whatever it is doing.</summary>
    private void TakeSpeeds(float normal, float chase)
    {
        (normalSpeed, chaseSpeed) = (normal, chase);
        // Keeps the attack's slower pace, which would otherwise be overwritten during recovery.
        agent.Speed = isAttacking ? chase * AttackSpeedShare : IsChasing ? chase : normal;
    }
}
