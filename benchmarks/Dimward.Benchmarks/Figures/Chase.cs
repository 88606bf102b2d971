/*
 * Plays the sanatorium headless and times 20,000 frames of a chase. Before each timed Step, Resume
 * calls Steer, which tops up the player, picks the next corner of the lap and leaves keys and
 * mouse in input for that Step to use. While the hunter is not chasing, Steer heads for the hunter
 * instead, and Resume steps untimed until the chase is on again.
 */
using Dimward.Content.Scenes;
using Dimward.Content.Templates;
using Dimward.Game.Monsters;
using Dimward.Game.Player;

namespace Dimward.Benchmarks.Figures;

/// <summary>A whole headless frame of the sanatorium, while keys and mouse keep the player just ahead of the hunter.</summary>
internal sealed class Chase
{
    private const int Frames = 20_000;
    private const int Runs = 5;
    private const float SprintsWithin = 3;
    private const float WaitsBeyond = 5;
    private const float CornerReach = 0.5f;

    // The corners of the upper corridor, in the direction in which the hunter faces at first.
    private static readonly Vector3[] Lap =
        [new(7.5f, 3.6f, 19.5f), new(7.5f, 3.6f, 9.5f), new(34.5f, 3.6f, 9.5f), new(34.5f, 3.6f, 19.5f)];

    private readonly Run run;
    private readonly EnemyAI hunter;
    private readonly List<Vector3> way = [];
    private InputSnapshot input;
    private int corner;

    private Chase(Run run)
    {
        Wards.Prepare(run);
        (this.run, hunter) = (run, run.Stage.First<EnemyAI>()!);
        Wards.StandAt(run.Navigation.Nearest(hunter.Owner.Position + hunter.Owner.Forward * SprintsWithin, WaitsBeyond)!.Value);
    }

    public static Benchmark Benchmark => new(["sim_frame_ms", "sim_frame_p99_ms", "sim_frame_bytes"], Measure);

    private static double[] Measure()
    {
        using var run = Headless.Begin(GameScenes.All(touch: false), Wards.Name);
        var chase = new Chase(run);
        var samples = Samples.Of(Frames, chase.Step, prepare: chase.Resume);
        // The corner count is never wrapped, so 4 or more means that he has reached each corner of
        // the lap at least once.
        return chase.corner >= Lap.Length
            ? [samples.MedianMilliseconds, samples.Milliseconds(0.99, Runs), samples.MedianBytes]
            : throw new InvalidOperationException("The player got stuck in his first lap.");
    }

    private void Step() => run.Step(Wards.FrameTime, input);

    /// <summary>Frames in which the hunter has lost him are played off the clock.</summary>
    private void Resume()
    {
        Steer();
        for (var waited = 0; !hunter.IsChasing; waited++)
        {
            if (waited == Frames)
                throw new InvalidOperationException("The hunter has given up the chase.");

            Step();
            Steer();
        }
    }

    private void Steer()
    {
        Replenish();
        var player = Wards.Player.Owner;
        // A corner counts as reached within 1 unit, measured flat, so a difference in height does
        // not hold him back.
        if ((Lap[corner % Lap.Length] - player.Position).Flat.Length() < 2 * CornerReach)
            corner++;

        var (gap, isFleeing) = (player.DistanceTo(hunter.Owner), hunter.IsChasing);
        run.Navigation.FindPath(player.Position, isFleeing ? Lap[corner % Lap.Length] : hunter.Owner.Position, way);
        // Takes the first point of the path more than 0.5 away, as a nearer one gives no steady
        // direction, or else the last. The fallback is evaluated in either case, so the path must
        // not be empty.
        var ahead = way.FirstOrDefault(point => (point - player.Position).Flat.Length() > CornerReach, way[^1]);
        var turn = (Quaternion.Inverse(player.Rotation) * Quaternion.Facing((ahead - player.Position).Flat)).Turn(Vector3.UnitZ);
        // He sprints with the hunter nearer than 3, walks from 3 up to 5, and stands still from 5
        // on. The mouse covers half of the angle that is left: 40 degrees off the path, it turns
        // him by 20 in this frame.
        input = new InputSnapshot
        {
            Held = !isFleeing || gap < SprintsWithin ? KeySet.Of(Key.W, Key.LeftShift) : gap < WaitsBeyond ? KeySet.Of(Key.W) : default,
            MouseMotion = new(float.RadiansToDegrees(MathF.Atan2(turn.X, turn.Z)) / Survivor.MouseDegreesPerPixel / 2, 0),
        };
    }

    /// <summary>The chase lasts longer than his health or his batteries would.</summary>
    private static void Replenish()
    {
        var (health, flashlight) = (HealthSystem.Instance!, FlashlightController.Instance!);
        if (health.currentHealth < health.maxHealth)
            health.Heal(health.maxHealth);
        if (flashlight.currentBatteries < flashlight.maxBatteries)
            flashlight.AddBattery(1);
    }
}
