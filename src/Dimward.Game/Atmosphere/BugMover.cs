namespace Dimward.Game.Atmosphere;

/// <summary>An insect that crawls straight on, turns at random now and then, and clings to the surface below it.</summary>
public sealed class BugMover : Behaviour
{
    public float speed = 1;
    public float changeDirTime = 3;

    private const float WidestTurn = 120;
    private const float FeelerLift = 0.1f;
    private const float FeelerLength = 1;

    private float timer;

    protected override void OnFrame()
    {
        Owner.Position += Owner.Forward * speed * Clock.FrameTime;

        timer += Clock.FrameTime;
        if (timer > changeDirTime)
        {
            Owner.Spin(Vector3.Up, Dice.Between(-WidestTurn, WidestTurn));
            timer = 0;
        }

        if (Physics.Ray(Owner.Position + Vector3.Up * FeelerLift, -Owner.Up, FeelerLength, Layers.All) is not { } ground)
            return;

        // The ray is slanted on a slope, so its hit lies uphill; taking that as it is would drag the insect up by the frame.
        Owner.Position = ground.Point + (Owner.Position - ground.Point).OnPlane(ground.Normal);
        Owner.Rotation = Quaternion.Facing(Owner.Forward.OnPlane(ground.Normal), ground.Normal);
    }
}
