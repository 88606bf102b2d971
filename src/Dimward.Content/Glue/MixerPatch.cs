using Dimward.Content.Sounds;

namespace Dimward.Content.Glue;

/// <summary>Routes the speakers that behaviours make for themselves through the mixer, so that the sound slider reaches them.</summary>
public sealed class MixerPatch : Behaviour
{
    // By the first late step every behaviour of the scene has started.
    protected override void OnLateFrame()
    {
        foreach (var speaker in Stage.All<Speaker>(includeInactive: true))
            speaker.Group ??= Mix.Effects;

        Enabled = false;
    }
}
