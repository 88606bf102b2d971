using Dimward.Content.Textures;

namespace Dimward.Content.Screens.Adverts;

/// <summary>Something that the sanatorium's suppliers would like to sell, with the colour and the picture of its poster.</summary>
public sealed class Product(Words maker, Words name, Words slogan, Words smallPrint, int rgb, Action<Pen> illustrate)
{
    private const int PosterPixels = 840;
    private const int BadgePixels = 140;

    public static IReadOnlyList<Product> All { get; } =
    [
        new(new("DOCTOR HALLOW'S", "СРЕДСТВО ДОКТОРА ХЭЛЛОУ"),
            new("Stillwater\nDrops", "Капли\n«Тихий омут»"),
            new("Three drops, and you\nwill not hear a thing.", "Три капли —\nи вы ничего не услышите."),
            new("Ask the night sister. Do not ask her twice.", "Спросите у ночной сестры. Дважды не спрашивайте."),
            0x1D4A52, PosterArt.Drops),
        new(new("THE WATCHMAN'S CHOICE", "ВЫБОР НОЧНОГО СТОРОЖА"),
            new("Vigil\nBatteries", "Батарейки\n«Дозор»"),
            new("See it\nbefore it sees you.", "Заметьте первым."),
            new("Lasts until dawn, where dawn is available.", "Хватает до рассвета. При наличии рассвета."),
            0x8E261C, PosterArt.Batteries),
        new(new("DIMWARD JOINERY", "СТОЛЯРНАЯ МАСТЕРСКАЯ"),
            new("Haven\nWardrobes", "Шкафы\n«Приют»"),
            new("Room for your coat.\nRoom for you.", "Есть место для пальто.\nНайдётся и для вас."),
            new("Silent hinges. Knock before entering.", "Бесшумные петли. Перед тем как войти, постучите."),
            0x44552C, PosterArt.Wardrobe),
    ];

    public Words Maker => maker;

    public Words Name => name;

    public Words Slogan => slogan;

    public Words SmallPrint => smallPrint;

    public Colour Colour => Colour.Hex(rgb);

    public Texture Picture => Once.Make(ref field, () => Print(PosterPixels)
        .Mottle(0.06f, Noise.Grit(3).Finer(2))
        .Stain(0x4A3418, 0.22f, Noise.Streaks(rgb).Ramp(0.5f, 1))
        .Stain(PosterArt.Cream, 0.5f, Noise.Grit(5).Ramp(0.75f, 0.95f), within: Noise.Blotches(rgb).Ramp(0.5f, 0.8f))
        .Texture);

    /// <summary>The picture at the size of a banner.</summary>
    public Texture Badge => Once.Make(ref field, () => Print(BadgePixels).Texture);

    private Painting Print(int pixels) =>
        Painting.Single(pixels, pixels, rgb).Draw(pen => pen.Scaled(pixels / PosterArt.Size, () => illustrate(pen)));
}
