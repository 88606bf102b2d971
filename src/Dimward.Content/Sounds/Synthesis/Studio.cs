using System.Runtime.CompilerServices;

namespace Dimward.Content.Sounds.Synthesis;

/// <summary>
/// Turns a recipe into a sound, named after the field that holds it. The recipe runs when the sound is first heard, on random
/// numbers seeded by that name, and the result is scaled to its <c>peak</c>.
/// </summary>
public static class Studio
{
    public const int SampleRate = 32_000;

    /// <summary>A sound that starts and ends in silence.</summary>
    public static Sound Once(float seconds, float peak, Action<Take> recipe, [CallerMemberName] string name = "") =>
        Define(name, seconds, peak, recipe, loops: false);

    /// <summary>A sound without a seam: what rings on past its end is heard over its beginning.</summary>
    public static Sound Loop(float seconds, float peak, Action<Take> recipe, [CallerMemberName] string name = "") =>
        Define(name, seconds, peak, recipe, loops: true);

    /// <summary>Several takes of one recipe, so that a sound that comes often is not always the same.</summary>
    public static IReadOnlyList<Sound> Variants(
        int count, float seconds, float peak, Action<Take> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(number => Once(seconds, peak, recipe, name + number))];

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static Sound Define(string name, float seconds, float peak, Action<Take> recipe, bool loops) =>
        new(name, SampleRate, SamplesIn(seconds), () =>
        {
            // String hash codes differ from launch to launch.
            var take = new Take(seconds, loops, new Dice(name.Aggregate(0, (hash, letter) => hash * 31 + letter)));
            recipe(take);
            return take.Finish(peak);
        });
}
