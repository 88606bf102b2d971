/*
 * Runs an attack from the wind-up to the cooldown. Attack starts three clocks together: a repeated
 * turn towards the player, the blow at half time and the routine that ends the attack. A monster
 * still chasing then retreats, and HandleRetreat leads on to ResumeAfterAttack, as does a retreat
 * that cannot begin. That sets postAttackTimer, which must run out before PressContact attacks
 * again.
 */
using Dimward.Game.Player;

namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private const float AttackSpeedShare = 0.8f;
    private const float TurnInterval = 0.1f;
    private const float AttackTurnRate = 20;
    private const float CalmTurnRate = 10;

    private readonly Retreat retreat = new();
    private bool isAttacking;
    private float postAttackTimer;

    /// <summary>Lets an animation end the attack early. The blow, and what follows it, still come at their times.</summary>
    public void FinishAttack()
    {
        CancelCalls(RotateTowardsPlayer);
        isAttacking = false;
        Go();
        if (IsChasing)
            UpdateChaseAnimation();
        else
            UpdatePatrolAnimation();
    }

    private void Attack()
    {
        isAttacking = true;
        Go();
        agent.Speed = chaseSpeed * AttackSpeedShare;
        ShowGait(walks: false, runs: true);
        animator.SetTrigger(MonsterParameters.Attack);
        CallEvery(TurnInterval, RotateTowardsPlayer);
        // With an attackDuration of 1, the blow falls after 0.5 seconds and EndAttackInTime
        // resumes after 1.
        CallAfter(attackDuration * 0.5f, PerformRaycastAttack);
        StartRoutine(EndAttackInTime());
    }

    private void RotateTowardsPlayer()
    {
        // The share grows with the frame time: at 60 frames a second an attacking monster turns 20
        // / 60, a third of the remaining way, per call.
        if (player.IfAlive() is { } prey)
            Owner.TurnTowards(Position.DirectionTo(prey.Position), (isAttacking ? AttackTurnRate : CalmTurnRate) * Clock.FrameTime);
    }

    private void PerformRaycastAttack()
    {
        var fan = new AttackFan(attackRange, attackWidth, attackLayerMask);
        // The fan is cast now, not when the attack began, so a player who has left its reach since
        // then takes no damage.
        if (player.IfAlive() is { } prey && fan.Strike(Sight.Eyes.Position, prey.Position, Physics, Run.Sketch) is not null)
            HealthSystem.Instance?.TakeDamage(attackDamage);
    }

    private IEnumerable<Wait> EndAttackInTime()
    {
        yield return Wait.Seconds(attackDuration);

        isAttacking = false;
        CancelCalls(RotateTowardsPlayer);
        agent.Speed = chaseSpeed;
        if (IsChasing)
            StartRetreat();
        else
            ResumeAfterAttack();
    }

    private void StartRetreat()
    {
        agent.IsStopped = true;
        if (player.IfAlive() is { } prey && retreat.Begin(agent, prey.Position, retreatDistance, Run) is { } refuge)
        {
            Go();
            Log.Info($"Retreating to: {refuge}");
        }
        else
        {
            ResumeAfterAttack();
        }
    }

    private void HandleRetreat()
    {
        if (retreat.EndsAfter(Clock.FrameTime, retreatDuration, agent))
            ResumeAfterAttack();
    }

    private void ResumeAfterAttack()
    {
        // The cooldown starts after the retreat, not at the blow, so the two times add up.
        postAttackTimer = postAttackCooldown;
        if (IsChasing && player.IfAlive() is { } prey)
            agent.Destination = prey.Position;
        else
            FindNewPatrolPoint();
    }
}
