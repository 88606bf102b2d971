/*
 * Checks the settings window through its effects: mixer levels, graphics quality, pausing,
 * language and the preferences file. SceneWith builds a menu or a level around a SettingsManager,
 * and Play.Through runs such scenes from the first one given. Settings reads the static instance
 * at each use, so after LoadScene and a frame it reaches the manager of the new scene. Tests that
 * look at the file use a temporary folder of their own, so that stored values cannot leak between
 * them.
 */
using System.Text.Json;
using Dimward.Game.FrontEnd;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class SettingsTests
{
    private static readonly Mixer Mixer = new(new MixerGroup("MusicVolume"), new MixerGroup("SoundVolume"));
    private static readonly Scene Menu = SceneWith("Menu", isGame: false);
    private static readonly Scene Level = SceneWith("Level", isGame: true);

    private static SettingsManager Settings => SettingsManager.Instance!;

    [Fact]
    public void Sliders_act_at_once_and_are_found_as_they_were_left_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = Play.Defaults with { DataFolder = folder.FullName };
        using (var play = Play.Through([Menu], options))
        {
            // Levels are decibels, 20 * log10(value): the initial -1.94 matches a slider at 0.8,
            // and 0.5 gives -6.02. Zero has no logarithm and is expected to give -80.
            Assert.Equal((-1.94f, -1.94f, 1), Levels(play));
            (Settings.musicSlider!.Value, Settings.soundSlider!.Value, Settings.sensitivitySlider!.Value) = (0, 0.5f, 2.5f);
            Settings.graphicsDropdown!.Index = 1;
            Assert.Equal((-80, -6.02f, 2.5f), Levels(play));
        }

        // The first play has been disposed by now, so these values can only come from the data
        // folder both plays share.
        using (var play = Play.Through([Menu], options))
        {
            Assert.Equal((-80, -6.02f, 2.5f), Levels(play));
            Assert.Equal((0.5f, 1), (Settings.soundSlider!.Value, Settings.graphicsDropdown!.Index));
        }

        folder.Delete(recursive: true);

        // Reads the mixer and the manager rather than the sliders, so it proves the effect and not
        // just the display. Rounding to two places lets the floats equal the literals.
        static (float, float, float) Levels(Play play) => (
            MathF.Round(play.Run.Audio.GetDecibels(Mixer, "MusicVolume"), 2),
            MathF.Round(play.Run.Audio.GetDecibels(Mixer, "SoundVolume"), 2),
            Settings.sensitivity_Set);
    }

    [Fact]
    public void A_run_stores_only_what_the_player_changed_and_keeps_what_the_file_holds_for_the_rest()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(file, """{ "MusicVolume": 0.3, "SoundVolume": 0.2, "Sensitivity": "0.4", "GraphicsQuality": 2 }""");
        var play = Play.Through([Menu], Play.Defaults with { DataFolder = folder.FullName });
        // Sensitivity is stored as a string, not a number, so it is refused with a warning and
        // stays at 1, while its neighbours load normally.
        Assert.Equal((0.3f, 1, 2), (Settings.musicSlider!.Value, Settings.sensitivity_Set, Settings.graphicsDropdown!.Index));

        // A second copy of the game saves, or the player edits the file, while this one runs.
        File.WriteAllText(file, """{ "MusicVolume": 0.1, "SoundVolume": 0.1, "Sensitivity": 0.5, "GraphicsQuality": 1 }""");
        // Only the sound slider is touched. The music value of 0.3 read at the start must not be
        // written back over the 0.1 now in the file.
        Settings.soundSlider!.Value = 0.6f;
        // Losing and regaining the focus comes between the two changes, so the language set
        // afterwards must still reach the file without undoing the sound value.
        play.Focus(false).Focus(true);
        LocalizationManager.Instance!.SetLanguage(0);
        // Disposed by hand and not by a using, because the file and the log are examined after the
        // run has ended.
        play.Dispose();

        // Parsing and serializing again removes the layout of the file, so only keys, values and
        // their order are compared.
        var saved = JsonSerializer.Serialize(JsonDocument.Parse(File.ReadAllText(file)).RootElement);
        Assert.Equal("""{"MusicVolume":0.1,"SoundVolume":0.6,"Sensitivity":0.5,"GraphicsQuality":1,"Language":0}""", saved);
        Assert.Contains(play.Log, line => line.Level == LogLevel.Warning && line.Text.Contains("Sensitivity holds \"0.4\""));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Leaving_the_settings_window_saves_at_once_also_by_way_of_another_scene()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var play = Play.Through([Level, Menu], Play.Defaults with { DataFolder = folder.FullName });

        Settings.OpenSettings(true);
        Settings.musicSlider!.Value = 0.3f;
        Settings.OpenSettings(false);
        Assert.Equal("""{"MusicVolume":0.3}""", Saved());

        // The window is left open this time: loading another scene has to save the change just as
        // closing does.
        Settings.OpenSettings(true);
        Settings.soundSlider!.Value = 0.4f;
        Settings.LoadScene("Menu");
        play.Frames();
        Assert.Equal("""{"MusicVolume":0.3,"SoundVolume":0.4}""", Saved());
        folder.Delete(recursive: true);

        // Called while the play is still running, so a save made only on shutdown would fail the
        // test.
        string Saved() =>
            JsonSerializer.Serialize(JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"))).RootElement);
    }

    /// <summary>
    /// Each row lists what a level sets. The last one asks for level 7 and expects 2, since a
    /// choice past the end becomes the highest level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60, ShadowStyle.None, 0, 20, 2, Anisotropy.Off, 0.5f, "Low")]
    [InlineData(1, 1, 60, ShadowStyle.Hard, 2, 40, 1, Anisotropy.On, 0.8f, "Medium")]
    [InlineData(7, 2, -1, ShadowStyle.Soft, 4, 70, 0, Anisotropy.Forced, 1, "High")]
    public void A_quality_level_holds_in_full_until_a_scene_start_puts_the_fixed_settings_over_it(
        int chosen, int level, int frameRate, ShadowStyle shadows, int samples, float distance, int mipmaps, Anisotropy anisotropy,
        float lodBias, string name)
    {
        using var play = Play.Through([Menu]);
        var quality = play.Run.Graphics.Quality;

        // At a first launch the stored level is the lowest, and it is applied like any other.
        Assert.Equal((0, 60, ShadowStyle.Hard, 0, 30, 1, Anisotropy.Off, 0.5f, true), Read());

        Settings.SetGraphicsQuality(chosen);
        Assert.Equal((level, frameRate, shadows, samples, distance, mipmaps, anisotropy, lodBias, true), Read());

        // Starting a scene overwrites frame rate, shadows, samples, shadow distance and mipmap
        // limit, but keeps level, anisotropy and level-of-detail bias. For the high level the
        // distance drops from 70 to 30 and the frame rate goes from -1 to 60.
        Settings.LoadScene("Menu");
        play.Frames();
        Assert.Equal((level, 60, ShadowStyle.Hard, 0, 30, 1, anisotropy, lodBias, true), Read());
        Assert.Equal($"Graphics quality set to: {name}", play.Logged.Last());

        // On top of the fixed settings this changes just the shadows, from Hard to None, and their
        // distance, from 30 to 20.
        Settings.ForcePerformanceOptimization();
        Assert.Equal((level, 60, ShadowStyle.None, 0, 20, 1, anisotropy, lodBias, true), Read());

        (int, int, ShadowStyle, int, float, int, Anisotropy, float, bool) Read() => (quality.Level, quality.TargetFrameRate,
            quality.Shadows, quality.Samples, quality.ShadowDistance, quality.MipmapLimit, quality.Anisotropy, quality.LodBias,
            quality.KeepsScreenAwake);
    }

    [Fact]
    public void Quality_names_follow_the_language_from_the_first_frame_and_keep_the_choice()
    {
        using var play = Play.Through([Menu], Play.Defaults with { SystemLanguage = "ru" });
        var list = Settings.graphicsDropdown!;
        Assert.Equal(["Низкое", "Среднее", "Высокое"], list.Options);

        // Choosing logs the name in the current language. Switching the language then renames the
        // options and logs the same level again in English, with the index still at 1.
        list.Index = 1;
        LocalizationManager.Instance!.SetLanguage(1);

        Assert.Equal(("Medium", "Medium"), (list.Options[list.Index], Settings.GetCurrentGraphicsQualityName()));
        Assert.Equal(["Graphics quality set to: Среднее", "Graphics quality set to: Medium"], play.Logged.TakeLast(2));
    }

    [Fact]
    public void Only_a_level_is_paused_every_call_flips_it_and_the_next_scene_runs()
    {
        using var play = Play.Through([Level, Menu]);

        // The argument picks which window shows, while the pause flips on every call whatever the
        // argument. Opening twice therefore gives scale 0 and then 1, and the closing call that
        // follows pauses again with the menu window showing.
        Settings.OpenSettings(true);
        Assert.Equal((0, true, true, false), State());
        Settings.OpenSettings(true);
        Assert.Equal((1, false, true, false), State());
        Settings.OpenSettings(false);
        Assert.Equal((0, true, false, true), State());

        // The level is paused when it is left, so this also proves that the next scene starts with
        // time and sound running. In the menu, opening the settings must not pause.
        Settings.LoadScene("Menu");
        play.Frames();
        Settings.OpenSettings(true);
        Assert.Equal((1, false, true, false), State());

        (float, bool, bool, bool) State() =>
            (play.Clock.Scale, play.Run.Audio.IsPaused, Settings.SettingsWindow!.IsActive, Settings.MenuWindow!.IsActive);
    }

    /// <summary>
    /// SceneWith gives a level no quality list, so the rate to restore has to come from the chosen
    /// quality: 30 in the background, then back to the -1 of the high level.
    /// </summary>
    [Fact]
    public void The_frame_rate_comes_back_from_the_background_also_without_a_quality_list()
    {
        using var play = Play.Through([Level]);
        Settings.SetGraphicsQuality(2);

        Assert.Equal(30, play.Focus(false).Run.Graphics.Quality.TargetFrameRate);
        Assert.Equal(-1, play.Focus(true).Run.Graphics.Quality.TargetFrameRate);
    }

    /// <summary>
    /// The builder creates its objects inside the lambda, so runs share only the Mixer. The widgets
    /// sit on a window that is switched off, and the manager must still read and set them. A Max of
    /// 3 leaves room for the 2.5 that a test sets.
    /// </summary>
    private static Scene SceneWith(string name, bool isGame) => new(name, root =>
    {
        var window = root.AddChild(new SceneObject("Settings") { IsSwitchedOn = false });
        root.AddChild("Controller").With(new SettingsManager
        {
            audioMixer = Mixer,
            isGame = isGame,
            SettingsWindow = window,
            MenuWindow = root.AddChild("Menu"),
            musicSlider = window.Add(new SliderBar()),
            soundSlider = window.Add(new SliderBar()),
            sensitivitySlider = window.Add(new SliderBar { Max = 3 }),
            graphicsDropdown = isGame ? null : window.Add(new DropList()),
        });
        root.AddChild("Language").With(new LocalizationManager());
    });
}
