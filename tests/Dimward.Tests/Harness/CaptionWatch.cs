using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Harness;

/// <summary>
/// Reads a caption off the screen in every frame, as a player does: how often its first letter appears, and for how long its
/// words stand part typed on their way in and part erased on their way out.
/// </summary>
public sealed class CaptionWatch(LocalizedText words, Func<List<string>> screen) : Behaviour
{
    private int shown;
    private bool wasWhole;

    /// <summary>How many times the first letter has appeared where nothing of the caption was to be read.</summary>
    public int Typings { get; private set; }

    /// <summary>Frames in which the words stood part typed, and frames in which they stood part erased.</summary>
    public (int Typing, int Erasing) Frames { get; private set; }

    /// <summary>Starts watching the remarks of a level's display.</summary>
    public static CaptionWatch OnRemarks(Play play)
    {
        var remark = play.Stage.All<TypewriterEffect>(includeInactive: true).Single(caption => caption.Owner.Name == "Remark");
        var watch = new CaptionWatch(remark.Owner.Get<LocalizedText>()!, play.ScreenTexts);
        return play.Stage.Add(new SceneObject("Caption watch")).Add(watch);
    }

    protected internal override void OnLateFrame()
    {
        var whole = words.englishText;
        var length = screen().Where(text => text.Length > 0 && whole.StartsWith(text, StringComparison.Ordinal))
            .Select(text => text.Length).DefaultIfEmpty(0).Max();

        // Shown again after the pause, the words stand where they were; only a caption typed from nothing shows one letter.
        Typings += shown == 0 && length == 1 ? 1 : 0;
        wasWhole = length > 0 && (wasWhole || length == whole.Length);
        if (length > 0 && length < whole.Length)
            Frames = wasWhole ? Frames with { Erasing = Frames.Erasing + 1 } : Frames with { Typing = Frames.Typing + 1 };

        shown = length;
    }
}
