/*
 * Photographs small rooms on a virtual display and checks single pixels, counts of pixels or whole
 * pictures. The places are fixed coordinates, so a change to a room, its camera or the default
 * picture size moves what they hit. The tests of light read the green channel. One test reads the
 * game's log instead of a picture.
 */
using SkiaSharp;

namespace Dimward.Tests.Desktop;

[Collection(VirtualDisplay.Name)]
public sealed class PictureTests(VirtualDisplay display)
{
    private const int Dark = 8;
    /// <summary>
    /// What lies between Dark and Lit passes as neither, so a half-lit place fails both kinds of
    /// check.
    /// </summary>
    private const int Lit = 60;

    /// <summary>The marks lie the nearer the middle, the wider the camera's field of view.</summary>
    [Theory]
    [InlineData("Compass", 238, 43, 82)]
    [InlineData("WideCompass", 205, 63, 115)]
    public void Right_is_right_up_is_up_and_what_is_held_shows_through_a_wall(string room, int red, int green, int blue)
    {
        var picture = display.Photograph(room);
        // The middle is (160, 90): in the Compass room red lies 78 pixels right of it, blue 78
        // left and green 47 above, so a mirrored or upturned picture fails.
        Assert.True(picture.GetPixel(red, 90) is { Red: > 150, Green: < 40, Blue: < 40 });
        Assert.True(picture.GetPixel(160, green) is { Red: < 40, Green: > 150, Blue: < 40 });
        Assert.True(picture.GetPixel(blue, 90) is { Red: < 40, Green: < 40, Blue: > 150 });
    }

    [Fact]
    public void A_texture_is_drawn_the_same_from_the_pixels_that_the_renderer_gave_back()
    {
        var (still, again) = (display.Photograph("HandoverStill"), display.Photograph("HandoverAgain"));
        // Two black pictures would be equal too, so the texture has to be seen first.
        Assert.True(still.GetPixel(160, 90) is { Blue: > 100 });
        Assert.Equal(still.Pixels, again.Pixels);
    }

    [Fact]
    public void A_scene_held_back_behind_a_loading_screen_is_uploaded_before_it_comes_in()
    {
        using var game = display.Start(VirtualDisplay.TestRooms, ["--scene", "WaitingHall", "--frames", "60", "--verbose"]);
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain("Error:", game.Errors);

        // Filtering keeps order and repeats, so the two messages must come once each, the upload
        // first.
        var said = game.Errors.Split('\n').Select(line => line.Replace("Info: ", ""));
        Assert.Equal(["Uploaded ahead", "Came in"], said.Where(line => line is "Uploaded ahead" or "Came in"));
    }

    [Theory]
    [InlineData("QualityPlain", true)]
    [InlineData("QualitySoftShadows", true)]
    [InlineData("QualityNoShadows", false)]
    [InlineData("QualityShortShadows", false)]
    [InlineData("QualityLow", false)]
    [InlineData("QualityMedium", true)]
    [InlineData("QualityHigh", true)]
    public void The_flashlight_throws_a_shadow_where_the_settings_allow_one(string room, bool hasShadow)
    {
        var picture = display.Photograph(room);
        var (behindBoard, aboveShadow) = (picture.GetPixel(138, 90).Green, picture.GetPixel(138, 68).Green);
        Assert.InRange(aboveShadow, Lit, 255);
        // The lit spot above is the measure: at a green of 100 there, the place behind the board
        // is in shadow below 50 and not from 50 up.
        Assert.Equal(hasShadow, behindBoard < aboveShadow / 2);
    }

    /// <summary>The floor under the bulb is seen at 19.5 pixels a metre east of the middle of the picture.</summary>
    [Fact]
    public void A_bulb_lights_the_floor_within_its_range_and_none_beyond()
    {
        var picture = display.Photograph("LampReach");
        // 49 pixels are about 2.5 metres from the middle and 88 about 4.5, so the light must end
        // between the two.
        Assert.InRange(picture.GetPixel(160 + 49, 90).Green, Lit, 255);
        Assert.InRange(picture.GetPixel(160 + 88, 90).Green, 0, Dark);
    }

    [Fact]
    public void The_ambient_light_shows_what_no_lamp_lights() =>
        Assert.InRange(display.Photograph("Unlit").GetPixel(160, 90).Green, Lit, 255);

    [Fact]
    public void Lamplight_falls_through_an_open_doorway_but_through_no_wall_floor_or_shut_door()
    {
        var open = display.Photograph("DoorOpen");
        Assert.InRange(open.GetPixel(160, 40).Green, Lit, 255);
        Assert.InRange(open.GetPixel(60, 40).Green, 0, Dark);
        Assert.InRange(open.GetPixel(260, 40).Green, 0, Dark);
        // The brightest pixel is taken, so light may show nowhere in the picture.
        Assert.InRange(display.Photograph("DoorShut").Pixels.Max(pixel => pixel.Green), 0, Dark);
    }

    [Theory]
    [InlineData("QualitySoftShadows")]
    [InlineData("QualitySamples")]
    [InlineData("QualityMipmapLimit")]
    [InlineData("QualityAnisotropy")]
    [InlineData("QualityAnisotropyOn")]
    [InlineData("QualityLodBias")]
    public void Each_quality_setting_changes_details_of_the_picture(string room)
    {
        var (plain, varied) = (display.Photograph("QualityPlain"), display.Photograph(room));
        // At least 10 changed pixels show that the setting has an effect, and at most a quarter of
        // the picture that it alters details and not the scene.
        Assert.InRange(plain.Pixels.Zip(varied.Pixels, Differ).Count(differs => differs), 10, plain.Pixels.Length / 4);
    }

    [Fact]
    public void The_three_levels_of_the_settings_draw_three_different_pictures()
    {
        SKBitmap[] levels = [display.Photograph("QualityLow"), display.Photograph("QualityMedium"), display.Photograph("QualityHigh")];
        // The first and last are compared as well, since both could differ from the middle one and
        // still be alike.
        foreach (var (first, second) in new[] { (0, 1), (1, 2), (0, 2) })
            Assert.True(levels[first].Pixels.Zip(levels[second].Pixels, Differ).Count(differs => differs) >= 10, $"{first} {second}");
    }

    /// <summary>
    /// The tray under the desk top shows no edges through it, nor across the key on it; yet the keys, the end of the tray that
    /// shows and nothing under the block are outlined as they should be.
    /// </summary>
    [Fact]
    public void An_outline_shows_around_what_is_seen_and_not_through_a_desk_top_or_a_block()
    {
        var picture = display.Photograph("Outlines");
        Assert.Equal(0, Outlined(picture, x: (72, 152), y: (49, 58)) + Outlined(picture, x: (72, 152), y: (121, 130)));
        Assert.Equal(0, Outlined(picture, x: (46, 58), y: (68, 120)) + Outlined(picture, x: (230, 320), y: (0, 60)));
        Assert.Equal(0, Outlined(picture, x: (45, 65), y: (47, 60)));
        // The lower bound shows that a line is there; the upper one, 400 of 38 × 31 = 1178 pixels,
        // that the area is not filled.
        Assert.InRange(Outlined(picture, x: (36, 74), y: (38, 69)), 40, 400);
        Assert.InRange(Outlined(picture, x: (186, 194), y: (60, 120)), 40, 400);
        Assert.InRange(Outlined(picture, x: (194, 220), y: (104, 127)), 30, 400);
    }

    /// <summary>The tiles together have more edges than the outline sends to the GPU at once: every row of them is outlined.</summary>
    [Fact]
    public void An_outline_of_many_edges_reaches_every_part_of_its_thing()
    {
        const int Rows = 6;
        var picture = display.Photograph("OutlinedTiles");
        // The bands are 16 pixels high and adjoin: row 0 covers y 42 to 57 and row 5 covers 122 to
        // 137.
        var rows = Enumerable.Range(0, Rows).Select(row => Outlined(picture, x: (0, 320), y: (42 + row * 16, 58 + row * 16)));
        Assert.All(rows, count => Assert.InRange(count, 200, 2000));
    }

    [Fact]
    public void A_window_of_one_pixel_still_draws() => Assert.Equal(1, display.Photograph("Showroom", size: "1x1").Width);

    /// <summary>
    /// Counts outline pixels in a box that includes From and excludes To: x (72, 152) covers
    /// columns 72 to 151.
    /// </summary>
    private static int Outlined(SKBitmap picture, (int From, int To) x, (int From, int To) y) =>
        Enumerable.Range(x.From, x.To - x.From).SelectMany(column => Enumerable.Range(y.From, y.To - y.From)
            .Select(row => picture.GetPixel(column, row))).Count(IsOutlined);

    /// <summary>
    /// Blue is left out, so a bright white surface would count as well, and the boxes must keep
    /// clear of such.
    /// </summary>
    private static bool IsOutlined(SKColor pixel) => pixel is { Red: > 100, Green: > 90 };

    /// <summary>
    /// Green alone is compared, and a difference of up to 4 counts as the same.
    /// </summary>
    private static bool Differ(SKColor first, SKColor second) => Math.Abs(first.Green - second.Green) > 4;
}
