using Dimward.Content.Glue.FrontEnd;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens;

/// <summary>The widgets that answer the pointer.</summary>
public static class Controls
{
    private const float ButtonBorder = 20;

    private static readonly Template OptionRow = new(() =>
    {
        var row = new SceneObject("Option").With(Widgets.Sliced(Skins.Button, ButtonBorder), NewButton());
        row.AddReadout("Text", At.Inset(16, 4), Lettering.Body.Aligned(Alignment.Left));
        return row;
    });

    extension(SceneObject parent)
    {
        /// <summary>An enamel button, named by its English words.</summary>
        public PushButton AddButton(Words words, Area area, Action? onClick = null)
        {
            var button = parent.AddBlankButton(words.English, area, onClick);
            button.Owner.AddText(words, At.Inset(14, 4), Lettering.Button);
            return button;
        }

        public PushButton AddBlankButton(string name, Area area, Action? onClick = null) =>
            parent.AddBlankPlate(name, area).Owner.Add(NewButton(onClick));

        /// <summary>A round, silent button with a sign on it, for the thumb.</summary>
        public PushButton AddRoundButton(string name, Area area, Texture sign)
        {
            var stud = parent.AddGroup(name, area).With(new Picture { Texture = Skins.Stud, Colour = Colour.White with { A = 0.75f } });
            var middle = new Area { AnchorMin = new(0.22f), AnchorMax = new(0.78f), Size = Vector2.Zero };
            stud.AddPicture("Sign", middle, sign, Palette.Bone).KeepsAspect = true;
            return stud.Add(new PushButton { Colours = Palette.Button });
        }

        public SliderBar AddSlider(string name, Area area, float min = 0, float max = 1)
        {
            var track = parent.AddGroup(name, area).With(new Picture { Colour = Colour.Clear });
            var filling = track.AddBar("Filling", At.Across(14), Palette.Blood);
            var handle = track.AddPicture("Handle", At.Centre(28, 28), Skins.Stud);
            handle.CatchesPointer = true;
            var colours = new ButtonColours { Normal = Palette.Brass, Highlighted = Palette.Bone, Pressed = Palette.Bone };
            return track.Add(
                new SliderBar { Min = min, Max = max, Filling = filling, Handle = handle.Area, Picture = handle, Colours = colours });
        }

        public DropList AddDropList(string name, Area area)
        {
            var box = parent.AddBlankPlate(name, area).Owner;
            var caption = box.AddReadout("Choice", At.Inset(16, 4), Lettering.Body.Aligned(Alignment.Left));
            box.AddPicture("Arrow", At.Right(26, 26, x: -12), Skins.Chevron, Palette.Bone);
            return box.Add(new DropList { Caption = caption, Row = OptionRow, Colours = Palette.Button });
        }

        /// <summary>A box to tick, with words to its right.</summary>
        public Toggle AddToggle(Words words, Area area, bool isOn)
        {
            var row = parent.AddGroup(words.English, area).With(new Picture { Colour = Colour.Clear });
            var box = row.AddBlankPlate("Box", At.Left(30, 30));
            var tick = box.Owner.AddPicture("Tick", Area.Filling(margin: 4), Skins.Tick, Palette.Bone);
            row.AddText(words, At.Inset(21, 0), Lettering.Aside.Aligned(Alignment.Left)).Area.Offset = new(21, 0);

            var button = row.Add(NewButton());
            button.Picture = box;
            return row.Add(new Toggle { _isOn = isOn, _button = button, _checkmarkImage = tick, _checkmarkSprite = Skins.Tick });
        }

        public Thumbstick AddThumbstick(string name, Area area)
        {
            var ring = parent.AddGroup(name, area).With(new Picture { Texture = Skins.Stud, Colour = Palette.Enamel with { A = 0.45f } });
            var knob = ring.AddPicture("Knob", At.Centre(72, 72), Skins.Stud, Palette.Ash with { A = 0.8f });
            return ring.Add(new Thumbstick { Knob = knob.Area });
        }

        private Picture AddBlankPlate(string name, Area area) =>
            parent.AddGroup(name, area).Add(Widgets.Sliced(Skins.Button, ButtonBorder));
    }

    private static PushButton NewButton(Action? onClick = null)
    {
        var button = new PushButton { Colours = Palette.Button, Clicked = { ClickSound.Play } };
        if (onClick is not null)
            button.Clicked.Add(onClick);

        return button;
    }
}
