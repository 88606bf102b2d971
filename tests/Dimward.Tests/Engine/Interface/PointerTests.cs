/*
 * Checks how mouse and touch reach buttons, sliders, lists, thumbsticks and raw pointer hooks on a
 * sheet in a simulated game. The controls are added under that one sheet, and their callbacks
 * write to a shared list, whose exact contents show what was raised, in which order and what
 * stayed silent. Steps build on the ones before, because selection, held keys and earlier entries
 * in the list carry over within a test.
 */
namespace Dimward.Tests.Engine.Interface;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where controls added without a pinned area lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Outside = new(50, 50);

    private readonly Play play = Play.In(root => root.AddChild("Sheet").With(new Sheet()));
    private readonly List<string> heard = [];

    private SceneObject Screen => play.Stage.Named("Sheet")!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_button_is_clicked_through_its_children_by_a_tap_shorter_than_a_frame_while_time_stands()
    {
        // The icon is a child with a picture of its own, so the pointer meets it first and the
        // click has to travel up to the button.
        Button().Owner.AddChild("Icon").With(new Picture());
        // With the clock's scale at zero game time stands still, as in a paused game, and clicks
        // must still work.
        play.Clock.Scale = 0;

        play.Input = new InputSnapshot { MousePosition = Middle, Struck = Key.MouseLeft };
        play.Frames();
        play.Input = new InputSnapshot { MousePosition = Middle, Struck = Key.MouseLeft };
        // The second frame must not repeat the struck key: two taps make two clicks.
        play.Frames(2);

        Assert.Equal(["click", "click"], heard);
    }

    [Fact]
    public void Nothing_is_clicked_by_a_press_that_ends_elsewhere_or_is_interrupted_or_by_a_captured_cursor()
    {
        Button();

        // Press and release must both fall on the button, so neither dragging off it nor dragging
        // onto it counts.
        play.Drag(Middle, Outside).Drag(Outside, Middle);
        play.Hold(Key.MouseLeft).Frames().Focus(false).Release(Key.MouseLeft).Focus(true).Frames();
        play.Run.Input.Cursor.IsLocked = true;
        play.ClickAt(Middle);
        Assert.Empty(heard);

        // The cursor is still locked, yet a tap does click, which also proves that the button was
        // alive during the silence above.
        play.Tap(play.The<PushButton>());
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void Sheets_siblings_and_groups_decide_what_is_hit()
    {
        var button = Button();
        var group = new PanelGroup();
        var cover = Screen.AddChild("Cover").With(group, new Picture { Colour = Colour.Clear });
        // Hits come topmost first. The later sibling covers the earlier one, even though its
        // picture is fully clear.
        Assert.Equal([cover, button.Owner], play.The<HitTester>().At(Middle));

        // Of these three clicks only the second is heard: the cover takes the first, and the group
        // on the whole sheet forbids the third.
        play.ClickAt(Middle);
        group.BlocksPointer = false;
        var whole = Screen.Add(new PanelGroup());
        play.ClickAt(Middle);
        whole.IsInteractable = false;
        play.ClickAt(Middle);
        Assert.Equal(["click"], heard);

        whole.IsInteractable = true;
        // This sheet is added last but has a lower order, so it must stay beneath and leave the
        // click to the button.
        play.Stage.Add(new SceneObject("Behind").With(new Sheet { Order = -1 }, new Picture()));
        play.Click(button);
        Assert.Equal(["click", "click"], heard);
    }

    [Fact]
    public void A_button_fades_between_the_tints_of_its_states()
    {
        var button = Button();
        button.Colours = new() { Highlighted = Colour.Black, Pressed = Colour.Red, Selected = Colour.Blue, FadeSeconds = 0.2f };

        play.PointAt(Middle).Frames(5);
        // Halfway from white to black, so the fade has to be under way and not finished.
        Assert.Equal(0.5f, button.Picture!.Tint.R, tolerance: 0.01);

        play.Hold(Key.MouseLeft).For(0.3f);
        Assert.Equal(Colour.Red, button.Picture.Tint);

        // Having been pressed, the button stays selected after the pointer leaves, so it turns
        // blue and not white.
        play.Release(Key.MouseLeft).PointAt(Outside).For(0.3f);
        Assert.Equal(Colour.Blue, button.Picture.Tint);

        // A click on empty ground takes the selection away, which brings back the normal white
        // tint.
        play.ClickAt(Outside).For(0.3f);
        Assert.Equal(Colour.White, button.Picture.Tint);

        button.Owner.Add(new PanelGroup { IsInteractable = false });
        play.For(0.3f);
        Assert.Equal(button.Colours.Disabled, button.Picture.Tint);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_follows_its_finger_out_and_ends_even_when_hidden()
    {
        var hooks = Hooks();

        play.Touch(3, Middle).Frames().Touch(3, Middle + new Vector2(9, 0)).Frames();
        // A shift of 9 pixels is too little to drag; the next touch, at 10, is enough.
        Assert.Equal(["down 3", "may 3"], heard);

        play.Touch(3, Middle + new Vector2(10, 0)).Frames(3).Touch(3, Outside).Frames();
        hooks.Owner.SetActive(false);
        play.Lift(3).Frames();
        // Three frames at 10 pixels give one drag, because a resting finger reports nothing. Up
        // and end still arrive although the pad was hidden before the lift, so a listener can
        // always finish what it began.
        Assert.Equal(["down 3", "may 3", "begin 3", "drag 3", "drag 3", "exit 3", "up 3", "end 3"], heard);
    }

    [Fact]
    public void Each_finger_is_a_pointer_of_its_own_and_may_drop_the_threshold()
    {
        // The hook for a possible drag runs before the threshold is tested, which lets a listener
        // switch it off for one pointer alone.
        Hooks().MayDrag.Add(pointer => pointer.UsesDragThreshold = pointer.Id != 1);

        play.Touch(0, Middle).Touch(1, Middle).Frames();
        heard.Clear();
        play.Touch(0, Middle + Vector2.One).Touch(1, Middle + Vector2.One).Frames().Lift(0).Frames();

        // Both fingers move one pixel each way, but only finger 1 drags. Finger 0 never began, so
        // its lift brings up and exit without an end.
        Assert.Equal(["begin 1", "drag 1", "up 0", "exit 0"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_stops_at_its_ends_and_reports_only_changes()
    {
        var slider = new SliderBar { Min = 1, Max = 3, Filling = new Picture(), Changed = { value => heard.Add($"{value}") } };
        Screen.AddChild("Slider").With(slider.Filling, slider);

        play.Drag(Middle, Middle + new Vector2(25, 200), frames: 1);
        // The bar is 100 wide, so 25 right of its middle is 0.75 of the way, or 1 + 0.75 * 2 =
        // 2.5. The 200 pixels upwards change nothing.
        Assert.Equal(0.75f, slider.Filling.Fill);

        // Every pixel of a drag counts, but not while a panel group forbids it.
        play.Drag(Middle + new Vector2(25, 0), Middle + new Vector2(30, 0), frames: 1);
        Screen.Add(new PanelGroup { IsInteractable = false });
        play.Drag(Middle, Middle + new Vector2(10, 0));
        // Kept as computed, because its text may differ from "2.6" by a rounding digit.
        var nudged = slider.Value;
        Assert.Equal(2.6f, nudged, 0.0001f);
        Screen.Get<PanelGroup>()!.IsInteractable = true;
        // 7 is held to the maximum of 3 and reported; 8 also ends at 3 and so is no change; NaN
        // falls back to the minimum of 1.
        slider.Value = 7;
        slider.Value = 8;
        slider.Value = float.NaN;

        Assert.Equal(["2", "2.5", $"{nudged}", "3", "1"], heard);
    }

    [Theory]
    [InlineData(Alignment.Top)]
    [InlineData(Alignment.Bottom)]
    public void A_list_unfolds_on_the_screen_over_its_neighbours_and_a_click_beside_it_only_folds_it(Alignment place)
    {
        var list = new DropList { Caption = new Label(), Changed = { index => heard.Add($"{index}") } };
        list.AddOptions("Low", "Medium", "High");
        Screen.AddChild("List").With(Area.Pinned(place, new(200, 150)), new Picture(), list.Caption, list);
        // The button stands at 360, within the heights the rows unfold over. The list of heard
        // entries ends without a "click", so choosing a row never reaches it.
        Button();

        play.Click(list).ClickAt(Outside);
        Assert.Empty(list.UnfoldedRows);

        // The rows lie on the screen, beside the list rather than over it.
        var (middle, rows) = (list.Owner.ScreenCentre().Y, play.Click(list).The<DropList>().UnfoldedRows);
        Assert.All(rows, row => Assert.InRange(row.Owner.ScreenCentre().Y, 0, play.Run.ScreenSize.Y));
        // The list is 150 high, so a row centred at least 150 away does not overlap it if it is no
        // taller.
        Assert.All(rows, row => Assert.InRange(MathF.Abs(row.Owner.ScreenCentre().Y - middle), 150, 450));
        // The first option is uppermost whether the list unfolds downwards or upwards.
        Assert.Equal(rows.Select(row => row.Owner.ScreenCentre().Y).OrderDescending(), rows.Select(row => row.Owner.ScreenCentre().Y));
        play.ClickAt(Outside);

        // Choosing the same option twice reports it once, which leaves "1" and "2" in the list.
        play.Choose(list, 1).Choose(list, 1).Choose(list, 2);
        Assert.Equal(["High"], play.ScreenTexts());
        Assert.Equal(list.Colours.Normal, play.PointAt(Outside).For(0.2f).The<DropList>().Picture!.Tint);

        play.Click(list);
        // Being switched off folds the list, and switching it on again must not bring the rows
        // back.
        list.Owner.SetActive(false);
        list.Owner.SetActive(true);
        Assert.Empty(list.UnfoldedRows);

        play.Click(list);
        list.ClearOptions();
        Assert.Equal((0, 0, 0), (list.Index, list.Options.Count, list.UnfoldedRows.Count));
        Assert.Equal([""], play.Frames().ScreenTexts());
        list.AddOptions("Off", "On");
        // The first option is shown at once, but filling the list raises no change.
        Assert.Equal(["Off"], play.Frames().ScreenTexts());
        Assert.Equal(["1", "2"], heard);
    }

    [Fact]
    public void A_thumbstick_leans_within_the_unit_disc_for_its_first_finger_only()
    {
        // In a corner and wider than it is high, so that its lean is measured from its own middle out to its shorter side.
        var stick = new Thumbstick();
        // The stick is 200 by 100, so full lean is 50 pixels from its middle and 25 gives 0.5.
        var middle = Screen.AddChild("Stick").With(Area.Pinned(Alignment.BottomLeft, new(200, 100)), new Picture(), stick).ScreenCentre();

        // The second finger lands on the middle and lifts again; if it were heeded, the lean would
        // drop to zero.
        play.Touch(0, middle + new Vector2(25, 0)).Frames().Touch(1, middle).Frames().Lift(1).Frames();
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        // It follows its finger from the first pixel.
        play.Touch(0, middle + new Vector2(30, 0)).Frames();
        Assert.Equal(0.6f, stick.Direction.X, 0.001f);

        play.Touch(0, middle + new Vector2(0, 300)).Frames();
        // 300 pixels up is far beyond the rim, so the lean is cut to length 1.
        Assert.Equal(Vector2.UnitY, stick.Direction);

        play.Lift(0).Frames();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Hovering_and_dragging_allocate_nothing()
    {
        Button().Owner.With(new Label { Text = "Play" });
        Screen.AddChild("Stick").With(Area.Pinned(Alignment.BottomLeft, new(200)), new Picture(), new Thumbstick());
        // Runs the pointer paths once before the count is taken, so that one-time allocations are
        // not measured.
        play.PointAt(Outside).Hold(Key.MouseLeft).Frames().PointAt(Middle);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Moves through 64 places along the middle row, with the mouse button held, passing on and
        // off the button.
        for (var x = 0; x < 1280; x += 20)
            play.PointAt(Middle with { X = x });

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private PushButton Button() =>
        Screen.AddChild("Button").With(new Picture()).Add(new PushButton { Clicked = { () => heard.Add("click") } });

    private PointerHooks Hooks() => Screen.AddChild("Pad").With(new Picture()).Add(new PointerHooks
    {
        Down = { Note("down") },
        Up = { Note("up") },
        Exit = { Note("exit") },
        MayDrag = { Note("may") },
        DragBegin = { Note("begin") },
        Drag = { Note("drag") },
        DragEnd = { Note("end") },
    });

    /// <summary>
    /// The entry carries the pointer's id, which for a touch is the finger's number, as in "down
    /// 3".
    /// </summary>
    private Action<PointerEvent> Note(string what) => pointer => heard.Add($"{what} {pointer.Id}");
}
