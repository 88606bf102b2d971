using Dimward.Content.Scenes;
using Dimward.Content.Screens;
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Content.Scenes;

/// <summary>A label shrinks its type rather than spill, so a text that is too long shows as one that is too small to read.</summary>
public sealed class TypesettingTests
{
    // Leaves room for fonts that run wider on another machine.
    private const float SmallestShare = 0.85f;

    [Theory]
    [InlineData("Intro", false)]
    [InlineData("Menu", false)]
    [InlineData("Wards", false)]
    [InlineData("BoilerHouse", true)]
    public void Every_text_of_a_scene_fits_its_box_in_both_languages(string scene, bool touch)
    {
        using var play = Play.Through(GameScenes.All(touch), from: scene).Frames();
        var texts = play.Stage.All<LocalizedText>(includeInactive: true)
            .ConvertAll(text => (Label: text.Owner.Get<Label>()!, Words: new Words(text.englishText, text.russianText)));
        if (texts.Exists(text => text.Words.English == "Remark"))
            texts.AddRange(StoryOf(scene, texts));

        Assert.NotEmpty(texts);
        Assert.All(texts.SelectMany(text => Overlong(text.Label, text.Words)), text => Assert.Fail($"Too long: {text}"));
    }

    /// <summary>The notes and remarks of a level, each with the label that is given it in play.</summary>
    private static List<(Label Label, Words Words)> StoryOf(string level, List<(Label Label, Words Words)> shown)
    {
        var story = typeof(Paper).Assembly.GetType($"Dimward.Content.Levels.{level}.Story", throwOnError: true)!
            .GetFields().Select(field => field.GetValue(null)).ToList();
        return
        [
            .. story.OfType<Paper>().SelectMany(note => new[] { (Blank("Title"), note.Title), (Blank("Text"), note.Text) }),
            .. story.OfType<Words>().Where(words => !shown.Exists(text => text.Words.English.StartsWith(words.English)))
                .Select(remark => (Blank("Remark"), remark)),
        ];

        Label Blank(string name) => shown.Single(text => text.Words.English == name).Label;
    }

    private static IEnumerable<string> Overlong(Label label, Words words) => new[] { words.English, words.Russian }.Where(text =>
    {
        var room = label.Area.Frame.Size;
        var needed = new Label { Text = text, Face = label.Face, Size = label.Size * SmallestShare }.LayOut(room).Size;
        return needed.X > room.X || needed.Y > room.Y;
    });
}
