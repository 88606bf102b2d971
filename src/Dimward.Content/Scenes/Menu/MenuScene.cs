using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Screens;
using Dimward.Content.Sounds;
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Scenes.Menu;

/// <summary>The main menu, over a corridor of the sanatorium at night.</summary>
public static class MenuScene
{
    private const float ColumnLeft = 96;
    private const float ButtonPitch = 60;

    public static Scene Scene { get; } = new("Menu", root =>
    {
        root.AddChild(Services.Lasting.Build());
        root.AddChild("Music").With(Mix.Background(Score.MenuLoop), Mix.Background(Ambience.WindLoop, volume: 0.35f));
        root.AddChild("Adverts").With(new BannerAdController());

        var sheet = root.AddSheet("Menu screen", SheetOrder.Menus);
        var corridor = new MenuCorridor(root, sheet);
        var settings = root.AddChild("Settings controller").Add(new SettingsManager());
        var wards = AddGate(root, "Wards");
        var boilerHouse = AddGate(root, "BoilerHouse");

        settings.MenuWindow = AddMainWindow(sheet.AddGroup("Fade").With(new PanelFadeIn()), settings, wards, corridor);

        var map = sheet.AddMapWindow(settings, wards.TryShowInterstitial, boilerHouse.TryShowInterstitial);
        AddBackButton(map, () => settings.OpenMaps(false));
        AddBackButton(sheet.AddSettingsWindow(settings, new("Settings", "Настройки")), () => settings.OpenSettings(false));
    });

    /// <summary>A gate stands outside the windows, as the advert service only releases those that are active.</summary>
    private static AdTrigger AddGate(SceneObject root, string level) =>
        root.AddChild($"Gate to {level}").Add(new AdTrigger { onAdCompleted = { () => Services.LoadBehindScreen(level) } });

    private static SceneObject AddMainWindow(SceneObject parent, SettingsManager settings, AdTrigger firstLevel, MenuCorridor corridor)
    {
        var window = parent.AddGroup("Main window", At.Centre(Sheet.Reference.X, Sheet.Reference.Y));
        window.AddReadout("Title", At.TopLeft(560, 110, ColumnLeft - 4, -74), Lettering.Title.Aligned(Alignment.Left), "DIMWARD");
        window.AddPicture("Rule", At.TopLeft(500, 3, ColumnLeft - 24, -178), Skins.Smear, Palette.Blood);
        window.AddText(
            new("Not every patient was discharged.", "Выписали не всех."),
            At.TopLeft(480, 32, ColumnLeft, -192),
            Lettering.Aside.Aligned(Alignment.Left));

        (Words Words, Action Act)[] choices =
        [
            (new("Play", "Играть"), firstLevel.TryShowInterstitial),
            (new("Map", "Карта"), () => settings.OpenMaps(true)),
            (new("Settings", "Настройки"), () => settings.OpenSettings(true)),
            (new("Contact us", "Связаться с нами"), window.Add(new ContactsScript()).OpenURL),
            (new("Quit", "Выход"), window.Add(new QuitGame()).Quit),
        ];
        foreach (var (row, choice) in choices.Index())
            window.AddButton(choice.Words, At.TopLeft(300, 50, ColumnLeft, -268 - row * ButtonPitch), choice.Act);

        var light = window.AddToggle(new("Leave the light on", "Не выключать свет"), At.TopLeft(300, 40, ColumnLeft, -584), isOn: true);
        light._onToggleOn.Add(() => corridor.SwitchLight(true));
        light._onToggleOff.Add(() => corridor.SwitchLight(false));
        light._onEasterEggTriggered.Add(corridor.Patient.Appear);
        return window;
    }

    private static void AddBackButton(SceneObject plate, Action close)
    {
        var back = plate.AddButton(new("Back", "Назад"), At.Bottom(240, 50, y: 44), close);
        back.Owner.Add(new Shortcut(back, Key.Escape));
    }
}
