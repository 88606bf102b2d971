/*
 * Animates the patient, with clips for rocking, shuffling, rushing and wailing and a chart that
 * picks among them. Walk and Run choose the gaits; when neither is set, the monster's AI decides
 * between wailing and rocking. The gaits are paced by ground speed and carry footfall cues, and
 * uneven cycle counts keep head, chest and jaw out of step with one another.
 */
using Dimward.Content.Glue.Creatures;
using Dimward.Game.Monsters;
using static Dimward.Content.Models.Creatures.Joints;
using static Dimward.Content.Models.Creatures.Moves;

namespace Dimward.Content.Models.Creatures;

internal static partial class Patient
{
    public const float WalkSpeed = 0.9f;
    public const float RunSpeed = 3.5f;

    /// <summary>
    /// Turns the jaw open and also shifts it down and forwards, further than a hinge alone would
    /// let it go. It must stand above Rush and Wail, whose initialisers copy the reference.
    /// </summary>
    private static readonly Track Gaping = new(Jaw, Motions.Hold(new(24, 0, 4)), Motions.Hold(new(0, -0.028f, 0.025f)));

    private static readonly Clip Rock = new("Rock", 4)
    {
        Loops = true,
        Tracks = [Held(Chest, 10), Swung(Chest, 9, cycles: 3), Held(Head, 14, 0, -14), Twitching(Head, 16, 5), Swung(Jaw, 5, cycles: 9)],
    };

    /// <summary>
    /// The right leg swings 13 and bends 12 against the left's 17 and 30, which makes the walk
    /// lame.
    /// </summary>
    private static readonly Clip Shuffle = new("Shuffle", 1.25f)
    {
        Loops = true,
        Pace = InStepAt(WalkSpeed),
        Cues = Footfalls.TwoAStride,
        Tracks =
        [
            .. Stride(Left, 17, 30), .. Stride(Right, 13, 12), Bob(0.025f), Swung(Hips, 0, -7, 3),
            Held(Chest, 7), Swung(Chest, 3, 10, -7, lag: 0.1f), Held(Head, 4, 0, -20), Twitching(Head, 13, 3), Swung(Jaw, 6, cycles: 2),
        ],
    };

    private static readonly Clip Rush = new("Rush", 0.6f)
    {
        Loops = true,
        Pace = InStepAt(RunSpeed),
        Cues = Footfalls.TwoAStride,
        Tracks =
        [
            .. Stride(Left, 22, 62), .. Stride(Right, 22, 62), Bob(0.07f),
            Held(Hips, -8), .. Sides.Select(side => Held(Thigh(side), 14)), Swung(Hips, 0, -10),
            Held(Chest, 28), Swung(Chest, 0, 20, 7), Held(Head, -28), Twitching(Head, 17, 5), Gaping,
        ],
    };

    /// <summary>
    /// The chest's small roll runs 11 times in 1.6 s, about seven a second, and reads as a shudder
    /// over the slow sway.
    /// </summary>
    private static readonly Clip Wail = new("Wail", 1.6f)
    {
        Loops = true,
        Tracks =
        [
            Held(Chest, 16), Swung(Chest, 6, 12), Swung(Chest, 0, 0, 2, cycles: 11), Held(Head, -24, 0, 8), Twitching(Head, 13, 17),
            Gaping, Swung(Jaw, 4, cycles: 13), Held(Thigh(Left), -12), Held(Shin(Left), 18), Held(Shin(Right), 8),
        ],
    };

    public static StateChart Chart { get; } = new(
        Rock,
        new(Rush) { When = puppet => puppet.GetBool(MonsterParameters.Run), FadeSeconds = 0.12f },
        new(Shuffle) { When = puppet => puppet.GetBool(MonsterParameters.Walk), FadeSeconds = 0.4f },
        new(Wail) { When = puppet => Stands(puppet) && HasFoundHim(puppet) },
        new(Rock) { When = puppet => Stands(puppet) && !HasFoundHim(puppet), FadeSeconds = 0.5f });

    private static bool Stands(Puppet puppet) => !puppet.GetBool(MonsterParameters.Walk) && !puppet.GetBool(MonsterParameters.Run);

    /// <summary>
    /// An owner without this AI gives null, which fails the pattern, so the figure rocks instead of
    /// wailing.
    /// </summary>
    private static bool HasFoundHim(Puppet puppet) => puppet.Owner.Get<ScreamerMonsterAI>() is { IsChasing: true };
}
