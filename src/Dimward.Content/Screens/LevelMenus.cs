using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Game.FrontEnd;
using Dimward.Game.Player;

namespace Dimward.Content.Screens;

/// <summary>The three screens from which a level can be left: the pause, the game over and the ending.</summary>
public static class LevelMenus
{
    private const string MenuScene = "Menu";

    private static readonly Words ToMenu = new("Main menu", "В меню");
    private static readonly Words Epitaph = new("The sanatorium keeps its patients.", "Санаторий не выписывает своих пациентов.");

    extension(SceneObject sheet)
    {
        public void AddPause(SettingsManager settings, HealthSystem health, bool touch)
        {
            var plate = sheet.AddSettingsWindow(settings, new("Paused", "Пауза"));
            var window = plate.Parent!;
            var modal = window.Add(new Modal { stopsTime = true, close = () => settings.OpenSettings(false) });
            plate.AddButton(new("Resume", "Продолжить"), At.Bottom(188, 54, -200, 42), modal.Close);
            plate.AddButton(new("Restart", "Заново"), At.Bottom(188, 54, 0, 42), health.RestartGame);
            plate.AddButton(ToMenu, At.Bottom(188, 54, 200, 42), () => settings.LoadScene(MenuScene));
            window.AddText(touch ? Instructions.Touch : Instructions.Keys, At.Centre(900, 60, y: -304), Lettering.Aside with { Size = 19 });
        }

        /// <summary>Gives the group that the death sequence switches on and fades in.</summary>
        public PanelGroup AddGameOver(SettingsManager settings, HealthSystem health)
        {
            var screen = sheet.AddVeil("Game over", opacity: 0.85f).With(new Modal()).Hidden();
            screen.AddVerdict(new("You died", "Вы погибли"), Palette.Blood, y: 90);
            screen.AddText(Epitaph, At.Centre(800, 36), Lettering.Aside);
            screen.AddButton(new("Try again", "Ещё раз"), At.Centre(260, 58, -140, -90), health.RestartGame);
            screen.AddButton(ToMenu, At.Centre(260, 58, 140, -90), () => settings.LoadScene(MenuScene));
            return screen.Add(new PanelGroup());
        }

        /// <summary>Gives the screen, which is switched on to end the level.</summary>
        public SceneObject AddEnding(SettingsManager settings, Words epilogue)
        {
            var music = new Speaker { Group = Mix.Music, Sound = Score.Ending, PlaysOnEnable = true, IgnoresPause = true };
            var screen = sheet.AddVeil("Ending", opacity: 1).With(new Modal { stopsTime = true, fadeSeconds = 1.5f }, music).Hidden();
            screen.AddPicture("Dawn", Area.Filling(), Dawn, Palette.Brass);
            screen.AddVerdict(new("You got out", "Вы выбрались"), Palette.Bone, y: 190);
            screen.AddText(epilogue, At.Centre(760, 230, y: -10), Lettering.Body with { Size = 25 });
            screen.AddButton(ToMenu, At.Centre(280, 58, y: -190), () => settings.LoadScene(MenuScene));
            return screen;
        }

        private void AddVerdict(Words words, Colour colour, float y)
        {
            sheet.AddText(words, At.Centre(900, 110, y: y), Lettering.Title with { Colour = colour });
            sheet.AddPicture("Rule", At.Centre(520, 2, y: y - 60), Skins.Smear, colour with { A = 0.6f });
        }
    }

    /// <summary>First light, rising from the bottom edge.</summary>
    private static Texture Dawn => Once.Make(ref field, () =>
        Skins.Wash(place => 0.5f * MathF.Pow(float.Saturate(1 - Vector2.Distance(place * new Vector2(0.8f, 1), new(0.4f, 1.15f))), 2.5f)));
}
