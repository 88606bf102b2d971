/*
 * Opens the screens that cover the duty room, such as the pause, notes, puzzle panels, adverts and
 * endings, and checks who has the cursor, the keys and the clock while they are up and after they
 * close. Shift starts the room and works the things in it; TimeRuns plays three frames to see
 * whether game time moves. AssertDeafToKeys is shared by the tests in which the player must not
 * react.
 */
using Dimward.Content.Screens.Adverts;
using Dimward.Game.Advertising;
using Dimward.Game.FrontEnd;
using Dimward.Game.Items;
using Dimward.Game.Player;
using Dimward.Game.Puzzles;

namespace Dimward.Tests.Content.Templates;

public sealed class SurvivorScreenTests
{
    /// <summary>
    /// No thing means the pause, which Escape opens. The pause and the note stop game time, while
    /// the puzzle panels let it run.
    /// </summary>
    [Theory]
    [InlineData(null, "Settings window", "Resume", false)]
    [InlineData("Paper", "Note", "Put down", false)]
    [InlineData("Generator", "Generator panel", "Back", true)]
    [InlineData("Wiring", "Wire panel", "Back", true)]
    public void A_screen_takes_the_cursor_and_the_keys_until_its_button_or_escape_closes_it(
        string? thing, string screen, string button, bool timeRuns)
    {
        // With the flashlight in his hand, the F and number keys pressed later have something they
        // could change.
        using var play = Shift.Begin().Work("Flashlight");
        // The screen is opened twice, closed first by its button and then by Escape, so the second
        // round also proves that the first left everything ready for use.
        foreach (var close in new Action[] { () => play.Click(button), () => play.Press(Key.Escape) })
        {
            Assert.True(play.IsCursorLocked);
            _ = thing is null ? play.Press(Key.Escape) : play.Work(thing);
            Assert.True(play.Shows(screen) && !play.IsCursorLocked);
            Assert.Equal(timeRuns, play.TimeRuns());
            AssertDeafToKeys(play);

            close();
            // Escape must close the screen without opening the pause in the same press.
            Assert.False(play.Shows(screen) || play.Shows("Settings window") || play.Run.Audio.IsPaused);
            Assert.True(play.IsCursorLocked && play.TimeRuns() && play.Player.Enabled);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_room_can_be_finished_and_left_for_the_menu(bool touch)
    {
        using var play = Shift.Begin(touch).Work("Paper");
        Assert.Contains("Duty log", play.ScreenTexts());

        play.Click("Put down").Work("Generator").Click("Switch 1").Click("Switch 3").Click("Start");
        Assert.Contains("1/1 Генераторов", play.ScreenTexts());

        // The second lets the wire panel close by itself. After that the cursor is captured again
        // with keys and mouse, but stays free with touch.
        play.Work("Wiring").ConnectWires().For(1);
        Assert.Equal(!touch, play.IsCursorLocked);
        Assert.All(play.Stage.Named("Objectives")!.Children, row => Assert.True(row.Descendant("Tick")!.IsActive));

        // Escape is pressed on the way out and must neither replace the ending nor set time going.
        play.Work("Exit").Press(Key.Escape).For(2);
        Assert.True(play.Shows("Ending") && !play.TimeRuns());

        play.Click("Main menu").Frames();
        Assert.Equal("Menu", play.Run.Scenes.Current!.Name);
        // The ending stopped the clock, and the menu must not inherit that or a paused sound.
        Assert.True(!play.IsCursorLocked && play.TimeRuns() && !play.Run.Audio.IsPaused);
        Assert.DoesNotContain(play.Log, line => line.Level > LogLevel.Info);
    }

    [Fact]
    public void A_player_killed_at_a_panel_lies_still_above_the_floor_and_can_try_again()
    {
        // The live box takes one of his three health, so the blow of 2 below kills him while the
        // generator panel is open.
        using var play = Shift.Begin().Work("Flashlight").Press(Key.C).For(1).Work("Live box").Work("Generator");
        Assert.True(play.Shows("Wounds") && play.Shows("Generator panel"));

        HealthSystem.Instance!.TakeDamage(2);
        play.For(1.5f).Press(Key.Escape);
        Assert.False(play.Shows("Generator panel") || play.Shows("Settings window"));
        Assert.True(play.IsCursorLocked);
        // The camera comes to rest just above the floor, not in it, though he was crouching when
        // he died.
        Assert.InRange(play.Player.playerCamera!.Owner.Position.Y, 0.2f, 0.3f);
        AssertDeafToKeys(play);

        // Walking back from z = 0 past -0.5 shows that the new try answers to the keys, and 3/3
        // that it starts with full health.
        play.Until(() => play.Shows("Game over")).Click("Try again").Hold(Key.S).For(0.3f);
        Assert.True(play.IsCursorLocked && play.Player.Owner.Position.Z < -0.5f);
        Assert.Contains("3/3", play.ScreenTexts());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Paper")]
    public void An_advert_that_closes_does_not_set_the_level_going_behind_the_pause_or_a_note(string? note)
    {
        using var play = Shift.Begin(options: Play.Defaults with { AdvertNetwork = HouseAdverts.Network });
        _ = note is null ? play.Press(Key.Escape) : play.Work(note);
        // Read a frame later, when the pause or the note has stopped the clock.
        var stoppedAt = play.Frames().Clock.Now;

        InterstitialADStartGame.Instance!.ShowInterstitialAd();
        // This Escape falls on the advert. If it reached the pause or note beneath, that would
        // close and the clock would move in the second after the advert has gone.
        play.For(1).Press(Key.Escape).Click("Close advert").For(1);
        Assert.Equal(stoppedAt, play.Clock.Now);
        Assert.False(play.IsCursorLocked);

        play.Press(Key.Escape);
        Assert.True(play.IsCursorLocked && play.TimeRuns());
    }

    [Fact]
    public void A_panel_opened_after_the_wiring_was_left_early_is_not_closed_by_it()
    {
        // Escape leaves the wire panel before it closes by itself, and the two seconds give that
        // late closing time to strike the generator panel.
        using var play = Shift.Begin().Work("Wiring").ConnectWires().Press(Key.Escape).Work("Generator").For(2);
        Assert.True(play.The<WireConnectionManager>().AreAllWiresConnected() && play.Shows("Generator panel") && !play.Player.Enabled);
    }

    [Fact]
    public void A_remark_is_typed_in_the_language_chosen_in_the_pause_and_goes_away()
    {
        using var play = Shift.Begin().Work("Hatch").For(0.5f);
        Assert.Contains("Locked", play.ScreenTexts());

        play.Press(Key.Escape).Click("Русский").Click("Resume").For(5);
        // The remark made before the change must be gone by now, and not linger in the new
        // language.
        Assert.DoesNotContain("Заперто", play.ScreenTexts());

        // He still faces the hatch, so use is pressed without turning him.
        play.PressUse().For(0.5f);
        Assert.Contains("Заперто", play.ScreenTexts());
    }

    [Fact]
    public void The_pause_hides_the_opening_words_and_play_goes_on_typing_them_from_where_they_were()
    {
        using var play = Shift.Begin().For(0.5f);
        var words = play.Stage.All<TypewriterEffect>().Single(caption => caption.IsLive).Owner.Get<Label>()!;
        var typed = words.VisibleText;
        // Part of the text must be typed by now, and the lower bound also keeps the five-letter
        // slice below from throwing.
        Assert.InRange(typed.Length, 5, 40);

        play.Press(Key.Escape).For(1);
        Assert.DoesNotContain(play.ScreenTexts(), text => text.StartsWith(typed[..5], StringComparison.Ordinal));

        play.Click("Resume");
        // The text must begin with what had been typed before the pause; typing that started over
        // would be shorter.
        Assert.StartsWith(typed, words.VisibleText, StringComparison.Ordinal);
        play.For(0.5f);
        Assert.True(words.VisibleText.Length > typed.Length + 5);
        Assert.Contains(words.VisibleText, play.ScreenTexts());
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 400, 900)]
    [InlineData(true, 2560, 600)]
    public void No_two_parts_of_the_display_overlap_or_leave_the_window(bool touch, int width, int height)
    {
        using var play = Shift.Begin(touch, Play.Defaults with { ScreenSize = new(width, height) });
        // The part named here is left out because it lies under others by design of the check; the
        // captions hang elsewhere and are added by hand.
        var parts = play.Stage.Named("Readouts")!.Children.Where(part => part.Name != "Behind the controls").ToList();
        parts.Add(play.Stage.Named("Captions")!);
        var window = new Extent(default, new(width, height, 0));
        Assert.All(parts, part =>
        {
            // Including grows the box to hold the part, so it stays equal just when the part lies
            // inside. A part reaching x = 1290 in a window 1280 wide would widen it.
            Assert.Equal(window, window.Including(BoxOf(part)));
            // A part touches itself, so a list of that one part means no overlap.
            Assert.Equal([part], parts.Where(other => BoxOf(other).Touches(BoxOf(part))));
        });

        static Extent BoxOf(SceneObject part)
        {
            // The corners (0, 0) and (1, 1) of the area are turned into screen pixels, and z is 0
            // so that the boxes compare in the plane.
            var frame = part.Get<Area>()!.Frame;
            return new Extent(new(frame.OnScreen(Vector2.Zero), 0), new(frame.OnScreen(Vector2.One), 0));
        }
    }

    /// <summary>
    /// Tries walking, looking, using, lighting, crouching, jumping and changing slot, and compares
    /// the state before and after. The tuples compare by value, so one changed element fails. S is
    /// released before the second reading, which leaves no key down for the caller.
    /// </summary>
    private static void AssertDeafToKeys(Play play)
    {
        var before = State();
        play.Hold(Key.S).MoveMouse(300, 0).Press(Key.E).Press(Key.F).Press(Key.C).Press(Key.Space).Press(Key.Digit1);
        play.Release(Key.S).Frames();
        Assert.Equal(before, State());

        object State() => (
            play.Player.Owner.Position,
            play.Player.Owner.Rotation,
            play.Player.IsCrouching,
            Inventory.instance!.currentHandItem,
            FlashlightController.Instance!.IsFlashlightOn(),
            play.Logged.Count(line => line.StartsWith("Using item")));
    }
}
