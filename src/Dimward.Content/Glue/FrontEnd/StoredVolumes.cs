using Dimward.Content.Sounds;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Sets the mixer to the volumes that the player chose last time, in a scene that has no settings window to do so.</summary>
public sealed class StoredVolumes : Behaviour
{
    protected override void OnStart()
    {
        foreach (var group in Mix.Mixer.Groups)
        {
            var volume = float.Saturate(Run.Preferences.GetFloat(group.Parameter, SettingsManager.DefaultVolume));
            Run.Audio.SetDecibels(Mix.Mixer, group.Parameter, SettingsManager.Decibels(volume));
        }
    }
}
