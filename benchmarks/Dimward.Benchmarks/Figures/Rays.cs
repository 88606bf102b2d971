using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using LibraryBox = Jitter2.Collision.Shapes.BoxShape;

namespace Dimward.Benchmarks.Figures;

/// <summary>
/// What the engine's own layer over the physics library's tree costs a ray in the room grid: the engine's masked ray, as a
/// multiple of the same ray straight on a bare tree of the same type filled with the same boxes. The layer picks colliders by
/// layer and leaves out triggers, and a ray that starts inside a box passes out of it and finds what lies beyond: the answer that
/// the game wants, so that a look from inside a body or a wall sees past it. The bare tree's boxes count the one it starts in.
/// </summary>
internal static class Rays
{
    private const int Count = 5000;
    private const float Length = 15;

    public static Benchmark Benchmark => new(["ray_vs_bare_tree"], Measure);

    private static double[] Measure()
    {
        using var run = RoomGrid.Begin();
        using var bare = BareGrid();
        var dice = new Dice(3);
        var rays = Enumerable.Range(0, Count)
            .Select(_ => (Origin: RoomGrid.Anywhere(dice) + Vector3.Up * 1.5f, Direction: (dice.InBall() * new Vector3(1, 0.2f, 1)).Unit))
            .ToArray();
        DynamicTree.RayCastFilterPre isWanted = static _ => true;

        return [Samples.MedianRatio(101, ThroughEngine, OnBareTree)];

        void ThroughEngine()
        {
            foreach (var (origin, direction) in rays)
                run.Physics.Ray(origin, direction, Length, Layer.Default);
        }

        void OnBareTree()
        {
            foreach (var (origin, direction) in rays)
                bare.DynamicTree.RayCast(origin, direction, Length, isWanted, null, out _, out _, out _);
        }
    }

    private static World BareGrid()
    {
        var world = new World();
        foreach (var block in RoomGrid.Blocks)
        {
            var body = world.CreateRigidBody();
            (body.Position, body.Orientation) = (block.Centre, block.Rotation);
            body.AddShape(new LibraryBox(block.Size));
            body.MotionType = MotionType.Static;
        }

        return world;
    }
}
