namespace Dimward.Content.Sounds;

/// <summary>Every sound of the game.</summary>
public static class SoundLibrary
{
    private static readonly Type[] Shelves =
    [
        typeof(InterfaceSounds), typeof(Score), typeof(Ambience), typeof(PlayerSounds), typeof(DoorSounds), typeof(ItemSounds),
        typeof(MachineSounds), typeof(HunterSounds), typeof(ScreamerSounds), typeof(SkarvelSounds),
    ];

    public static IReadOnlyList<Sound> All { get; } =
    [
        .. Shelves.SelectMany(shelf => shelf.GetFields()).Select(entry => entry.GetValue(null))
            .SelectMany(entry => entry as IEnumerable<Sound> ?? [(Sound)entry!]),
    ];

    /// <summary>Makes every sound in the background, leaving half the processors to the scene that is being built.</summary>
    public static Task WarmUp()
    {
        var halfTheProcessors = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };
        return Task.Run(() => Parallel.ForEach(All, halfTheProcessors, sound => sound.Prepare()));
    }
}
