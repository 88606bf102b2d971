/*
 * Animates the crawler: clips for lurking, creeping, skittering, fleeing and lunging, and the
 * chart that picks between them from the puppet's parameters and its speed over the ground. Tracks
 * address parts by the names that Build gives them. The gaits get their arm tracks from Scuttling,
 * and the blow gets its poses from Reared, keyed around Strike. Static initialisers run from top
 * to bottom, so Creep must stay above Skitter, Skitter above Flee, and every clip above Chart.
 */
using Dimward.Game.Monsters;
using static Dimward.Content.Models.Creatures.Joints;
using static Dimward.Content.Models.Creatures.Moves;

namespace Dimward.Content.Models.Creatures;

internal static partial class Crawler
{
    public const float WalkSpeed = 1.3f;
    /// <summary>
    /// Flee also sets its pace by this, so a change here alters how fast its arms move over the
    /// ground.
    /// </summary>
    public const float RunSpeed = 3.7f;
    public const float WindUpSeconds = 0.45f;
    public const float BlowSeconds = 1;

    /// <summary>
    /// The moment of the blow as a fraction of the clip, 0.45 / 1. The keys around it are fractions
    /// too, at -0.13 and +0.12, so it has to stay between 0.13 and 0.88 for them to remain in
    /// order.
    /// </summary>
    private const float Strike = WindUpSeconds / BlowSeconds;
    private const float SlowestFlight = 0.5f;

    /// <summary>
    /// The front arms take turns: the shift of side * 0.25 sets them half a cycle apart, so one
    /// rises while the other rests.
    /// </summary>
    private static readonly Clip Lurk = new("Lurk", 3)
    {
        Loops = true,
        Tracks =
        [
            Swung(Tail, 5, 6), Twitching(Neck, 24, 5), Swung(Jaw, 7, cycles: 12), new(Hips, Shift: Motions.Wave(Vector3.Up * 0.012f, 2)),
            .. Sides.Select(side => new Track(Thigh(side), phase => Vector3.UnitZ * 22 * Lift(phase + side * 0.25f))),
        ],
    };

    /// <summary>
    /// The speed parameter drives the legs only while the body really moves; against an obstacle
    /// the pace is 0 and they stop.
    /// </summary>
    private static readonly Clip Creep = new("Creep", 0.7f)
    {
        Loops = true,
        Pace = puppet => GroundSpeed(puppet) > 0 ? puppet.GetFloat(MonsterParameters.Speed) : 0,
        Tracks = [.. Scuttling(24, 16), Swung(Chest, 0, 4, 2), Swung(Tail, 0, -12, lag: 0.15f), Held(Neck, 14), Swung(Neck, 0, -7, 5)],
    };

    /// <summary>
    /// A copy of Creep, so looping and pace carry over, while the tracks are replaced as a whole
    /// and must be listed in full.
    /// </summary>
    private static readonly Clip Skitter = Creep with
    {
        Name = "Skitter",
        Seconds = 0.34f,
        Tracks =
            [.. Scuttling(31, 22), Swung(Chest, 0, 5, 3), Held(Tail, 22), Swung(Tail, 0, -14, lag: 0.15f), Held(Neck, -10), Held(Jaw, 26)],
    };

    // While it backs off after a blow its parameters stand as the blow left them, so this gait goes by the ground instead.
    private static readonly Clip Flee = Skitter with { Name = "Flee", Pace = InStepAt(RunSpeed) };

    /// <summary>
    /// The hips rise and draw back, then shoot forwards at Strike and start to return at once,
    /// while the limbs hold their struck pose until 0.57. The tail hangs from the chest, so its 42
    /// degrees cancel the chest's -42 and keep it level in the wind-up. The rearmost arms have no
    /// track here.
    /// </summary>
    private static readonly Clip Lunge = new("Lunge", BlowSeconds)
    {
        Tracks =
        [
            new(Hips,
                Shift: Motions.Keys((0, default), (Strike - 0.13f, new(0, 0.28f, -0.15f)), (Strike, new(0, 0.25f, 0.3f)), (1, default))),
            Reared(Chest, new(-42, 0, 0), new(-24, 0, 0)), Reared(Neck, new(10, 0, 0), new(22, 0, 0)),
            Reared(Tail, new(42, 0, 0), new(30, 0, 0)), Reared(Jaw, new(42, 0, 0), new(30, 0, 0)),
            .. Sides.SelectMany(side => new[]
            {
                Reared(Thigh(side), new(0, side * 25, 35), new(0, side * -18, -20)), Reared(Shin(side), new(0, 0, 45), new(0, 0, 75)),
                Reared(Thigh(side, 1), new(0, 0, 20), new(0, side * -25, -10)), Reared(Shin(side, 1), new(0, 0, 30), new(0, 0, 40)),
                Reared(Thigh(side, 2), new(0, 0, -35), new(0, 0, -30)), Reared(Shin(side, 2), new(0, 0, 35), new(0, 0, 30)),
            }),
        ],
    };

    /// <summary>
    /// Only Lunge goes by a trigger and doesn't wait for an end. Run admits Skitter whatever Idle
    /// says, so the last two rule Run out, and they part on ground speed so that both can't hold
    /// together.
    /// </summary>
    public static StateChart Chart { get; } = new(
        Lurk,
        new(Lunge) { Trigger = MonsterParameters.Attack, FadeSeconds = 0.08f },
        new(Skitter) { WaitsForEnd = true, When = puppet => puppet.GetBool(MonsterParameters.Run), FadeSeconds = 0.12f },
        new(Creep) { WaitsForEnd = true, When = puppet => puppet.GetBool(MonsterParameters.Walk) && !IsIdle(puppet) },
        new(Flee) { WaitsForEnd = true, When = puppet => IsIdle(puppet) && !puppet.GetBool(MonsterParameters.Run) && IsFleeing(puppet) },
        new(Lurk) { WaitsForEnd = true, When = puppet => IsIdle(puppet) && !puppet.GetBool(MonsterParameters.Run) && !IsFleeing(puppet) });

    private static bool IsIdle(Puppet puppet) => puppet.GetBool(MonsterParameters.Idle);

    private static bool IsFleeing(Puppet puppet) => GroundSpeed(puppet) > SlowestFlight;

    /// <summary>
    /// Above zero for the half cycle centred on each whole phase: 1 at 0, about 0.71 at 0.125, and
    /// 0 from 0.25 to 0.75. Negative phases work as well, which the lags rely on.
    /// </summary>
    private static float Lift(float phase) => MathF.Max(0, MathF.Cos(phase * MathF.Tau));

    /// <summary>Each arm lifts while it reaches forward, a little after the one before it and opposite its fellow.</summary>
    private static IEnumerable<Track> Scuttling(float sweep, float lift) =>
        from side in Sides
        from pair in Enumerable.Range(0, Pairs)
        let lag = pair * 0.38f + side * 0.25f
        select new Track(
            Thigh(side, pair), phase => new(0, -side * sweep * MathF.Sin((phase - lag) * MathF.Tau), lift * Lift(phase - lag)));

    /// <summary>
    /// From rest to wound up at 0.32, struck at 0.45, held until 0.57 and back to rest at 1, so the
    /// clip begins and ends in the rest pose.
    /// </summary>
    private static Track Reared(string part, Vector3 woundUp, Vector3 struck) =>
        Keyed(part, (0, default), (Strike - 0.13f, woundUp), (Strike, struck), (Strike + 0.12f, struck), (1, default));
}
