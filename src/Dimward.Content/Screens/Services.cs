using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens;

/// <summary>
/// What lasts from scene to scene. Every scene brings a copy, so that any can be started directly; later copies destroy
/// themselves, so a scene must reach these through their <c>Instance</c> and never hold on to its own.
/// </summary>
public static class Services
{
    public static Template Lasting { get; } = new(() =>
    {
        var services = new SceneObject("Services");
        services.AddChild("Language").With(new LocalizationManager());
        services.AddChild("Clicks").With(new ClickSound());

        // The scene counter lasts with the service, so that it sees every load, and goes with each later copy of it, so that no
        // load is counted twice.
        services.AddChild("Interstitials").With(new InterstitialADStartGame(), new SceneAdManager());
        AddLoadingScreen(services.AddSheet("Loading screen", SheetOrder.Loading));
        return services;
    });

    public static void LoadBehindScreen(string sceneName) => LoadingScreen.Instance?.LoadScene(sceneName);

    private static void AddLoadingScreen(SceneObject sheet)
    {
        var panel = sheet.AddVeil("Loading panel", opacity: 1).Hidden();
        var page = panel.AddPaper("Rules", At.Centre(640, 380, y: 60));
        page.LocalEuler = new Vector3(0, 0, 1.5f);
        var heading = Lettering.Heading with { Colour = Palette.Ink };
        page.AddText(new("Rules for the night", "Правила на ночь"), At.Top(540, 50, y: -36), heading);
        page.AddPicture("Rule", At.Top(360, 2, y: -92), Skins.Smear, Palette.Blood);
        page.AddText(
            new(
                "1. Do not run in the corridors. The orderly hears.\n\n2. If you are seen, hide under a bed or in a wardrobe.\n\n" +
                "3. He comes whenever a generator starts. Do not stay beside it.",
                "1. Не бегайте по коридорам. Санитар услышит.\n\n2. Если вас заметили, прячьтесь под кровать или в шкаф.\n\n" +
                "3. Он приходит на шум генератора. Не стойте рядом."),
            At.Bottom(540, 220, y: 40),
            Lettering.Typed);

        panel.AddText(new("Loading…", "Загрузка…"), At.Centre(400, 30, y: -190), Lettering.Aside);
        var bar = panel.AddBar("Loading bar", At.Centre(520, 16, y: -226), Palette.Blood);
        sheet.Add(new LoadingScreen { loadingScreen = panel, progressBarImage = bar });
    }
}
