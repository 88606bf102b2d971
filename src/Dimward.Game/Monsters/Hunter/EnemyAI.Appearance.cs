/*
 * Derives the Walk and Run animator flags from the agent's motion and the monster's current
 * errand, and sketches its door probes and generator goal. Code that changes the monster's state
 * calls one of the three update methods afterwards. They end in ShowGait, which writes both flags,
 * so the latest call decides the gait.
 */
namespace Dimward.Game.Monsters;

public sealed partial class EnemyAI
{
    private bool IsOnItsWay => agent.IsMoving && !agent.HasArrived;

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Ray(DoorRayOrigin, Owner.Forward * doorDetectionRange, Colour.Cyan);
        if (agent.IsMoving)
            sketch.Ray(DoorRayOrigin, agent.Velocity.Unit * doorDetectionRange, Colour.Blue);
        if (isDoorInWay)
            sketch.Sphere(Position, 1, Colour.Red);
        if (!isInvestigatingGenerator)
            return;

        sketch.Sphere(generatorPosition, 0.5f, Colour.Yellow);
        sketch.Line(Position, generatorPosition, Colour.Yellow);
    }

    private void UpdateMovementAnimation()
    {
        if (isAttacking || isStunned)
            return;

        var isThere = (isInvestigatingGenerator && IsAtGenerator) || (isInvestigatingScream && IsAtScream);
        var moves = !isThere && agent.IsMoving && !agent.IsStopped;
        // An injured monster walks even in a chase, and so does one that follows a lure.
        var hurries = IsChasing && !isInjured && !isInvestigatingGenerator && !isInvestigatingScream;
        ShowGait(walks: moves && !hurries, runs: moves && hurries);
    }

    private void UpdateChaseAnimation() => ShowGait(walks: false, runs: IsOnItsWay);

    private void UpdatePatrolAnimation() => ShowGait(walks: IsOnItsWay, runs: false);

    private void ShowGait(bool walks, bool runs)
    {
        animator.SetBool(MonsterParameters.Walk, walks);
        animator.SetBool(MonsterParameters.Run, runs);
    }
}
