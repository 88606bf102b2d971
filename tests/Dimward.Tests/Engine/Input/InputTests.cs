/*
 * Drives the input system through a simulated game and checks which signals the bound actions
 * raise. The constructor puts one object in the scene with a probe and an action map of a button,
 * a direction and a mouse action, wrapped so that their signals are written to a shared list.
 * Tests feed keys, motion or focus, let frames pass and compare that list, so the order of signals
 * matters as much as their number. Actions are fetched by their place in the map.
 */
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
        // Struck stands for a key that went down and up between two frames; it must still read as
        // held for one frame.
        play.Input = play.Input with { Struck = Key.E };
        Assert.True(play.Frames().Run.Input.IsHeld(Key.E));
        play.Frames().Hold(Key.E).Frames(9);
        Assert.Equal((true, false), (play.Run.Input.IsHeld(Key.E), play.Run.Input.WasReleased(Key.E)));
        play.Release(Key.E).Frames();
        Assert.True(play.Run.Input.WasReleased(Key.E));

        // The nine held frames add nothing: a long press is performed once, just like the tap.
        Assert.Equal(["Use Started", "Use Performed", "Use Cancelled", "Use Started", "Use Performed", "Use Cancelled"], heard);
    }

    [Fact]
    public void The_look_reports_every_frames_movement_and_cancels_at_rest()
    {
        ((MouseAction)play.The<ActionMap>().Actions[2]).Scale = 2;
        // The action's value is scaled, 3 * 2 = 6, while the raw axes keep their own 0.1 a pixel
        // and give 0.3.
        play.MoveMouse(3, 0);
        Assert.Equal((new Vector2(6, 0), new Vector2(0.3f, 0)), (play.The<ActionMap>().Actions[2].Value, play.Run.Input.MouseAxes));
        // Two frames at rest follow the second movement, yet only one cancel may be heard.
        play.MoveMouse(3, 0).Frames(2);

        Assert.Equal(["Look Started", "Look Performed", "Look Performed", "Look Cancelled"], heard);
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.D, 1, 0)]
    public void Each_key_of_a_direction_points_its_own_way(Key key, float right, float up)
    {
        play.Hold(key).Frames();

        Assert.Equal(new Vector2(right, up), play.The<ActionMap>().Actions[1].Value);
    }

    [Fact]
    public void A_switched_off_map_cancels_what_is_held_and_hears_nothing_until_it_is_on_again()
    {
        var map = play.The<ActionMap>();
        play.Hold(Key.W).Frames();

        map.Enabled = false;
        // W is let go and E pressed while the map is off; neither may reach the list, nor turn up
        // late once it is on.
        play.Release(Key.W).Frames().Press(Key.E);
        Assert.Equal(["Move Started", "Move Performed", "Move Cancelled"], heard);

        map.Enabled = true;
        play.Press(Key.E);
        // The first three entries belong to the move, so only what came after switching on is
        // compared.
        Assert.Equal(["Use Started", "Use Performed", "Use Cancelled"], heard[3..]);
    }

    [Theory]
    [InlineData(new Key[0], Key.None)]
    [InlineData(new[] { Key.None }, Key.None)]
    [InlineData(new[] { Key.Enter, Key.E }, Key.E)]
    [InlineData(new[] { Key.MouseRight }, Key.MouseRight)]
    public void A_set_of_keys_names_its_lowest(Key[] keys, Key first)
    {
        var set = KeySet.Of(keys);

        // The empty set and a set holding only Key.None must be alike: both are empty and name
        // Key.None.
        Assert.Equal((first, first == Key.None), (set.First, set.IsEmpty));
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_cursor_and_coming_back_does_not_spin_the_view()
    {
        play.Run.Input.Cursor.IsLocked = true;
        play.Hold(Key.W).Frames().Focus(false);
        Assert.Equal(("Move Cancelled", false), (heard[^1], play.Run.Input.Cursor.IsCaptured));

        // A jump of 900 pixels arrives with the frame that regains focus. Were it passed on, a
        // look signal would stand last in the list instead of the cancelled move.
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

        // Removing the muting probe lifts the mute. W then starts a move because a direction
        // follows what is held, while E stays silent because a button wants a fresh press.
        holder.Remove();
        play.Frames();
        Assert.Equal(["Move Started", "Move Performed"], heard);
        play.MoveMouse(5, 5);
        Assert.Equal("Look Performed", heard[^1]);
    }

    /// <summary>
    /// The signal is noted as the action's name and the phase, such as "Use Started", which is the
    /// form the tests compare.
    /// </summary>
    private BoundAction Heard(BoundAction action) => action.Calling(signal => heard.Add($"{action.Name} {signal.Phase}"));
}
