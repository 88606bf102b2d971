namespace Dimward.Content.Sounds;

/// <summary>The game's mixer, and speakers that are routed through it so that the volume sliders reach them.</summary>
public static class Mix
{
    public static readonly MixerGroup Music = new("MusicVolume");
    public static readonly MixerGroup Effects = new("SoundVolume");
    public static readonly Mixer Mixer = new(Music, Effects);

    /// <summary>A speaker for what the player does himself: as loud everywhere.</summary>
    public static Speaker Personal(float volume = 1) => new() { Group = Effects, Volume = volume };

    /// <summary>A speaker for a thing in the world, heard as far as a range.</summary>
    public static Speaker Placed(float range = 18, float volume = 1) =>
        new() { Group = Effects, Volume = volume, SpatialBlend = 1, MinDistance = range / 7, MaxDistance = range };

    /// <summary>A thing in the world that sounds for as long as it is active.</summary>
    public static Speaker Droning(Sound loop, float range = 8, float volume = 1) => Repeating(Placed(range, volume), loop);

    /// <summary>Music or an ambient bed that plays for as long as its object is active.</summary>
    public static Speaker Background(Sound loop, float volume = 1) => Repeating(new Speaker { Group = Music, Volume = volume }, loop);

    private static Speaker Repeating(Speaker speaker, Sound loop)
    {
        (speaker.Sound, speaker.Loops, speaker.PlaysOnEnable) = (loop, true, true);
        return speaker;
    }
}
