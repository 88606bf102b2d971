/*
 * Holds two drills that work the game through its window, and the helpers they wait with. Visit
 * goes from the intro through the menu and an advert into Wards; Resize puts Wards through odd
 * window sizes, then minimises and restores the window. Both end in ReportPlay, which shows
 * whether the player can still walk and see.
 */
using Dimward.Game.FrontEnd;
using Raylib_cs;

namespace Dimward.TestRooms.Drills;

internal sealed partial class Drill
{
    /// <summary>Sits through the intro, turns the music down and the quality up, watches one advert and sets out.</summary>
    private void Visit()
    {
        Until(() => Run.Scenes.Current?.Name == "Menu");
        var settings = SettingsManager.Instance!;
        // These three are reported before the drill changes anything, so they show what the game
        // came up with.
        Report("language", LocalizationManager.Instance!.currentLanguage);
        Report("music", settings.musicSlider!.Value);
        Report("quality", settings.graphicsDropdown!.Index);
        (settings.musicSlider.Value, settings.graphicsDropdown.Index) = (0.25f, 1);

        Press("Map");
        // Read before the advert is opened, since the wait below ends only when the stored count
        // has risen above it.
        var views = Run.Preferences.GetInt("WatchedAds");
        Report("views", views);
        Press("Watch an advert");
        Until(() => Run.Preferences.GetInt("WatchedAds") > views);
        Press("Close advert");
        Frames(3);

        Press("Enter Wards");
        // The advert test stands first, so it runs at each check and closes whatever advert has
        // come up, even while the scene is still loading.
        Until(() => CloseAnyAdvert() && Run.Scenes.Current?.Name == "Wards" && Run.Stage.Named("Loading panel") is null);
        ReportPlay();
    }

    /// <summary>Needs a window manager.</summary>
    private void Resize()
    {
        Load("Wards");
        foreach (var (width, height) in new[] { (1, 1), (2, 300), (400, 1), (17, 9), (320, 180) })
        {
            Raylib.SetWindowSize(width, height);
            PlayUntil(() => Run.ScreenSize == new Vector2(width, height));
            for (var toggles = 0; toggles < 2; toggles++)
            {
                Frames(1, new InputSnapshot { Struck = Key.Escape });
                Frames(2);
            }
        }

        Raylib.MinimizeWindow();
        PlayUntil(() => Raylib.IsWindowMinimized() && Run.IsInBackground);
        // Taken once the game knows it is in the background; five more frames must then leave the
        // clock where it was.
        var time = Run.Clock.Now;
        host.Play(frames: 5);
        Report("stands", Run.Clock.Now == time);

        Raylib.RestoreWindow();
        PlayUntil(() => !Raylib.IsWindowMinimized() && !Run.IsInBackground);
        ReportPlay();
    }

    /// <summary>
    /// Goes through host.Play rather than the fixed steps of Until. There is no limit: a condition
    /// that is never met keeps the drill here.
    /// </summary>
    private void PlayUntil(Func<bool> condition)
    {
        while (!condition())
            host.Play(frames: 1);
    }

    /// <summary>Tells whether there was none.</summary>
    private bool CloseAnyAdvert()
    {
        // A call that presses the button still returns false, so a caller waiting for true has to
        // ask again.
        var button = Run.Stage.Named("Close advert")?.Get<PushButton>();
        button?.Press();
        return button is null;
    }
}
