/*
 * Times 3,000 headless frames with a hundred hunters, one to a room in a ten by ten block of the
 * grid. Before each timed step the player is moved directly, without input, towards the next
 * corner of a lap through the block's four corner rooms. The figure only counts if the whole crowd
 * is chasing when the last frame is done.
 */
using Dimward.Game;
using Dimward.Game.Monsters;
using Dimward.Game.Player;

namespace Dimward.Benchmarks.Figures;

/// <summary>A whole headless frame in which a hundred hunters chase a player who runs laps through the room grid.</summary>
internal static class Crowd
{
    private const int HuntersInRow = 10;
    private const int FirstRoom = 7;
    private const int LastRoom = FirstRoom + HuntersInRow - 1;
    private const float FrameTime = 1 / 60f;
    private const float PlayerSpeed = 7;

    private static readonly Vector3[] Lap =
    [
        RoomGrid.MiddleOf(FirstRoom, FirstRoom), RoomGrid.MiddleOf(LastRoom, FirstRoom),
        RoomGrid.MiddleOf(LastRoom, LastRoom), RoomGrid.MiddleOf(FirstRoom, LastRoom),
    ];

    public static Benchmark Benchmark => new(["crowd_frame_ms"], Measure);

    private static double[] Measure()
    {
        using var run = RoomGrid.Begin();
        run.Stage.Add(RoomGrid.NewFloor());

        // The benchmark moves him; his controller is only there to be heard running.
        var player = new SceneObject("Player") { Tag = Tags.Player, Layer = GameLayers.Player, Position = Lap[0] + Vector3.Up };
        player.Add(new PlayerController { Enabled = false, isRunning = true, cameraPivot = player.AddChild("CameraPivot") });
        run.Stage.Add(player);
        // The remainder picks the room along the row and the quotient picks the row: hunter 23
        // starts in room (7 + 3, 7 + 2), which is (10, 9).
        var hunters = Enumerable.Range(0, HuntersInRow * HuntersInRow)
            .Select(i => AddHunter(run.Stage, RoomGrid.MiddleOf(FirstRoom + i % HuntersInRow, FirstRoom + i / HuntersInRow)))
            .ToList();

        var corner = 0;
        var samples = Samples.Of(3000, () => run.Step(FrameTime, default), prepare: () =>
        {
            var target = Lap[corner % Lap.Length] + Vector3.Up;
            // He covers 7 / 60, about 0.12 units, in a frame. The next corner is only chosen once
            // he is exactly on the target, so Approach has to end there and not pass it.
            player.Position = Vector3.Approach(player.Position, target, PlayerSpeed * FrameTime);
            corner += player.Position == target ? 1 : 0;
        });
        return hunters.TrueForAll(hunter => hunter.IsChasing)
            ? [samples.MedianMilliseconds]
            : throw new InvalidOperationException("Some hunters have given up the chase.");
    }

    private static EnemyAI AddHunter(Stage stage, Vector3 feet)
    {
        var hunter = new EnemyAI
        {
            runSoundDetectionRange = RoomGrid.Size,
            detectionMask = Layer.Default | GameLayers.Player,
            attackLayerMask = GameLayers.Player,
            doorLayerMask = GameLayers.Interactable,
        };
        // The object is placed 1 unit above the given feet, and the agent's BaseOffset of 1
        // matches that height.
        stage.Add(new SceneObject("Hunter") { Layer = GameLayers.Monster, Position = feet + Vector3.Up }.With(
            new Agent { Radius = RoomGrid.AgentRadius, BaseOffset = 1, StoppingDistance = 1.5f },
            new Collider { Shape = Shape.Capsule(RoomGrid.AgentRadius, 2) },
            new Body { IsKinematic = true },
            hunter));
        return hunter;
    }
}
