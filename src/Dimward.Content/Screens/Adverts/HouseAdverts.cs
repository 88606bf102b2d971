using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens.Adverts;

/// <summary>The adverts that ship with the game: old posters for the sanatorium's own products, shown in turn.</summary>
public sealed class HouseAdverts : IHouseLook
{
    private static readonly Words Notice = new("ADVERTISEMENT", "РЕКЛАМА");

    /// <summary>For <see cref="RunOptions.AdvertNetwork"/>.</summary>
    public static IAdvertNetwork Network(Run run) => new HouseNetwork(run, new HouseAdverts());

    public void DressBanner(SceneObject strip, int turn)
    {
        var product = ProductFor(turn);
        strip.AddPicture("Rim", Area.Filling(), texture: null, Palette.Ink);
        strip.AddPicture("Ground", Area.Filling(margin: 2), Skins.Stripe, product.Colour);
        strip.AddPicture("Badge", At.Left(56, 56, x: 2), product.Badge);
        Write(strip, OnOneLine(product.Name), At.TopLeft(290, 32, x: 70, y: -3), Lettering.Button.Aligned(Alignment.Left));
        Write(strip, OnOneLine(product.Slogan), At.BottomLeft(390, 24, x: 70, y: 4), Italic(16, Palette.Bone).Aligned(Alignment.Left));
        Write(strip, Notice, At.TopRight(100, 14, x: -7, y: -4), Lettering.Body.Aligned(Alignment.Right) with { Size = 10 });
    }

    public void DressScreen(HouseShowing showing, int turn)
    {
        var (screen, product) = (showing.Owner, ProductFor(turn));
        screen.AddPicture("Wall", Area.Filling(), texture: null, product.Colour * 0.3f);
        screen.AddPicture("Shadows", Area.Filling(), Skins.Vignette, Palette.Night);
        PastePoster(screen.AddPaper("Poster", At.Centre(1120, 610, y: -28)), product);

        var bar = screen.AddGroup("Bar", At.Centre(1090, 48, y: 310));
        Write(bar, Notice, At.Left(260, 30), Lettering.Body.Aligned(Alignment.Left) with { Size = 18, Colour = Palette.Ash });
        bar.AddButton(new("Close", "Закрыть"), At.Right(170, 48), showing.Close).Owner.Name = "Close advert";

        var countdown = bar.AddReadout("Countdown", At.Centre(520, 40), Lettering.Button with { Colour = Palette.Brass });
        showing.Counted.Add(seconds => countdown.Text = seconds > 0
            ? LocalizationManager.Choose($"Награда через {seconds} с", $"Reward in {seconds} s")
            : LocalizationManager.Choose("Награда получена", "Reward earned"));
    }

    private static Product ProductFor(int turn) => Product.All[turn % Product.All.Count];

    private static Words OnOneLine(Words words) => new(words.English.Replace('\n', ' '), words.Russian.Replace('\n', ' '));

    private static Lettering Italic(float size, Colour colour) => Lettering.Aside with { Size = size, Colour = colour };

    private static void PastePoster(SceneObject paper, Product product)
    {
        paper.AddPicture("Frame", At.Left(538, 538, x: 36), texture: null, Palette.Ink);
        paper.AddPicture("Picture", At.Left(530, 530, x: 40), product.Picture);

        var column = paper.AddGroup("Copy", At.Right(470, 530, x: -40));
        Write(column, product.Maker, At.Top(470, 34, y: -22), Lettering.Button with { Size = 22, Colour = Palette.Ink });
        column.AddPicture("Rule", At.Top(440, 3, y: -70), Skins.Smear, Palette.Ink);
        Write(column, product.Name, At.Top(470, 200, y: -86), Lettering.Title with { Size = 76, Colour = product.Colour });
        column.AddPicture("Rule", At.Top(440, 3, y: -300), Skins.Smear, Palette.Ink);
        Write(column, product.Slogan, At.Top(420, 130, y: -320), Italic(36, Palette.Ink));
        var ribbon = column.AddPicture("Ribbon", At.Bottom(470, 48), Skins.Stripe, product.Colour).Owner;
        Write(ribbon, product.SmallPrint, At.Inset(12, 10), Lettering.Body with { Size = 18 });
    }

    /// <summary>An advert can come up at any point of a frame, and must not show English until its texts have started.</summary>
    private static void Write(SceneObject parent, Words words, Area area, Lettering lettering) =>
        parent.AddText(words, area, lettering).Text = LocalizationManager.Choose(words.Russian, words.English);
}
