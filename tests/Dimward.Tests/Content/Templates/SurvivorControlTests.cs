/*
 * Works the player's controls in the duty room, with keys and mouse or with touch, and checks what
 * they do to him and to the things he holds. Shift.Begin loads the room, and Work turns him to the
 * centre of a named thing and presses use, so a test reads as a chain of actions. Results are read
 * from the player and from shared instances such as HealthSystem and Inventory, which belong to
 * the running play.
 */
using Dimward.Content.Sounds;
using Dimward.Game.FrontEnd;
using Dimward.Game.Items;
using Dimward.Game.Player;

namespace Dimward.Tests.Content.Templates;

public sealed class SurvivorControlTests
{
    [Theory]
    [InlineData("Wardrobe", false)]
    [InlineData("Wardrobe", true)]
    [InlineData("Bed", false)]
    [InlineData("Bed", true)]
    public void Use_brings_him_out_of_hiding_whichever_way_he_looks_and_uses_nothing_else(string place, bool touch)
    {
        using var play = Shift.Begin(touch).Work(place).For(2);
        Assert.True(play.Player.Hide);
        Assert.Contains(play.ScreenTexts(), text => text.EndsWith("to come out"));

        // He is turned to the live box, so a use that reached it would cost health. It must bring
        // him out instead, back to (0, 1, 0) where he went in.
        play.Work("Live box").For(2);
        Assert.False(play.Player.Hide);
        Near.Equal(Vector3.Up, play.Player.Owner.Position, 0.05f);
        Assert.Equal(3, HealthSystem.Instance!.currentHealth);

        // The same action from the same place now hurts, which proves that the box was within
        // reach before.
        play.Work("Live box");
        Assert.Equal(2, HealthSystem.Instance.currentHealth);
    }

    [Theory]
    [InlineData("Wardrobe", 1.6f)]
    [InlineData("Bed", 0.2f)]
    public void His_view_from_a_hiding_place_is_the_same_if_he_went_in_crouching(string place, float eyeHeight)
    {
        // He crouches for a second first, so a crouched eye height carried into the hiding place
        // would show.
        using var play = Shift.Begin().Press(Key.C).For(1).Work(place).For(2);
        var eye = play.Player.playerCamera!.Owner;
        Assert.Equal(eyeHeight, eye.Position.Y, tolerance: 0.01f);
        // In the wardrobe he looks out level; under the bed his view must be tilted.
        Assert.Equal(place == "Wardrobe", MathF.Abs(eye.Forward.Y) < 0.01f);
    }

    [Fact]
    public void F_switches_the_flashlight_only_while_it_is_in_the_hand_and_it_shines_where_he_looks()
    {
        // The first F comes before he has the flashlight and must not be remembered when he picks
        // it up.
        using var play = Shift.Begin().Press(Key.F).Work("Flashlight").For(1);
        var light = play.The<FlashlightController>();
        Assert.False(light.IsFlashlightOn());

        // The middle F is pressed with the other slot chosen. Had it counted, the light would be
        // off again at the end.
        play.Press(Key.F).Press(Key.Digit2).Press(Key.F).Press(Key.Digit1).For(1);
        Assert.True(light.flashlight!.IsLive);
        Assert.InRange(light.flashlight.Owner.Forward.AngleTo(play.Player.playerCamera!.Owner.Forward), 0, 1);
    }

    [Fact]
    public void The_sensitivity_slider_scales_the_mouse()
    {
        using var play = Shift.Begin().MoveMouse(100, 0);
        Assert.Equal(12, play.Player.Owner.Rotation.Euler.Y, tolerance: 0.01f);

        // Escape opens and closes the settings around the slide, because the mouse turns him just
        // when play goes on. The same 100 pixels now give 30 degrees instead of 12.
        play.Press(Key.Escape).Slide(SettingsManager.Instance!.sensitivitySlider!, 1).Press(Key.Escape).MoveMouse(100, 0);
        Assert.Equal(12 + 30, play.Player.Owner.Rotation.Euler.Y, tolerance: 0.01f);
    }

    [Fact]
    public void He_cries_out_at_a_blow_and_dies_with_another_sound()
    {
        using var play = Shift.Begin();
        var health = play.The<HealthSystem>();
        health.TakeDamage(1);
        // A frame between the blows lets the first cry start before the second blow, which takes
        // whatever health is left.
        play.Frames();
        health.TakeDamage(health.currentHealth);
        play.Frames();

        var cries = play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound);
        // The filtered list must match exactly, so the killing blow may not add a second cry of
        // pain.
        Assert.Equal([PlayerSounds.Hurt, PlayerSounds.Death], cries.Where(sound => sound == PlayerSounds.Hurt || sound == PlayerSounds.Death));
    }

    [Fact]
    public void He_jumps_about_knee_high()
    {
        using var play = Shift.Begin().Press(Key.Space);
        // Max plays one frame for each of its 60 numbers. His centre is at 1 when he stands, so
        // subtracting 1 leaves the height of the jump.
        var highest = Enumerable.Range(0, 60).Max(_ => play.Frames().Player.Owner.Position.Y - 1);
        Assert.InRange(highest, 0.3f, 0.5f);
        Assert.True(play.Player.characterController!.IsGrounded);
    }

    [Fact]
    public void One_pointer_can_light_put_away_and_throw_an_item_and_crouch_jump_and_pause()
    {
        // The second click on the slot empties his hand, yet the light stays on.
        using var play = Shift.Begin(touch: true).Work("Flashlight").Click("Flashlight button").Click("Slot 1");
        Assert.True(FlashlightController.Instance!.IsFlashlightOn() && Inventory.instance!.currentHandItem is null);

        play.Click("Slot 1").Click("DropButton").For(0.5f).Click("CrouchButton");
        Assert.True(play.Player.IsCrouching && !play.The<ItemPickup>().IsPickedUp);

        // Crouching is a toggle here, so he is stood up and given a second before the jump.
        play.Click("CrouchButton").For(1).Click("JumpButton").For(0.3f);
        Assert.True(play.Player.Owner.Position.Y > 1.2f);
        Assert.False(play.Click("Pause").TimeRuns());
    }

    [Fact]
    public void A_tap_on_the_run_button_lasts_for_the_next_walk_but_holding_it_on_the_way_does_not()
    {
        using var play = Shift.Begin(touch: true);
        var (stick, run) = (play.Player.movementJoystick!.Owner.ScreenCentre(), play.Player.runButton!.Owner);
        var leaning = stick + new Vector2(90, 0);

        // One pointer has to leave the run button to reach the stick, so the tap alone must make
        // this walk a run.
        play.Click(run).PointAt(leaning).Hold(Key.MouseLeft).For(0.2f);
        Assert.True(play.Player.isRunning);

        // A new walk without a new tap: the earlier one must be used up.
        play.Release(Key.MouseLeft).Frames(2).Touch(0, leaning).For(0.1f);
        Assert.False(play.Player.isRunning);

        // A second finger on the button makes him run for as long as it stays there, and lifting
        // it ends the run at once.
        play.Touch(1, run).Frames(2);
        Assert.True(play.Player.isRunning);

        play.Lift(1).Frames(2);
        Assert.False(play.Player.isRunning);
    }

    [Fact]
    public void A_second_finger_reaches_the_buttons_while_the_first_looks_round()
    {
        using var play = Shift.Begin(touch: true);
        // The first finger stays down in the middle of the screen while the second taps.
        play.Touch(0, play.Run.ScreenSize / 2).Frames().Tap(play.Stage.Named("CrouchButton")!);
        Assert.True(play.Player.IsCrouching);
    }

    [Fact]
    public void Walking_with_the_flashlight_lit_allocates_nothing()
    {
        using var play = Shift.Begin(options: Play.Defaults with { LogLevel = LogLevel.Warning }).Work("Flashlight").Press(Key.F);
        // He is already walking when the count begins, so the measured second holds no start-up
        // work. W stays down through it.
        play.For(25).Hold(Key.W).For(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.For(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
