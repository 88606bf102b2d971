namespace Dimward.Game.Monsters;

/// <summary>What every monster asks of its agent.</summary>
internal static class Gait
{
    private const float StandingSpeed = 0.1f;

    extension(Agent agent)
    {
        public bool IsMoving => agent.Velocity.Length() > StandingSpeed;

        public bool IsStanding => agent.Velocity.Length() < StandingSpeed;

        public bool HasArrived => !agent.IsPathPending && agent.RemainingDistance <= agent.StoppingDistance;

        /// <summary>Stops on the spot, without braking.</summary>
        public void Halt() => (agent.IsStopped, agent.Velocity) = (true, Vector3.Zero);
    }
}
