/*
 * Drags wires to sockets on a panel and checks snapping, colours, counting and the way back of a
 * loose wire. The constructor builds a hidden panel with a blue and a red wire and their sockets,
 * plus the manager that shows it when the player presses E. OpenPanel does that and frees the
 * cursor, so colours have to be painted before it is called. Results are read from the sockets'
 * flags, the manager's events and the place of the cable's tip.
 */
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Game.Puzzles;

public sealed class WirePanelTests
{
    private readonly Workshop shop = new();
    private readonly WireConnectionManager manager;
    private readonly SceneObject panel;
    private readonly WireController blue, red;
    private readonly WireTarget blueSocket, redSocket;

    public WirePanelTests()
    {
        panel = shop.AddWidget("Panel", default);
        // The panel starts hidden, so its wires and sockets are first shown when the manager opens
        // it.
        panel.SetActive(false);
        (blue, red) = (AddWire(new WireController { isBlue = true }, 100), AddWire(new WireController { isRed = true }, -100));
        blueSocket = shop.AddWidget("Blue socket", new Vector2(200, -200), panel).Add(new WireTarget { isBlue = true });
        redSocket = shop.AddWidget("Red socket", new Vector2(200, 100), panel).Add(new WireTarget { isRed = true });
        manager = new WireConnectionManager { panelFixedElectricity = panel, player = shop.Player.Object };
        // The argument reads backwards at first sight: ShowPuzzle(false) opens the panel and
        // ShowPuzzle(true) closes it and gives the player back control.
        shop.AddMechanism(manager, it => () => it.ShowPuzzle(false));
    }

    [Fact]
    public void However_often_the_panel_is_opened_it_completes_with_the_last_wire()
    {
        var (done, undone, counts) = (new Tally(manager.onAllWiresConnected), new Tally(manager.onWiresDisconnected), new List<int>());
        manager.onConnectionCountChanged.Add(counts.Add);
        using var play = OpenPanel().Drag(blue.Owner, blueSocket.Owner);
        Assert.False(play.Player.Enabled);

        manager.ShowPuzzle(true);
        Assert.True(play.Player.Enabled && !panel.IsActive);

        // Reopening and pressing E once more must neither count the wires twice nor complete a
        // panel on which one of two is joined.
        play.Press(Key.E).Press(Key.E);
        manager.CheckAllConnections();
        Assert.Equal((0, 2), (done.Count, manager.GetTotalWiresCount()));

        play.Drag(red.Owner, redSocket.Owner);
        Assert.Equal(["Connected wires: 2/2", "All wires connected!"], play.Logged.TakeLast(2));

        redSocket.OnWireDisconnected();
        // The second 1 arrives before the other wire is joined, so the event also fires when the
        // count has not changed. The last 1 follows the disconnection.
        Assert.Equal([1, 1, 2, 1], counts);
        Assert.Equal((1, 1), (done.Count, undone.Count));
    }

    /// <summary>
    /// The limit itself still counts: 30 pixels snap and 31 do not.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_wire_snaps_to_its_socket_from_thirty_pixels_and_stays_there(float miss, bool snaps)
    {
        using var play = OpenPanel();
        // The second drag tries to pull the wire away to the other plug. A joined wire must ignore
        // it; a loose one has 0.3 seconds to shrink back to its own plug.
        play.Drag(blue.Owner.ScreenCentre(), blueSocket.Owner.ScreenCentre() - new Vector2(miss, 0)).Drag(blue.Owner, red.Owner).For(0.3f);

        Assert.Equal(snaps, blueSocket.isConnected);
        Near.Equal(new Vector3((snaps ? blueSocket.Owner : blue.Owner).ScreenCentre(), 0), Tip(blue), 0.1f);
    }

    [Fact]
    public void A_wire_let_go_on_the_wrong_colour_shrinks_back_in_a_fifth_of_a_second_unless_it_is_grabbed_again()
    {
        using var play = OpenPanel().Drag(blue.Owner, redSocket.Owner).Frames(4);
        Assert.False(redSocket.isConnected);
        // Plug and wrong socket are at the same height, 400 apart, so after these frames the cable
        // is about halfway back.
        Assert.InRange(blue.wireImage!.Area.Size.X, 190, 240);

        play.Frames(8);
        // Only the length goes to zero; the thickness of 2 stays.
        Assert.Equal(new Vector2(0, 2), blue.wireImage.Area.Size);

        // Caught halfway back, it must go where it is taken and not finish shrinking under the hand.
        play.Drag(blue.Owner, redSocket.Owner).Frames(2).Drag(blue.Owner, blueSocket.Owner).For(0.3f);
        Assert.True(blueSocket.isConnected);
        Near.Equal(new Vector3(blueSocket.Owner.ScreenCentre(), 0), Tip(blue), 0.1f);
    }

    [Fact]
    public void A_wire_dropped_by_closing_the_panel_is_back_at_its_start()
    {
        using var play = OpenPanel().PointAt(blue.Owner.ScreenCentre()).Hold(Key.MouseLeft).Frames().PointAt(new Vector2(640, 50));
        Near.Equal(new Vector3(640, 50, 0), Tip(blue), 0.1f);

        manager.ShowPuzzle(true);
        // The button is released while the panel is hidden, so the wire must not depend on seeing
        // the release to return to its start.
        play.Release(Key.MouseLeft).Frames().Press(Key.E);
        Assert.Equal(0, blue.wireImage!.Area.Size.X);
    }

    [Theory]
    [InlineData("Yellow", "Yellow", true)]
    [InlineData("Green", "Green", true)]
    [InlineData("Yellow", "Green", false)]
    [InlineData("Green", "Yellow", false)]
    [InlineData("Red", "Yellow", false)]
    [InlineData("Blue", "Green", false)]
    public void A_wire_fits_only_a_socket_of_its_own_colour(string wire, string socket, bool fits)
    {
        // Repainting replaces the blue set by the constructor on both ends.
        Paint(blue, wire);
        Paint(blueSocket, socket);
        using var play = OpenPanel().Drag(blue.Owner, blueSocket.Owner);
        Assert.Equal(fits, blueSocket.isConnected);
    }

    [Fact]
    public void Wrong_colour_flags_are_reported_and_two_colours_fit_either_socket()
    {
        (blue.isRed, blueSocket.isBlue) = (true, false);
        // The first wire is now both blue and red and its socket has no colour. It still joins the
        // red socket, and the red wire dragged there next leaves the count at 1. Asked for its
        // colour, the two-coloured wire answers "Blue".
        using var play = OpenPanel().Drag(blue.Owner, redSocket.Owner).Drag(red.Owner, redSocket.Owner);
        Assert.Equal(
            ["Wire must have exactly one color selected!", "WireTarget must have exactly one color selected!"],
            play.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text));
        Assert.Equal((1, "Blue", "None"), (manager.GetConnectedWiresCount(), blue.GetWireColor(), blueSocket.GetTargetColor()));
    }

    /// <summary>Freeing the cursor is the scene's business, not the panel's.</summary>
    private Play OpenPanel()
    {
        var play = shop.Open().Press(Key.E);
        play.Run.Input.Cursor.IsLocked = false;
        return play;
    }

    /// <summary>
    /// All four flags are written, so the old colour is cleared; a name that is none of the four
    /// would leave the terminal colourless.
    /// </summary>
    private static void Paint(ColouredTerminal terminal, string colour) =>
        (terminal.isBlue, terminal.isYellow, terminal.isGreen, terminal.isRed) =
        (colour == "Blue", colour == "Yellow", colour == "Green", colour == "Red");

    /// <summary>
    /// The cable grows from its plug along its own width, so its tip is the middle of the far edge.
    /// The zero only makes a Vector3 for Near.
    /// </summary>
    private static Vector3 Tip(WireController wire) => new(wire.wireImage!.Area.Frame.OnScreen(new Vector2(1, 0.5f)), 0);

    private WireController AddWire(WireController wire, float height)
    {
        var plug = shop.AddWidget("Plug", new Vector2(-200, height), panel).With(new Picture(), wire);
        wire.startPoint = plug.Get<Area>();
        // The cable starts without length and lets the pointer through, so it cannot cover the
        // plug or socket beneath it.
        wire.wireImage = plug.AddChild("Cable").With(new Area { Size = default }).Add(new Picture { CatchesPointer = false });
        return wire;
    }
}
