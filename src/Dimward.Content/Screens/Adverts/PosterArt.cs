using Dimward.Content.Textures;

namespace Dimward.Content.Screens.Adverts;

/// <summary>The pictures on the posters: flat inks on a square, as a cheap lithographer would print them.</summary>
internal static class PosterArt
{
    public const float Size = 560;
    public const int Cream = 0xEADFBF;

    private const int Soot = 0x14110F;
    private const int Gold = 0xE3B24F;

    /// <summary>A medicine bottle before the moon, standing in still water.</summary>
    public static void Drops(Pen pen)
    {
        const string Bottle = "M250 165 H310 V215 C310 240 372 238 372 290 V455 Q372 478 348 478 H212 Q188 478 188 455 V290 "
            + "C188 238 250 240 250 215 Z";

        Rays(pen, 280, 220, 0.07f);
        pen.Scatter(60, Size, (x, y) => pen.Fill(Cream, pen.Dice.Between(0.3f, 0.9f)).Circle(x, y * 0.7f, pen.Dice.Between(0.8f, 2.2f)));
        pen.Blur(26).Fill(Cream, 0.45f).Circle(280, 220, 180).Blur(0).Fill(Cream).Circle(280, 220, 165);
        pen.Fill(0xD2C59E).Circle(185, 175, 26).Circle(368, 140, 17).Circle(392, 215, 28).Circle(160, 250, 13).Circle(225, 105, 11);
        pen.Fill(0x0E272D).Rectangle(0, 425, Size, 135);
        for (var ring = 1; ring <= 4; ring++)
            pen.Stroke(Cream, 3 - ring * 0.5f, 0.75f - ring * 0.14f).Oval(280, 474 + ring * 3, 85 + ring * 44, 6 + ring * 11);

        pen.Fill(0x5A2A12).Path(Bottle).Fill(0x35160A).Path("M340 252 Q372 264 372 290 V455 Q372 478 348 478 H335 Q348 380 340 252 Z");
        pen.Stroke(Soot, 5).Path(Bottle).Stroke(Gold, 7, 0.7f).Path("M204 300 C202 262 240 258 258 236");
        pen.Fill(0xB08850).Rectangle(256, 116, 48, 44, 6).Stroke(Soot, 4).Rectangle(256, 116, 48, 44, 6);
        pen.Fill(0x5A2A12).Rectangle(241, 152, 78, 20, 9).Stroke(Soot, 4).Rectangle(241, 152, 78, 20, 9);
        pen.Fill(Cream).Rectangle(210, 312, 140, 136, 8).Stroke(0x8E261C, 3).Rectangle(218, 320, 124, 120, 4);
        pen.Stroke(Soot, 5).Path("M238 352 Q280 388 322 352").Stroke(Soot, 3.5f)
            .Path("M248 360 L239 373 M263 368 L258 383 M280 371 V387 M297 368 L302 383 M312 360 L321 373");
        for (var drop = -1; drop <= 1; drop++)
            pen.At(280 + drop * 28, 414, 0, () => pen.Fill(0x1D4A52).Path("M0 -14 C14 4 9 14 0 14 C-9 14 -14 4 0 -14 Z"));
    }

    /// <summary>A battery whose beam has found something tall.</summary>
    public static void Batteries(Pen pen)
    {
        Rays(pen, 170, 370, 0.08f);
        pen.Blur(16).Fill(Gold, 0.6f).Path("M196 312 L250 -20 H580 V290 Z").Blur(0).Fill(Gold).Path("M196 312 L262 0 H560 V276 Z");
        pen.Fill(Cream).Path("M196 312 L340 0 H560 V170 Z");
        pen.Fill(Soot).Oval(428, 92, 27, 38).Path("M418 120 H440 L446 140 Q490 146 496 186 L512 281 L494 283 L474 200 L470 285 L396 292 "
            + "L394 204 L372 250 L338 270 L331 260 L358 238 L376 172 Q384 146 412 140 Z");
        pen.Stroke(Soot, 4).Path("M338 264 L308 262 M338 264 L310 276 M338 266 L320 287");
        pen.Fill(Cream).Oval(415, 92, 6, 4).Oval(437, 92, 6, 4);
        pen.Blur(12).Fill(Soot, 0.5f).Oval(170, 528, 130, 16).Blur(0);
        pen.At(158, 388, 32, () =>
        {
            pen.Fill(Gold).Rectangle(-22, -132, 44, 26, 6).Stroke(Soot, 5).Rectangle(-22, -132, 44, 26, 6);
            pen.Fill(0x1D3440).Rectangle(-64, -112, 128, 232, 14).Fill(Cream).Rectangle(-64, -62, 128, 132);
            pen.Fill(Gold).Rectangle(-64, -70, 128, 9).Rectangle(-64, 69, 128, 9).Fill(Soot, 0.25f).Rectangle(38, -110, 26, 228);
            pen.Fill(0x8E261C).Path("M14 -50 L-32 12 H-5 L-16 58 L32 -8 H4 Z");
            pen.Stroke(Cream, 5).Path("M-11 -91 H11 M0 -102 V-80 M-11 99 H11").Stroke(Soot, 5).Rectangle(-64, -112, 128, 232, 14);
        });
    }

    /// <summary>A fine wardrobe, ajar and already taken.</summary>
    public static void Wardrobe(Pen pen)
    {
        const string Crown = "M132 112 V88 H200 Q280 22 360 88 H428 V112 Z";
        const string OpenDoor = "M402 124 L338 112 V476 L402 458 Z";

        Rays(pen, 280, 270, 0.1f);
        pen.Blur(30).Fill(Gold, 0.5f).Circle(280, 270, 200).Blur(0).Fill(0x22281A).Rectangle(0, 470, Size, 90);
        for (var board = -4; board <= 4; board++)
            pen.Stroke(Soot, 2, 0.7f).Line(280 + board * 62, 470, 280 + board * 100, Size);

        pen.Blur(8).Fill(Soot, 0.7f).Oval(280, 506, 175, 14).Blur(0).Fill(0x3A1E0E).Oval(172, 492, 20, 16).Oval(388, 492, 20, 16);
        pen.Fill(0x5C3116).Rectangle(146, 108, 268, 376).Stroke(Soot, 5).Rectangle(146, 108, 268, 376);
        pen.Fill(0x7C4620).Path(Crown).Stroke(Soot, 5).Path(Crown).Fill(Gold).Circle(280, 82, 10);
        pen.Stroke(Gold, 3).Path("M262 88 Q240 70 222 96 M298 88 Q320 70 338 96");
        pen.Fill(0x050404).Rectangle(280, 124, 122, 334).Fill(0x8F5427).Rectangle(158, 124, 122, 334);
        pen.Stroke(Soot, 4).Rectangle(158, 124, 122, 334).Fill(0x703D1B).Rectangle(177, 146, 80, 180, 6).Rectangle(177, 346, 80, 90, 6);
        pen.Stroke(Gold, 2, 0.6f).Rectangle(177, 146, 80, 180, 6).Rectangle(177, 346, 80, 90, 6).Fill(Gold).Circle(268, 306, 6);
        pen.Fill(Cream).Oval(298, 226, 9, 7).Oval(323, 226, 9, 7).Fill(Soot).Circle(295, 226, 3.8f).Circle(320, 226, 3.8f);
        pen.Fill(0xA3632F).Path(OpenDoor).Stroke(Soot, 4).Path(OpenDoor);
        pen.Fill(0x7C4620).Path("M354 140 L391 145 V324 L354 328 Z M354 350 L391 344 V437 L354 446 Z");
        for (var finger = 0; finger < 4; finger++)
            pen.Stroke(Cream, 7).Line(333, 282 + finger * 10, finger is 1 or 2 ? 353 : 348, 284 + finger * 10);
    }

    private static void Rays(Pen pen, float x, float y, float opacity)
    {
        for (var degrees = 0; degrees < 360; degrees += 15)
            pen.At(x, y, degrees, () => pen.Fill(Cream, opacity).Path("M0 0 L-42 -640 H42 Z"));
    }
}
