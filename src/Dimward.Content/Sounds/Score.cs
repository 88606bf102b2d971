/*
 * Composes the menu and chase loops, the sting and the ending from note numbers, counted in
 * semitones with twelve to the octave. Tables hold the repeated material, and the recipes turn
 * positions in them into seconds through WaltzBeat and ChaseBeat. A loop's length is worked out
 * from its beats, so the tempo can change without leaving a gap at the seam.
 */
using Dimward.Content.Sounds.Synthesis;
using static Dimward.Content.Sounds.Synthesis.Substance;

namespace Dimward.Content.Sounds;

/// <summary>The music, all of it in D minor.</summary>
public static class Score
{
    private const float WaltzBeat = 1;
    private const float ChaseBeat = 0.2f;
    private const int Rest = 0;

    /// <summary>
    /// Must stand above MenuLoop: static fields are set in textual order, and MenuLoop reads its
    /// length at once. One entry is one beat, so 24 entries make 24 seconds.
    /// </summary>
    private static readonly int[] Lullaby =
        [81, 77, 74, 76, 77, 76, 74, Rest, 69, 70, Rest, Rest, 79, 77, 76, 77, 74, 70, 69, Rest, 73, 74, Rest, Rest];

    private static readonly int[][] LullabyChords = [[38, 53, 57], [34, 50, 53], [31, 50, 58], [33, 52, 55]];
    private static readonly int[] Ostinato = [38, 38, 39, 38, 38, 44, 38, 39];

    /// <summary>The patients' lullaby, on a musical box that is running down.</summary>
    public static readonly Sound MenuLoop = Studio.Loop(Lullaby.Length * WaltzBeat, peak: 0.55f, take =>
    {
        // Beats are numbered before the rests are dropped, so a rest leaves its gap.
        foreach (var (beat, note) in Lullaby.Index().Where(step => step.Item != Rest))
            take.MusicBox(note).Lay(beat * WaltzBeat + take.Dice.Between(0, 0.05f), take.About(0.5f));

        var span = take.Seconds / LullabyChords.Length;
        foreach (var (bar, chord) in LullabyChords.Index())
        {
            take.Piano(chord[0]).Lay(bar * span, 0.5f);
            // Four chords share 24 seconds, six each, and 1.4 times that lets a chord sound 2.4
            // seconds into the next.
            take.Strings(bar * span, span * 1.4f, level: 0.13f, brightness: 650, chord);
        }

        take.Echo(Reverb.Hall);
        // Laid after the echo, so this bed of noise stays out of it.
        take.Noise(take.Round).BandPass(5, 300, 480, 340, 560, 300).Flutter(0.5f, 0.7f).Hold(0.12f);
    });

    public static readonly Sound ChaseLoop = Studio.Loop(64 * ChaseBeat, peak: 0.85f, take =>
    {
        for (var beat = 0; beat < 64; beat++)
        {
            // The lift raises the last half by one semitone and the last quarter by three. The
            // test for 48 comes first because those beats also pass the one for 32.
            var (at, inBar, lift) = (beat * ChaseBeat, beat % 8, beat >= 48 ? 3 : beat >= 32 ? 1 : 0);
            var isAccent = inBar is 0 or 3 or 6;
            take.Stab(Ostinato[inBar] + lift, ChaseBeat).Lay(at, isAccent ? 0.55f : 0.38f);
            take.Stab(Ostinato[inBar] + lift + 12, ChaseBeat).Lay(at, 0.22f);
            take.Crack(5200, 0.012f).Lay(at + ChaseBeat / 2, 0.08f);
            // Drums mark three, three and two beats in a bar, then fill the last four beats to
            // drive back into the start.
            if (isAccent || beat >= 60)
                take.Drum(at, inBar == 0 ? 1 : 0.7f);
            if (inBar == 4)
                take.Strike(SheetIron, take.About(310, 0.04f)).Lay(at, 0.35f);
            if (beat % 16 == 0)
                take.Strings(at, 20 * ChaseBeat, level: 0.13f, brightness: 4200, 74 + beat / 16, 75 + beat / 16, 80 + beat / 16);
        }

        take.Echo(Reverb.Corridor);
    });

    /// <summary>For the moment in which something is suddenly there.</summary>
    public static readonly Sound Sting = Studio.Once(3.2f, peak: 0.95f, take =>
    {
        take.Drum(0, 1, decay: 0.3f);
        take.Strike(SheetIron, 215).Lay(0, 0.6f);
        foreach (var note in (int[])[50, 56, 73, 74, 80, 85, 86, 91])
            take.Stab(note, 2).Throb(take.About(13, 0.25f), 0.45f).Decay(0.8f).Lay(0, 0.3f);

        take.Echo(Reverb.Hall);
    });

    /// <summary>The only major chord in the game.</summary>
    public static readonly Sound Ending = Studio.Once(9, peak: 0.65f, take =>
    {
        take.Strings(at: 0, seconds: 3.6f, level: 0.2f, brightness: 1100, 34, 53, 58, 62);
        // Enters 1.6 seconds before the first chord ends. Note 66 makes it D major, where 65 would
        // be minor.
        take.Strings(at: 2, seconds: 6, level: 0.2f, brightness: 1800, 38, 50, 57, 62, 66);
        take.Piano(38).Lay(2.6f, 0.5f);
        foreach (var (step, note) in ((int[])[74, 78, 81, 86]).Index())
            take.MusicBox(note).Lay(2.6f + step * 0.55f, 0.35f);

        take.Echo(Reverb.Hall);
    });
}
