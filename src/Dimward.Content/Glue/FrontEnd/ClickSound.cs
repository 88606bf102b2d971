using Dimward.Content.Sounds;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>The one lasting voice of all buttons, so that a click is heard out when it hides its button or ends the scene.</summary>
public sealed class ClickSound : Behaviour
{
    private readonly Speaker speaker = Mix.Personal();

    public static void Play() => Sole<ClickSound>.Instance?.speaker.PlayOnce(InterfaceSounds.Click);

    protected override void OnAttach() => Owner.Add(speaker).IgnoresPause = true;

    protected override void OnCreate()
    {
        if (Sole<ClickSound>.ClaimOrDestroy(this))
            Owner.KeepAcrossScenes();
    }
}
