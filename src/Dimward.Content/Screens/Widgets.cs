using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens;

/// <summary>What screens are made of. Each is added as the last child of a parent, so in front of what is already there.</summary>
public static class Widgets
{
    extension(SceneObject parent)
    {
        public SceneObject AddSheet(string name, int order) => parent.AddChild(name).With(new Sheet { Order = order });

        /// <summary>An unseen rectangle that holds others; the whole parent unless an area is given.</summary>
        public SceneObject AddGroup(string name, Area? area = null) => parent.AddChild(name).With(area ?? Area.Filling());

        /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
        public SceneObject AddVeil(string name, float opacity = 0.6f) =>
            parent.AddGroup(name).With(new Picture { Colour = Palette.Night with { A = opacity } });

        public SceneObject AddPlate(string name, Area area) => parent.AddGroup(name, area).With(Sliced(Skins.Plate, border: 80));

        public SceneObject AddPaper(string name, Area area) => parent.AddGroup(name, area).With(Sliced(Skins.Paper, border: 60));

        public SceneObject AddRecess(string name, Area area) => parent.AddGroup(name, area).With(Sliced(Skins.Recess, border: 12));

        /// <summary>A picture that is only looked at: the pointer goes through it.</summary>
        public Picture AddPicture(string name, Area area, Texture? texture, Colour? colour = null) =>
            parent.AddGroup(name, area).Add(new Picture { Texture = texture, Colour = colour ?? Colour.White, CatchesPointer = false });

        /// <summary>Words that follow the language; the object is named by the English ones.</summary>
        public Label AddText(Words words, Area area, Lettering? lettering = null)
        {
            var label = parent.AddReadout(words.English, area, lettering ?? Lettering.Body, words.English);
            label.Owner.Add(new LocalizedText { englishText = words.English, russianText = words.Russian });
            return label;
        }

        /// <summary>A label that a behaviour fills, or that reads the same in every language.</summary>
        public Label AddReadout(string name, Area area, Lettering? lettering = null, string text = "") =>
            parent.AddGroup(name, area).Add((lettering ?? Lettering.Readout).NewLabel(text));

        /// <summary>A plate's heading with a rule under it; together they take the top 100 units.</summary>
        public Label AddHeading(Words words)
        {
            parent.AddPicture("Rule", At.Top(340, 2, y: -88), Skins.Smear, Palette.Blood);
            var area = new Area { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Size = new(-90, 52), Offset = new(0, -56) };
            return parent.AddText(words, area, Lettering.Heading);
        }

        /// <summary>A groove with paint in it; gives the paint, whose fill is the reading.</summary>
        public Picture AddBar(string name, Area area, Colour colour)
        {
            var groove = parent.AddRecess($"{name} groove", area);
            groove.Get<Picture>()!.CatchesPointer = false;
            return groove.AddPicture(name, Area.Filling(margin: 3), Skins.Stripe, colour);
        }

        /// <summary>Words that are typed, held and faded away with their bed, whenever the bed, their parent, is switched on.</summary>
        public TypewriterEffect AddCaption(Words words, Area area)
        {
            var bed = parent.AddPicture("Caption", area, Skins.Smear, Palette.Night with { A = 0.7f }).Owner.With(new PanelGroup());
            var label = bed.AddText(words, At.Inset(40, 10), Lettering.Typed with { Colour = Palette.Bone, Alignment = Alignment.Centre });

            // Switched off, the pair of texts never starts, and so does not flash the whole caption before it is typed.
            label.Owner.Get<LocalizedText>()!.Enabled = false;
            return label.Owner.Add(new TypewriterEffect());
        }

        /// <summary>Switches it off, for a window that something opens later.</summary>
        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }
    }

    /// <summary>Gives a text or a caption other words, in the middle of play.</summary>
    public static void Reword(this Label label, Words words)
    {
        var text = label.Owner.GetOrAdd<LocalizedText>();
        (text.englishText, text.russianText) = words;
        text.UpdateText();
    }

    /// <summary>A picture whose rim of so many pixels keeps its shape at any size.</summary>
    public static Picture Sliced(Texture skin, float border) =>
        new() { Texture = skin, Border = border, BorderScale = Skins.UnitsPerPixel };
}
