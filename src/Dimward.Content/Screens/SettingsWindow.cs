using Dimward.Content.Sounds;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens;

/// <summary>The window with the volumes, the sensitivity, the quality and the language, for the menu and for the pause.</summary>
public static class SettingsWindow
{
    private const float RowHeight = 46;
    private const float RowPitch = 62;
    private const float Margin = 56;
    private const float ControlWidth = 330;

    /// <summary>
    /// Adds the window, hidden, and wires a controller to it and to the mixer. Gives the plate, 700 wide, whose bottom 110 units
    /// are left for the caller's buttons.
    /// </summary>
    public static SceneObject AddSettingsWindow(this SceneObject sheet, SettingsManager settings, Words heading)
    {
        settings.SettingsWindow = sheet.AddVeil("Settings window").Hidden();
        var plate = settings.SettingsWindow.AddPlate("Plate", At.Centre(700, 540, y: 10));
        plate.AddHeading(heading);

        settings.audioMixer = Mix.Mixer;
        settings.musicSlider = plate.AddSlider("Music slider", Row(0, new("Music", "Музыка")));
        settings.soundSlider = plate.AddSlider("Sound slider", Row(1, new("Sounds", "Звуки")));
        settings.sensitivitySlider = plate.AddSlider("Sensitivity slider", Row(2, new("Sensitivity", "Чувствительность")), 0.1f, 2.5f);
        settings.graphicsDropdown = plate.AddDropList("Quality list", Row(3, new("Graphics", "Графика")));

        var languages = plate.AddGroup("Languages", Row(4, new("Language", "Язык")));
        languages.Add(new LanguageSwitcher
        {
            englishButton = AddLanguage(languages, "English", At.Left(ControlWidth / 2 - 5, RowHeight)),
            russianButton = AddLanguage(languages, "Русский", At.Right(ControlWidth / 2 - 5, RowHeight)),
        });
        return plate;

        Area Row(int index, Words name)
        {
            var y = -116 - index * RowPitch;
            plate.AddText(name, At.TopLeft(240, RowHeight, Margin, y), Lettering.Body.Aligned(Alignment.Left));
            return At.TopRight(ControlWidth, RowHeight, -Margin, y);
        }
    }

    /// <summary>The switcher tints its buttons green and white, so it is given a pilot lamp that the plate presses.</summary>
    private static PushButton AddLanguage(SceneObject row, string name, Area area)
    {
        var lamp = new PushButton();
        var plate = row.AddBlankButton(name, area, lamp.Press).Owner;
        plate.AddPicture("Lamp", At.Left(16, 16, x: 14), Skins.Stud, Colour.White * 0.75f).Owner.Add(lamp);
        plate.AddReadout("Name", At.Right(area.Size.X - 44, RowHeight - 8, x: -10), Lettering.Body, name);
        return lamp;
    }
}
