/*
 * Carries one blow from wind-up to recovery. ChasePlayer calls Attack, whose routine waits,
 * strikes, waits out the rest and then either backs off from a visible player or goes searching. A
 * retreat ends in ResumeAfterAttack, also when there is no ground to retreat to, and that starts
 * the pause during which ChasePlayer does not attack again.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    private readonly Retreat retreat = new();
    private bool canAttack = true;
    private bool isAttacking;
    private Tally attackTimer;
    private float postAttackTimer;

    private bool IsPlayerInAttackAngle(SceneObject prey) => Owner.Faces(Position.DirectionTo(prey.Position), attackAngle);

    private void Attack(SceneObject prey)
    {
        if (isAttacking)
            return;

        (canAttack, isAttacking, State) = (false, true, EnemyState.Attacking);
        agent.Halt();
        // A share of 1 makes the whole turn at once, so the blow starts facing him.
        Owner.TurnTowards(Position.DirectionTo(prey.Position), share: 1);
        animator?.SetTrigger(MonsterParameters.Attack);
        audioSource?.PlayOnce(attackSound);
        StartRoutine(AttackSequence());
    }

    private IEnumerable<Wait> AttackSequence()
    {
        yield return Wait.Seconds(attackPreparationTime);
        PerformRaycastAttack();
        // With the defaults the strike falls at 0.3 seconds and the remaining 0.7 complete the
        // full second.
        yield return Wait.Seconds(attackDuration - attackPreparationTime);

        isAttacking = false;
        Go();
        // Asked afresh, because he may have died or got out of view during the blow.
        if (player.IfAlive() is { } prey && CanSeePlayer())
        {
            State = EnemyState.Chasing;
            StartRetreat(prey);
        }
        else
        {
            // Unlike a search that the pursuit starts, this one keeps the speed and the destination of the chase.
            (State, searchTimer, postAttackTimer) = (EnemyState.Searching, 0, postAttackCooldown);
        }
    }

    private void PerformRaycastAttack()
    {
        var fan = new AttackFan(attackRange, attackWidth, attackLayerMask);
        // Aims at where he is now, not where he was when the attack began, so moving during the
        // wind-up can save him.
        if (player.IfAlive() is { } prey)
            fan.Strike((eyes ?? Owner).Position, prey.Position, Physics)?.Get<HealthSystem>()?.TakeDamage(attackDamage);
    }

    private void StartRetreat(SceneObject prey)
    {
        if (retreat.Begin(agent, prey.Position, retreatDistance, Run) is null)
            ResumeAfterAttack();
    }

    private void HandleRetreat()
    {
        if (retreat.EndsAfter(Clock.FrameTime, retreatDuration, agent))
            ResumeAfterAttack();
    }

    private void ResumeAfterAttack()
    {
        postAttackTimer = postAttackCooldown;
        FindItsWayAgain();
    }
}
