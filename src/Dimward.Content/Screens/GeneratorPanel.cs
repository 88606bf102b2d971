using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Content.Textures;
using Dimward.Game.Puzzles;

namespace Dimward.Content.Screens;

/// <summary>The close-up of a generator's three switches.</summary>
public static class GeneratorPanel
{
    private const float SwitchPitch = 170;

    private static readonly Words Hint = new(
        "Set the switches so that the big lamp lights, then press Start.",
        "Выставьте переключатели так, чтобы загорелась большая лампа, и нажмите «Запуск».");

    private static Texture SwitchUp => Once.Make(ref field, () => PaintSwitch(lean: -1));

    private static Texture SwitchDown => Once.Make(ref field, () => PaintSwitch(lean: 1));

    private static Texture LampOn => Once.Make(ref field, () => PaintLamp(0x9BE870, glow: 0.7f));

    private static Texture LampOff => Once.Make(ref field, () => PaintLamp(0x3A1512, glow: 0));

    /// <summary>Adds the panel, hidden, and gives its controller, which belongs on an object that stays active.</summary>
    public static GeneratorPuzzleUI AddGeneratorPanel(this SceneObject sheet, SceneObject player, Speaker speaker)
    {
        var panel = new GeneratorPuzzleUI
        {
            puzzlePanel = sheet.AddVeil("Generator panel").Hidden(),
            switchUpSprite = SwitchUp,
            switchDownSprite = SwitchDown,
            lightOn = LampOn,
            lightOff = LampOff,
            audioSource = speaker,
            clickSound = MachineSounds.PanelClick,
            successSound = MachineSounds.PanelSuccess,
            failSound = MachineSounds.PanelFail,
            player = player,
        };
        var modal = panel.puzzlePanel.Add(new Modal { close = panel.ClosePuzzle });
        var plate = panel.puzzlePanel.AddPlate("Plate", At.Centre(640, 600));
        plate.AddHeading(new("Generator", "Генератор"));
        panel.puzzlePanel.AddText(Hint, At.Centre(900, 30, y: 326), Lettering.Aside.Aligned(Alignment.Centre));

        (panel.switch1, panel.indicator1) = AddSwitch(plate, 1);
        (panel.switch2, panel.indicator2) = AddSwitch(plate, 2);
        (panel.switch3, panel.indicator3) = AddSwitch(plate, 3);

        var window = plate.AddRecess("Status window", At.Bottom(500, 64, y: 118));
        panel.lightIndicator = window.AddPicture("Lamp", At.Left(64, 64, x: 8), LampOff);
        var glowing = Lettering.Typed.Aligned(Alignment.Centre) with { Size = 25, Colour = Palette.Brass };
        panel.statusText = window.AddReadout("Status", At.Inset(76, 8), glowing);

        plate.AddButton(new("Back", "Назад"), At.Bottom(180, 54, -160, 46), modal.Close);
        panel.startButton = plate.AddButton(new("Start", "Запуск"), At.Bottom(304, 54, 98, 46));
        return panel;
    }

    private static (PushButton Switch, Picture Indicator) AddSwitch(SceneObject plate, int number)
    {
        var x = (number - 2) * SwitchPitch;
        var indicator = plate.AddPicture("Indicator", At.Top(30, 30, x, -112), Skins.Stud);
        var lever = plate.AddGroup($"Switch {number}", At.Top(130, 210, x, -152)).With(new Picture { Texture = SwitchDown });
        lever.AddReadout("Position", At.Bottom(130, 32, y: -40), Lettering.Body);
        plate.AddReadout("Number", At.Top(30, 30, x - 36, -112), Lettering.Button with { Colour = Palette.Ash }, $"{number}");
        return (lever.Add(new PushButton()), indicator);
    }

    /// <summary>A lever on a screwed steel plate; it leans up for −1 and down for 1.</summary>
    private static Texture PaintSwitch(int lean) => Painting.Single(260, 420, 0, opacity: 0)
        .Draw(pen => pen.Fill(0x14120F).Rectangle(0, 0, 260, 420, 20).Fill(0x8A8C82).Rectangle(6, 6, 248, 408, 15))
        .Repaint((place, colour) => colour * (1.05f - 0.4f * place.Y)).Dirty(21, 0.55f).Rusted(4, 0.8f)
        .Draw(pen =>
        {
            foreach (var (x, y) in new[] { (30, 30), (230, 30), (30, 390), (230, 390) })
                pen.Fill(0x2B2924).Circle(x, y, 12).Fill(0xA5A08C).Circle(x, y - 1, 9).Stroke(0x1A1813, 3).Line(x - 6, y + 3, x + 6, y - 5);

            var grip = 210 + lean * 128;
            pen.Fill(0xB5B3A4, 0.5f).Rectangle(103, 70, 54, 286, 22).Fill(0x070706).Rectangle(106, 68, 48, 284, 20);
            pen.Fill(0x2B2924).Circle(130, 210, 44).Fill(0x77746A).Circle(130, 208, 36);
            pen.Blur(9).Stroke(0, 30, 0.6f).Line(138, 222, 140, grip + 18).Fill(0, 0.65f).Rectangle(44, grip - 10, 190, 56, 26).Blur(0);
            pen.Stroke(0x55544E, 28).Line(130, 210, 130, grip).Stroke(0xD2D0C4, 12).Line(126, 210, 126, grip);
            pen.Fill(0x4A120D).Rectangle(36, grip - 28, 188, 56, 26).Fill(0x9C2B20).Rectangle(39, grip - 26, 182, 42, 21);
            pen.Blur(3).Stroke(0xF0B0A0, 6, 0.6f).Line(62, grip - 14, 198, grip - 14);
        }).Texture;

    private static Texture PaintLamp(int glass, float glow) => Painting.Single(128, 128, 0, opacity: 0).Draw(pen => pen
        .Blur(9).Fill(glass, glow).Circle(64, 64, 42).Blur(0)
        .Fill(0x77705C).Circle(64, 64, 36).Fill(0x15120E).Circle(64, 64, 31).Fill(glass).Circle(64, 64, 28)
        .Blur(4).Fill(0xFFFFFF, 0.25f + glow).Oval(57, 54, 11, 8)).Texture;
}
