using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using LibraryBox = Jitter2.Collision.Shapes.BoxShape;

namespace Dimward.Benchmarks.Figures;

/// <summary>What the engine adds to a masked ray in the room grid, as a multiple of the same ray straight on the library.</summary>
internal static class Rays
{
    private const int Count = 5000;
    private const float Length = 15;

    public static Benchmark Benchmark => new(["ray_vs_library"], Measure);

    private static double[] Measure()
    {
        using var run = RoomGrid.Begin();
        using var library = LibraryGrid();
        var dice = new Dice(3);
        var rays = Enumerable.Range(0, Count)
            .Select(_ => (Origin: RoomGrid.Anywhere(dice) + Vector3.Up * 1.5f, Direction: (dice.InBall() * new Vector3(1, 0.2f, 1)).Unit))
            .ToArray();
        DynamicTree.RayCastFilterPre isWanted = static _ => true;

        return [Samples.MedianRatio(101, Ours, Theirs)];

        void Ours()
        {
            foreach (var (origin, direction) in rays)
                run.Physics.Ray(origin, direction, Length, Layer.Default);
        }

        void Theirs()
        {
            foreach (var (origin, direction) in rays)
                library.DynamicTree.RayCast(origin, direction, Length, isWanted, null, out _, out _, out _);
        }
    }

    private static World LibraryGrid()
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
