namespace Dimward.Content.Screens;

/// <summary>The white signs on the buttons and readouts of a level.</summary>
public static class Glyphs
{
    private const int White = 0xFFFFFF;

    public static Texture Dot => Once.Make(ref field, () => Skins.Glyph(pen => pen.Fill(White).Circle(48, 48, 44)));

    public static Texture Ring => Once.Make(ref field, () => Skins.Glyph(pen => pen.Stroke(White, 7).Circle(48, 48, 43)));

    public static Texture Rim => Once.Make(ref field, () => Skins.Glyph(pen => pen.Stroke(White, 2).Rectangle(2, 2, 92, 92, 6)));

    public static Texture Health => Once.Make(ref field, () => Solid("M36 10h24v26h26v24h-26v26h-24v-26h-26v-24h26z"));

    public static Texture Bolt => Once.Make(ref field, () => Solid("M58 4L18 54h24L34 92L78 38h-26z"));

    public static Texture Battery => Once.Make(ref field, () => Solid("M40 4h16v8h14v80h-44v-80h14z"));

    public static Texture Pause => Once.Make(ref field, () => Solid("M24 16h17v64h-17zM55 16h17v64h-17z"));

    public static Texture Triangle => Once.Make(ref field, () => Solid("M48 8L90 80H6z"));

    public static Texture Square => Once.Make(ref field, () => Solid("M14 14h68v68h-68z"));

    public static Texture Flashlight => Once.Make(ref field, () => Skins.Glyph(pen => pen.At(48, 48, -35, () => pen
        .Fill(White).Path("M-46 -9h40l14 -9h10v36h-10l-14 -9h-40z").Stroke(White, 5).Path("M28 0h16M27 -14l13 -8M27 14l13 8"))));

    public static Texture Hand => Once.Make(ref field, () => Skins.Glyph(pen => pen
        .Stroke(White, 11).Path("M35 52L32 17M47 50V10M59 52L62 15M69 56L75 28M34 74L15 50")
        .Fill(White).Path("M29 48H76L72 72Q68 90 50 90Q34 90 28 74z")));

    public static Texture Run => Once.Make(ref field, () =>
        Figure(64, 14, "M57 30L44 55L62 68L56 88M44 55L32 72L12 70M55 32L68 46L84 42M55 32L36 30L26 42"));

    public static Texture Crouch => Once.Make(ref field, () => Figure(62, 26, "M53 41L30 62L60 66L46 86H60M52 43L62 54L80 54"));

    public static Texture Jump => Once.Make(ref field, () => Lines("M48 66V12M24 36L48 12L72 36M20 86H76"));

    public static Texture Drop => Once.Make(ref field, () => Lines("M12 78Q24 4 62 34Q74 46 76 72M58 58L76 76L90 54"));

    private static Texture Solid(string path) => Skins.Glyph(pen => pen.Fill(White).Path(path));

    private static Texture Lines(string path) => Skins.Glyph(pen => pen.Stroke(White, 10).Path(path));

    private static Texture Figure(float headX, float headY, string limbs) =>
        Skins.Glyph(pen => pen.Fill(White).Circle(headX, headY, 10).Stroke(White, 10).Path(limbs));
}
