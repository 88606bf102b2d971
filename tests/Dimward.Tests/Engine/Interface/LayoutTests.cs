/*
 * Checks how interface areas, pictures and text are placed, mostly by comparing screen positions
 * worked out by hand. Placement tests build a sheet with nested areas in a simulated game, while
 * those for pictures and labels call the cutting and text layout directly without a scene. Screen
 * coordinates run upwards from the bottom left, and the expected numbers rest on a reference
 * screen of 1280 by 720.
 */
namespace Dimward.Tests.Engine.Interface;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of the two ratios to 1280 by 720: 800 by 600 gives 0.625 and not
    /// 0.83, and 3440 by 1440 gives 2 and not 2.69.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(3440, 1440, 2)]
    [InlineData(3840, 2160, 3)]
    public void The_reference_always_fits_and_corners_stay_corners(int width, int height, float scale)
    {
        var corner = Area.Pinned(Alignment.TopRight, new(100, 40), offset: new(-10, -20));
        var inset = Area.Filling(margin: 30);
        using var play = Play.In(root =>
            root.AddChild("Sheet").With(new Sheet()).AddChild("Inset").With(inset).AddChild("Corner").With(corner));

        play.Run.ScreenSize = new(width, height);

        Same(new Vector2(30) * scale, inset.Frame.OnScreen(Vector2.Zero));
        // The inset's margin of 30 and the offset of (-10, -20) add up to 40 and 50 from the top
        // right corner.
        Same(new Vector2(width, height) - new Vector2(40, 50) * scale, corner.ScreenPosition);
        // The bottom left of the frame lies a further 100 by 40 away, hence 140 and 90.
        Same(new Vector2(width, height) - new Vector2(140, 90) * scale, corner.Frame.OnScreen(Vector2.Zero));
    }

    [Fact]
    public void An_area_turns_and_scales_about_its_pivot_and_takes_its_children_along()
    {
        var arm = new Area { Pivot = new(0, 0.5f), Size = new(100, 10) };
        var tip = Area.Pinned(Alignment.Right, new(10));
        using var play = Play.In(root =>
            root.AddChild("Sheet").With(new Sheet()).AddChild("Arm").With(arm, new Picture()).AddChild("Tip").With(tip));

        (arm.Owner.LocalEuler, arm.Owner.LocalScale) = (new Vector3(0, 0, 90), new Vector3(2));

        // The arm's pivot sits at the screen's middle, (640, 360). Its length of 100 is doubled
        // and turned upwards, so the tip is at 360 + 200 = 560.
        Same(new(640, 560), tip.ScreenPosition);
        // A point 100 pixels above the pivot is 50 along the arm, since the scale of 2 is undone.
        Same(new(50, 0), arm.ToLocal(new(640, 460)));
        Assert.Same(arm.Owner, play.Run.Interface.ObjectAt(new(640, 540)));
        // This point would lie on the arm if it had not been turned; standing up, the arm reaches
        // only 10 pixels to either side of 640.
        Assert.Null(play.Run.Interface.ObjectAt(new(700, 360)));

        tip.ScreenPosition = new(100, 200);
        Same(new(100, 200), tip.ScreenPosition);
    }

    [Fact]
    public void A_rim_keeps_its_width_and_a_fill_cuts_the_picture_off_without_squeezing_it()
    {
        var picture = new Picture { Texture = new Texture(40, 40), Border = 10 };
        var frame = new AreaFrame(Matrix3x2.Identity, Vector2.Zero, new(220, 100));
        var patches = new Patch[Picture.MostPatches];

        Assert.Equal(9, picture.Cut(frame, patches));
        // The rim is 10 of the texture's 40 pixels, so a corner takes a quarter of it. The last
        // patch is the top right one, with V falling from 0.25 to 0 at the upper edge.
        Assert.Equal(new Patch(new(210, 90), new(220, 100), new(0.75f, 0.25f), new(1, 0)), patches[8]);

        picture.Fill = 0.5f;
        Assert.Equal(6, picture.Cut(frame, patches));
        // Half of 220 cuts at x = 110, which drops the right column. The centre piece, 10 to 210,
        // is cut halfway, so U also ends halfway between 0.25 and 0.75, at 0.5.
        Assert.Equal(new Patch(new(10, 10), new(110, 90), new(0.25f, 0.75f), new(0.5f, 0.25f)), patches[3]);

        (picture.Fill, picture.Border, picture.KeepsAspect) = (1, 0, true);
        Assert.Equal(1, picture.Cut(frame, patches));
        // The square texture becomes 100 by 100 and is centred: (220 - 100) / 2 = 60.
        Assert.Equal(new Patch(new(60, 0), new(160, 100), new(0, 1), new(1, 0)), patches[0]);
    }

    [Fact]
    public void Text_wraps_or_shrinks_into_its_room_and_is_set_again_only_when_it_changes()
    {
        var room = new Vector2(200, 70);
        var label = new Label { Text = "Найдите три генератора и выход\nRun" };

        var wrapped = label.LayOut(room);
        Assert.Equal(["Найдите три", "генератора и", "выход", "Run"], wrapped.Lines);
        Assert.Same(wrapped, label.LayOut(room));
        // A single word wider than its room is kept whole rather than broken between letters.
        Assert.Equal(["Электрификация"], new Label { Text = "Электрификация" }.LayOut(room with { X = 20 }).Lines);

        label.ShrinksToFit = true;
        // The lower bound keeps the text from shrinking much further than it must.
        Assert.InRange(label.LayOut(room).Size.Y, room.Y / 2, room.Y);
    }

    [Fact]
    public void Letters_ticks_and_crosses_each_get_a_shape_of_their_own_and_never_a_box()
    {
        string[] texts = ["Ж", "Я", "✅", "❌"];

        Assert.All(texts, text => Assert.InRange(Ink(text).Count(opacity => opacity > 128), 40, 400));
        Assert.Distinct(texts.Select(text => Convert.ToHexString(Ink(text))));
        // A code point with no glyph has to leave the picture empty rather than draw the usual
        // box.
        Assert.DoesNotContain(Ink("\U0010FFF0"), opacity => opacity > 0);

        // Takes the fourth byte of each four-byte pixel, its opacity, so that shapes are compared
        // without their colour.
        static byte[] Ink(string text) =>
            [.. new Label { Text = text }.LayOut(new(100)).Rasterise(1).Pixels.Chunk(4).Select(pixel => pixel[3])];
    }

    [Fact]
    public void An_overlay_label_spills_evenly_out_of_a_small_box_grows_with_the_window_and_lasts_one_frame()
    {
        using var play = Play.In(root => root.AddChild("Generator").With(new Prompt()));

        // Three frames have run and each wrote the label, so a single one shows that they do not
        // pile up.
        var label = Assert.Single(play.Frames(3).Run.Interface.Overlay.Labels);
        Assert.True(label.Layout.Size.X > 200);
        // The overlay's box counts Y from the top: its middle is 350 + 15 = 365 down, which is 720
        // - 365 = 355 up.
        Same(new(640, 355), label.Layout.TopLeftIn(label.Frame) + label.Layout.Size * new Vector2(0.5f, -0.5f));

        play.Run.ScreenSize *= 3;
        Assert.Equal(3, play.Run.Interface.Overlay.Measure(label.Text).X / label.Layout.Size.X, tolerance: 0.05);

        play.The<Prompt>().Enabled = false;
        Assert.Empty(play.Frames().Run.Interface.Overlay.Labels);
    }

    /// <summary>
    /// Compares to within 0.01 pixel, with Z set to zero on both sides so that the vector
    /// comparison can be used.
    /// </summary>
    private static void Same(Vector2 expected, Vector2 actual) => Near.Equal(new Vector3(expected, 0), new Vector3(actual, 0), 0.01f);

    private sealed class Prompt : Behaviour
    {
        protected internal override void OnOverlay(Overlay overlay) => overlay.Write("Press E to repair generator", new(540, 350, 200, 30));
    }
}
