/*
 * Photographs test rooms on a virtual display and judges text and a bar by their pixels. One test
 * finds a letter's bounds by its ink, one compares two halves of a picture and one reads fixed
 * points.
 */
using SkiaSharp;

namespace Dimward.Tests.Desktop;

[Collection(VirtualDisplay.Name)]
public sealed class PaintingTests(VirtualDisplay display)
{
    [Theory]
    [InlineData("320x180")]
    [InlineData("1280x720")]
    public void A_Cyrillic_letter_is_drawn_upright_and_sharp_at_any_size(string size)
    {
        var picture = display.Photograph("Signboard", size);
        // Pixels run row by row, so the quotient is the row and the remainder the column: at a
        // width of 320, index 650 is row 2, column 10.
        var ink = picture.Pixels.Index().Where(pixel => pixel.Item == SKColors.Red)
            .Select(pixel => Math.DivRem(pixel.Index, picture.Width)).ToList();
        var (top, bottom) = (ink.Min(place => place.Quotient), ink.Max(place => place.Quotient));
        var (left, right) = (ink.Min(place => place.Remainder), ink.Max(place => place.Remainder));

        // Only the corner at the bottom right is blank, as in neither a missing-glyph box nor a letter turned or mirrored.
        Assert.Equal(
            [SKColors.Red, SKColors.Red, SKColors.Red, SKColors.White],
            [At(left + 1, top + 1), At(right - 1, top + 1), At(left + 1, bottom - 1), At(right - 1, bottom - 1)]);
        Assert.InRange((bottom - top) / (float)picture.Height, 0.3f, 0.5f);
        Assert.Equal(SKColors.White, At(left - 2, (top + bottom) / 2));

        SKColor At(int x, int y) => picture.GetPixel(x, y);
    }

    [Fact]
    public void A_text_that_shows_its_first_letters_looks_as_those_letters_alone()
    {
        var picture = display.Photograph("TypedText", "640x360");
        var (ink, differing) = (0, 0);
        // Walks the left half row by row, with the same place in the right half read beside it: at
        // a width of 640, x runs from 0 to 319.
        for (var (x, y) = (0, 0); y < picture.Height; (x, y) = x == picture.Width / 2 - 1 ? (0, y + 1) : (x + 1, y))
        {
            var (alone, shown) = (picture.GetPixel(x, y).Green, picture.GetPixel(x + picture.Width / 2, y).Green);
            ink += alone > 128 ? 1 : 0;
            differing += Math.Abs(alone - shown) > 128 ? 1 : 0;
        }

        // Two empty halves would be alike, so there must be ink first; 1500 bright pixels then
        // allow 30 that differ.
        Assert.InRange(ink, 1500, 10_000);
        Assert.InRange(differing, 0, ink / 50);
    }

    [Fact]
    public void A_bar_at_the_bottom_fills_from_the_left()
    {
        var picture = display.Photograph("Signboard");
        Assert.Equal([SKColors.Blue, SKColors.White], [picture.GetPixel(78, 170), picture.GetPixel(82, 170)]);
    }
}
