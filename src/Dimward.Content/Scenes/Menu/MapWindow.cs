using Dimward.Content.Screens;
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Scenes.Menu;

/// <summary>The menu's choice of level: a card for each, the second locked until enough adverts have been watched.</summary>
internal static class MapWindow
{
    private static readonly Words Enter = new("Go in", "Войти");

    /// <summary>Adds the window, hidden, and gives its plate, whose bottom is left for the caller's button.</summary>
    public static SceneObject AddMapWindow(this SceneObject sheet, SettingsManager settings, Action enterWards, Action enterBoilerHouse)
    {
        settings.MapWindow = sheet.AddVeil("Map window").Hidden();
        var plate = settings.MapWindow.AddPlate("Plate", At.Centre(940, 620, y: 24));
        plate.AddHeading(new("The sanatorium", "Санаторий"));

        var wards = AddCard(plate, new("The Wards", "Палаты"), Engravings.Wards, x: -212);
        AddBlurb(wards, new("Start three generators and find the way out.", "Запустите три генератора и найдите выход."));
        wards.AddButton(Enter, ButtonPlace(), enterWards).Owner.Name = "Enter Wards";

        var boilerHouse = AddCard(plate, new("The Boiler House", "Котельная"), Engravings.BoilerHouse, x: 212);
        var open = boilerHouse.AddGroup("Open").Hidden();
        AddBlurb(open, new("Start the coal lift. Do not step in the trail.", "Запустите подъёмник. Не наступайте на след."));
        open.AddButton(Enter, ButtonPlace(), enterBoilerHouse).Owner.Name = "Enter BoilerHouse";
        AddLock(boilerHouse, open, sheet);
        return plate;
    }

    private static Area ButtonPlace() => At.Bottom(300, 48, y: 24);

    private static SceneObject AddCard(SceneObject plate, Words name, Texture engraving, float x)
    {
        var card = plate.AddPaper($"{name.English} card", At.Top(400, 404, x, y: -108));
        card.AddPicture("Engraving", At.Top(350, 200, y: -24), engraving);
        card.AddText(name, At.Top(350, 42, y: -228), Lettering.Heading with { Size = 30, Colour = Palette.Ink });
        return card;
    }

    private static void AddBlurb(SceneObject card, Words words) =>
        card.AddText(words, At.Bottom(340, 52, y: 80), Lettering.Typed with { Size = 18, Alignment = Alignment.Centre });

    /// <summary>The counter's behaviour sits outside the window, so that an advert is ready by the time the window is opened.</summary>
    private static void AddLock(SceneObject card, SceneObject open, SceneObject sheet)
    {
        var locked = card.AddGroup("Locked");
        locked.AddPicture("Shade", At.Top(350, 200, y: -24), null, Palette.Night with { A = 0.55f });
        locked.AddPicture("Padlock", At.Top(84, 84, y: -82), Engravings.Padlock, Palette.Bone);
        var counter = sheet.AddChild("Rewarded counter").Add(new ADManagerLevelOpen
        {
            progressText = locked.AddReadout("Views", At.Bottom(340, 52, y: 80), Lettering.Typed.Aligned(Alignment.Centre)),
            objectToActivate = open,
            objectToDeactivate = locked,
        });
        locked.AddButton(new("Watch an advert", "Смотреть рекламу"), ButtonPlace(), counter.ShowRewardedAd);
    }
}
