/*
 * Moves a capsule through a test scene by hand, so that a test can check where it ends up. The
 * constructor opens the Play and lays the floor. Stand comes first, as it gives Mover the owner
 * that Feet reads, and Walk then steps the frames and moves the capsule in each.
 */
namespace Dimward.Tests.Engine.Physics;

/// <summary>A wide floor at height 0 to put blocks on, and a walker who is moved the way that the player is.</summary>
internal sealed class Yard : IDisposable
{
    private float fallSpeed;

    public Yard(float framesPerSecond = 60)
    {
        Play = Play.In(_ => { });
        Play.FrameTime = 1 / framesPerSecond;
        Block(new(0, -0.1f, 0), new(100, 0.2f, 100));
    }

    public Play Play { get; }

    public PhysicsWorld Physics => Play.Run.Physics;

    public CapsuleMover Mover { get; } = new();

    public Vector3 Feet => Mover.Owner.Position + Vector3.Down * Mover.Height / 2;

    public SceneObject Put(Vector3 position, params ReadOnlySpan<Component> components) =>
        Play.Stage.Add(new SceneObject("Thing") { Position = position }.With(components));

    public Collider Block(Vector3 centre, Vector3 size, Vector3 euler = default)
    {
        var collider = new Collider { Shape = Shape.Box(size) };
        Put(centre, collider).LocalEuler = euler;
        return collider;
    }

    public Yard Stand(Vector3 feet = default)
    {
        Put(feet + Vector3.Up * Mover.Height / 2, Mover);
        return Walk(default, 0.3f);
    }

    public Yard Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        // Even a walk of 0 seconds takes one frame; 0.3 s at 60 frames a second takes 18.
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds / Play.FrameTime)); frame++)
        {
            Play.Frames();
            Mover.Move(velocity * Play.FrameTime);
            // On the ground a speed of 0.1 remains, so that the next move still presses down onto
            // the floor. In the air the speed grows with each frame, and carries over into a later
            // Walk.
            fallSpeed = Mover.IsGrounded ? 0.1f : fallSpeed + 9.81f * Play.FrameTime;
            Mover.Move(Vector3.Down * fallSpeed * Play.FrameTime);
            eachFrame?.Invoke();
        }

        return this;
    }

    public void Dispose() => Play.Dispose();
}
