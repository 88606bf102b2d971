/*
 * Animates the orderly: clips made of tracks that turn or shift the joints which Build names, and
 * a chart that picks the clip from the monster's parameters. Several tracks may name one part, as
 * when a held angle sets the pose and a swing moves about it. The gaits take their pace from the
 * owner's ground speed, while the blow and the stun run for fixed times.
 */
using Dimward.Content.Glue.Creatures;
using Dimward.Game.Monsters;
using static Dimward.Content.Models.Creatures.Joints;
using static Dimward.Content.Models.Creatures.Moves;

namespace Dimward.Content.Models.Creatures;

internal static partial class Orderly
{
    /// <summary>
    /// Trudge plays at its written rate at this speed and at half of it at 0.8. With the step time
    /// it gives a step of 1.6 * 0.58, about 0.93 m, so speed, step time and leg swing belong
    /// together.
    /// </summary>
    public const float WalkSpeed = 1.6f;
    public const float WalkStepSeconds = 0.58f;
    public const float RunSpeed = 4;
    public const float RunStepSeconds = 0.36f;
    /// <summary>
    /// Hack's keys are fractions of this time, so the saw comes down at 0.55 s and moves with any
    /// change here.
    /// </summary>
    public const float BlowSeconds = 1.1f;
    public const float StunSeconds = 7;

    private static readonly Clip Listen = new("Listen", 5)
    {
        Loops = true,
        Tracks =
        [
            Swung(Chest, 2.5f, cycles: 2), Swung(Chest, 0, 10), Swung(Head, 0, 32, -10, lag: -0.1f), Twitching(Head, 10, 4),
            Swung(Arm(Left), 4, cycles: 2, lag: 0.2f), Swung(Arm(Right), 4, cycles: 2, lag: 0.3f),
        ],
    };

    /// <summary>
    /// One loop is two steps, so the bob, the apron and the nod run twice while the legs swing
    /// once, half a loop apart. The left arm shares the right leg's sign and nearly its lag, so the
    /// two swing together.
    /// </summary>
    private static readonly Clip Trudge = new("Trudge", 2 * WalkStepSeconds)
    {
        Loops = true,
        Pace = InStepAt(WalkSpeed),
        Tracks =
        [
            .. Stride(Left, 24, 36), .. Stride(Right, 24, 36), Bob(0.07f), Kicked(16),
            Swung(Chest, 0, 8), Swung(Chest, 0, 0, 4, lag: 0.25f), Swung(Head, 4, cycles: 2, lag: 0.2f), Swung(Head, 0, -8),
            Swung(Arm(Left), -16, lag: 0.05f), Swung(Forearm(Left), -10, lag: 0.15f), Swung(Arm(Right), 9, lag: 0.05f),
        ],
    };

    /// <summary>
    /// The chest is held 14 degrees further forward and the head 20 back, which keeps the face up
    /// while he runs bent.
    /// </summary>
    private static readonly Clip Charge = new("Charge", 2 * RunStepSeconds)
    {
        Loops = true,
        Pace = InStepAt(RunSpeed),
        Tracks =
        [
            .. Stride(Left, 38, 70), .. Stride(Right, 38, 70), Bob(0.12f), Kicked(29),
            Held(Chest, 14), Swung(Chest, 0, 11, 3), Held(Head, -20, 0, -8), Swung(Head, 0, -10),
            Held(Arm(Left), -48, -10), Swung(Arm(Left), -14), Held(Forearm(Left), -22),
            Held(Arm(Right), -5), Swung(Arm(Right), 32), Held(Forearm(Right), -45),
        ],
    };

    /// <summary>
    /// The root quickens a creep and tames a rush: 0.25 m/s gives a pace of 0.5, and 4 m/s gives 2.
    /// The right leg barely swings or bends beside the left, and the hips heave once a stride on
    /// top of the two bobs.
    /// </summary>
    private static readonly Clip Limp = new("Limp", 1.5f)
    {
        Loops = true,
        Pace = puppet => MathF.Sqrt(GroundSpeed(puppet)),
        Tracks =
        [
            .. Stride(Left, 24, 46), .. Stride(Right, 9, 4), Held(Thigh(Right), 14, 25, 5), Bob(0.05f), Kicked(16),
            new(Hips, Shift: Motions.Wave(Vector3.Up * 0.035f)), Held(Chest, 14, 0, -7), Swung(Chest, 6, 6, 8), Held(Head, -12),
            Held(Arm(Left), -30), Swung(Arm(Left), -20), Held(Arm(Right), -8),
        ],
    };

    // The saw comes down at the middle of the clip, which is when the blow is dealt.
    private static readonly Clip Hack = new("Hack", BlowSeconds)
    {
        Cues = [new(0, HunterVoice.Swing)],
        Tracks =
        [
            Keyed(Arm(Right), (0, new(-30, 0, 0)), (0.33f, new(-135, 20, 10)), (0.5f, new(-62, -25, 0)), (0.65f, new(-25, -35, 0)),
                (1, default)),
            Keyed(Forearm(Right), (0, new(-40, 0, 0)), (0.33f, new(-85, 0, 0)), (0.5f, new(5, 0, 0)), (1, new(-20, 0, 0))),
            Keyed(Chest, (0, default), (0.33f, new(-10, 26, 0)), (0.52f, new(22, -24, 0)), (0.7f, new(24, -28, 0)), (1, new(10, 0, 0))),
            Keyed(Head, (0, default), (0.33f, new(14, -22, 0)), (0.52f, new(-14, 20, 0)), (1, new(-10, 0, 0))),
            Keyed(Arm(Left), (0, new(-60, 0, 0)), (0.33f, new(-75, 0, 0)), (0.55f, new(5, 0, -15)), (1, default)),
            Held(Thigh(Left), -28), Held(Shin(Left), 26), Held(Thigh(Right), 10), Held(Shin(Right), 14), Held(Skirt, -24),
            new(Hips, Shift: Motions.Hold(Vector3.Down * 0.06f)),
        ],
    };

    /// <summary>
    /// Drops him on his left knee: the hips sink from 1.08 to 0.63, and the thigh, hung 0.06 lower
    /// and 0.5 long, brings the knee to about 0.07 above the floor. The legs are held from the
    /// first moment, so the chart's fade has to soften the fall. The chest is flung back until
    /// phase 0.12, or 0.84 s, and is doubled over by 1.4 s.
    /// </summary>
    private static readonly Clip Writhe = new("Writhe", StunSeconds)
    {
        Tracks =
        [
            new(Hips, Shift: Motions.Hold(Vector3.Down * 0.45f)), Held(Skirt, -58),
            Held(Thigh(Right), -85), Held(Shin(Right), 88), Held(Thigh(Left), -8), Held(Shin(Left), 98),
            Keyed(Chest, (0, new(-35, 0, 0)), (0.12f, new(-30, 0, 0)), (0.2f, new(24, 10, 0))), Swung(Chest, 5, 7, cycles: 7),
            Keyed(Head, (0, new(-35, 0, 0)), (0.12f, new(-35, 0, 0)), (0.2f, default)), Twitching(Head, 26, 22),
            Keyed(Arm(Left), (0.12f, new(-60, 0, -50)), (0.2f, new(-45, 25, 0))), Held(Forearm(Left), -35),
            Swung(Forearm(Left), 16, cycles: 9),
            Keyed(Arm(Right), (0.12f, new(-60, 0, 50)), (0.2f, new(-30, 0, 12))), Held(Forearm(Right), -55),
        ],
    };

    /// <summary>
    /// Must stay below the clips, because static initialisers run in textual order and a clip
    /// declared later would still be null here. Injury rules out Charge and Trudge, so an injured
    /// orderly limps whether Walk or Run is set. When both are set on a sound one, the conditions
    /// of Charge and Trudge both hold, so keep Charge listed first.
    /// </summary>
    public static StateChart Chart { get; } = new(
        Listen,
        new(Writhe) { Trigger = MonsterParameters.Stunned, FadeSeconds = 0.15f },
        new(Hack) { Trigger = MonsterParameters.Attack, FadeSeconds = 0.1f },
        new(Limp) { WaitsForEnd = true, When = puppet => IsAfoot(puppet) && IsInjured(puppet), FadeSeconds = 0.4f },
        new(Charge) { WaitsForEnd = true, When = puppet => puppet.GetBool(MonsterParameters.Run) && !IsInjured(puppet) },
        new(Trudge) { WaitsForEnd = true, When = puppet => puppet.GetBool(MonsterParameters.Walk) && !IsInjured(puppet) },
        new(Listen) { WaitsForEnd = true, When = puppet => !IsAfoot(puppet), FadeSeconds = 0.4f });

    /// <summary>
    /// Limp needs this and Listen needs its opposite, so an orderly who stands still listens,
    /// injured or not.
    /// </summary>
    private static bool IsAfoot(Puppet puppet) => puppet.GetBool(MonsterParameters.Walk) || puppet.GetBool(MonsterParameters.Run);

    private static bool IsInjured(Puppet puppet) => puppet.GetBool(MonsterParameters.Injured);

    /// <summary>The apron is thrown forward by each knee in turn.</summary>
    private static Track Kicked(float degrees) =>
        new(Skirt, phase => -Vector3.UnitX * degrees * (1.1f - 0.3f * MathF.Cos(phase * 2 * MathF.Tau + 0.8f)));
}
