/*
 * Turns the crawler's state and its agent's motion into animation flags, head and body rotation,
 * and debug drawings. The puppet and the head bone are optional, and without them those steps do
 * nothing. Turning the body is more than show, because sight and the attack angle are both
 * measured from the way the owner faces.
 */
namespace Dimward.Game.Monsters;

public sealed partial class Skarvel
{
    /// <summary>
    /// Kept in local space, so the head comes back to rest relative to its parent, whichever way
    /// the body points.
    /// </summary>
    private Quaternion initialHeadRotation;
    private bool shouldLookAtPlayer;

    protected override void OnSketch(Sketch sketch)
    {
        sketch.Sphere(Position, detectionRadius, Colour.Yellow);
        sketch.Sphere(Position, attackRange, Colour.Red);
        if (!IsSetUp)
            return;

        sketch.Sphere(currentPatrolPoint, 0.3f, Colour.Blue);
        sketch.Line(Position, currentPatrolPoint, Colour.Blue);
        if (!agent.HasPath)
            return;

        sketch.Line(Position, agent.Destination, Colour.Green);
        var from = Position;
        foreach (var corner in agent.Corners)
        {
            sketch.Line(from, corner, Colour.Green);
            sketch.Sphere(corner, 0.2f, Colour.Green);
            from = corner;
        }
    }

    private void UpdateAnimations()
    {
        ShowGait(IsProwling && agent.IsMoving, IsHunting && agent.IsMoving, idles: agent.IsStanding || isWaiting || isOpeningDoor);
        // A share of the agent's current top speed: moving at 3 with a speed of 6 gives 0.5. A
        // speed of zero gives 0 instead of a division by zero.
        animator?.SetFloat(MonsterParameters.Speed, agent.Speed > 0 ? agent.Velocity.Length() / agent.Speed : 0);
    }

    private void ShowGait(bool walks, bool runs, bool idles)
    {
        animator?.SetBool(MonsterParameters.Walk, walks);
        animator?.SetBool(MonsterParameters.Run, runs);
        animator?.SetBool(MonsterParameters.Idle, idles);
    }

    private void UpdateHeadRotation()
    {
        if (headBone.IfAlive() is not { } head || player.IfAlive() is not { } prey)
            return;

        var share = headRotationSpeed * Clock.FrameTime;
        // The two states form one pattern, so the flag is required for both of them.
        if (shouldLookAtPlayer && State is EnemyState.Detecting or EnemyState.Chasing)
            head.Rotation = Quaternion.Arc(head.Rotation, Quaternion.Facing(prey.Position - head.Position), share);
        else
            head.LocalRotation = Quaternion.Arc(head.LocalRotation, initialHeadRotation, share);
    }

    private void UpdateBodyRotation()
    {
        if (agent.IsMoving)
            Owner.TurnTowards(agent.Velocity.Unit, bodyRotationSpeed * Clock.FrameTime);
    }
}
