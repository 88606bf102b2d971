using Dimward.Engine.Video;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Fades the words on its object in and out by a film's own clock.</summary>
public sealed class FilmCaption(FilmPlayer film, float from, float until) : Behaviour
{
    private const float FadeSeconds = 0.2f;

    private PanelGroup Words => Owner.GetOrAdd<PanelGroup>();

    protected override void OnAttach() => Words.Opacity = 0;

    protected override void OnLateFrame()
    {
        var fromNearerEnd = (float)Math.Min(film.Position - from, until - film.Position);
        Words.Opacity = film.IsPlaying ? float.Saturate(fromNearerEnd / FadeSeconds) : 0;
    }
}
