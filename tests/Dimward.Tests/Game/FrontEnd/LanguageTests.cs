/*
 * Checks how texts get their language, from the system at start and from the player's buttons
 * later. The Menu scene is the common ground: its texts and switcher start before the
 * LocalizationManager, which then has to reach them. The service and its choice carry over when
 * the scene is loaded again, while texts and buttons are built anew, so tests look these up again
 * after a load.
 */
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class LanguageTests
{
    /// <summary>
    /// The scene is shared by the tests, but its builder makes new objects at each load. The
    /// service is added last on purpose, so that the texts start without it.
    /// </summary>
    private static readonly Scene Menu = new("Menu", root =>
    {
        var switcher = new LanguageSwitcher { englishButton = new PushButton(), russianButton = new PushButton() };
        root.AddChild("Title").With(new Label(), new LocalizedText { russianText = "Играть", englishText = "Play" });
        root.AddChild(new SceneObject("Hidden") { IsSwitchedOn = false }).With(new Label(), new LocalizedText { russianText = "Назад" });
        root.AddChild("Buttons").With(switcher, switcher.englishButton, switcher.russianButton);
        root.AddChild("Language").With(new LocalizationManager());
    });

    [Theory]
    [InlineData("ru", "Играть")]
    [InlineData("uk", "Играть")]
    [InlineData("be", "Играть")]
    [InlineData("de", "Play")]
    [InlineData("", "Play")]
    public void Texts_that_start_before_the_service_are_in_the_language_of_the_system(string system, string expected)
    {
        // The language chosen in the last launch is on record, and must not win over the system's.
        var folder = Directory.CreateTempSubdirectory();
        // The record holds the opposite of what is expected, 0 for Russian and 1 for English, so
        // following it would give the wrong text.
        var chosenLastTime = expected == "Play" ? 0 : 1;
        var record = new Preferences(folder.FullName);
        record.SetInt("Language", chosenLastTime);
        // The play opens the same folder with preferences of its own, so the record has to be on
        // disk first.
        record.Flush();

        using (var play = Play.Through([Menu], Play.Defaults with { SystemLanguage = system, DataFolder = folder.FullName }))
        {
            Assert.Equal(expected, TextOf(play, "Title"));
            // The language taken from the system is used but not stored, and the old record stays
            // as it was.
            Assert.Equal(chosenLastTime, play.Run.Preferences.GetInt("Language", -1));
            Assert.Empty(play.Log);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_choice_reaches_hidden_texts_tints_the_buttons_and_outlives_the_scene()
    {
        using var play = Play.Through([Menu]);
        var (service, switcher) = (LocalizationManager.Instance, play.The<LanguageSwitcher>());

        switcher.russianButton!.Press();
        // This text's object is switched off, so the change has to reach inactive objects too.
        Assert.Equal("Назад", TextOf(play, "Hidden"));
        Assert.Equal((Colour.Green, Colour.White), (switcher.russianButton.Colours.Normal, switcher.englishButton!.Colours.Normal));

        play.Run.Scenes.Load("Menu");
        Assert.Equal("Играть", TextOf(play.Frames(), "Title"));
        // The reload builds a second service, but the first one remains and still holds the
        // Russian choice.
        Assert.Same(service, play.The<LocalizationManager>());

        // A number that is neither language shows English, yet it is stored as given and logged as
        // a number instead of a name.
        play.The<LanguageSwitcher>().SetLanguage(2);
        Assert.Equal(("Play", 2), (TextOf(play, "Title"), play.Run.Preferences.GetInt("Language")));
        Assert.Equal(["Язык изменен на: Russian", "Язык изменен на: 2"], play.Logged);
    }

    [Fact]
    public void Without_the_service_texts_and_switchers_complain_and_change_nothing()
    {
        using var play = Play.In(root =>
            root.AddChild("Title").With(new Label { Text = "As built" }, new LocalizedText(), new LanguageSwitcher()));

        play.The<LanguageSwitcher>().SetRussianLanguage();

        // The LocalizedText here has no texts of its own, so writing to the label would have
        // replaced these words.
        Assert.Equal("As built", TextOf(play, "Title"));
        Assert.Equal(["LanguageManager instance is missing!", "LocalizationManager не найден в сцене!"], play.Logged);
    }

    /// <summary>
    /// Inactive labels are included so that Hidden can be found. Single throws if the name fits no
    /// label or more than one.
    /// </summary>
    private static string TextOf(Play play, string name) =>
        play.Stage.All<Label>(includeInactive: true).Single(label => label.Owner.Name == name).Text;
}
