namespace Dimward.Tests.Engine.Input;

public sealed class InputTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly Play play;

    public InputTests() => play = Play.In(scene => scene.AddChild("Hands").With(new Probe(), new ActionMap
    {
        Actions =
        [
            Heard(new ButtonAction("Use", Key.E)),
            Heard(new DirectionAction("Move", Key.W, Key.S, Key.A, Key.D)),
            Heard(new MouseAction("Look")),
        ],
    }));

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_and_a_long_press_are_one_use_each()
    {
        play.Input = play.Input with { Struck = Key.E };
        play.Frames(2).Hold(Key.E).Frames(9).Release(Key.E).Frames();

        Assert.Equal(["Use Started", "Use Performed", "Use Cancelled", "Use Started", "Use Performed", "Use Cancelled"], heard);
    }

    [Fact]
    public void The_look_reports_every_frames_movement_and_cancels_at_rest()
    {
        play.MoveMouse(3, 0).MoveMouse(3, 0).Frames(2);

        Assert.Equal(["Look Started", "Look Performed", "Look Performed", "Look Cancelled"], heard);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_cursor_and_coming_back_does_not_spin_the_view()
    {
        play.Run.Input.Cursor.IsLocked = true;
        play.Hold(Key.W).Frames().Focus(false);
        Assert.Equal(("Move Cancelled", false), (heard[^1], play.Run.Input.Cursor.IsCaptured));

        play.Input = new InputSnapshot { MouseMotion = new Vector2(900, 0) };
        play.Frames();
        Assert.Equal(("Move Cancelled", true), (heard[^1], play.Run.Input.Cursor.IsCaptured));
    }

    [Fact]
    public void A_mute_hides_all_but_its_exceptions_and_a_key_held_through_it_is_no_new_press()
    {
        var holder = play.The<Probe>();
        play.Run.Input.Mute(holder, except: Key.Escape);

        play.Hold(Key.E, Key.W, Key.Escape).MoveMouse(5, 5);
        Assert.Empty(heard);
        Assert.True(play.Run.Input.WasPressed(Key.Escape));

        holder.Remove();
        play.Frames();
        Assert.Equal(["Move Started", "Move Performed"], heard);
    }

    private BoundAction Heard(BoundAction action) => action.Calling(signal => heard.Add($"{action.Name} {signal.Phase}"));
}
