/*
 * Checks that hex colours are read as red, green and blue from the highest byte down, and how
 * colours multiply.
 */
namespace Dimward.Tests.Engine.Graphics;

public sealed class ColourTests
{
    [Theory]
    [InlineData(0xFF0000, 255, 0, 0)]
    [InlineData(0x00FF00, 0, 255, 0)]
    [InlineData(0x0000FF, 0, 0, 255)]
    [InlineData(0x336699, 0x33, 0x66, 0x99)]
    public void A_colour_written_in_hex_has_its_red_green_and_blue_in_that_order(int rgb, int red, int green, int blue) =>
        Assert.Equal(new Colour(red / 255f, green / 255f, blue / 255f, 0.5f), Colour.Hex(rgb, opacity: 0.5f));

    [Fact]
    public void A_colour_is_tinted_part_by_part_and_brightened_but_for_its_opacity()
    {
        // The first colour names no opacity and counts as opaque, so the product has 1 * 0.5.
        Assert.Equal(new Colour(0.25f, 0.5f, 0.125f, 0.5f), new Colour(0.5f, 1, 0.25f) * new Colour(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(new Colour(1, 0.5f, 0.25f, 0.5f), new Colour(0.5f, 0.25f, 0.125f, 0.5f) * 2);
    }
}
