/*
 * Plays the boiler house level with keys and mouse, and checks its lift, globe, footsteps, ash pit
 * and remarks. Begin starts the level and switches off its Skarvel; Stand then puts the player at
 * a spot and lets him settle. Calls such as For, Frames and Until run the time on, so the order of
 * a chain is the order of events, and a held key stays down until it is released. CaptionWatch
 * counts typings from the moment it is attached, so it comes before the first step that can bring
 * a remark.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Scenes;
using Dimward.Content.Sounds;
using Dimward.Game.Monsters;
using Dimward.Game.Player;
using Dimward.Game.Props;
using Dimward.Game.Puzzles;
using Dimward.Tests.Content.Templates;

namespace Dimward.Tests.Content.Scenes;

public sealed class BoilerHouseTests
{
    private static readonly Vector3 ByTheGlobe = new(34.4f, 0, 6);

    [Fact]
    public void The_lift_waits_for_both_circuits_and_never_leaves_without_him()
    {
        using var play = Begin();
        var (gate, cage) = (play.The<ElevatorActivated>(), play.Stage.Named("Cage")!);
        // With one circuit alone the gate must stay shut: two seconds of walking from 2.5 m away
        // may not bring him within 1.5 m of the cage.
        gate.GeneratorSet();
        Stand(play, cage.Position + cage.Forward * 2.5f).LookAt(cage.Position + Vector3.Up * 1.6f).Hold(Key.W).For(2);
        Assert.True(play.Player.Owner.DistanceTo(cage) > 1.5f, "He has walked through the shut gate");

        // W is still held from before, so he walks in as soon as the gate lets him.
        gate.ElectricSet();
        play.Until(() => (play.Player.Owner.Position - cage.Position).Flat.Length() < 0.7f, within: 3);
        // He steps out again and waits 12 s. The cage must still be at the bottom with no ending
        // on the screen, which shows that it went nowhere without him.
        play.Release(Key.W).Hold(Key.S).For(1).Release(Key.S).For(12);
        Assert.Null(Modal.Open);
        Assert.Equal(0, cage.Position.Y, 0.01f);

        play.Hold(Key.W).Until(() => Modal.Open is not null, within: 15);
        Assert.Equal("Ending", Modal.Open!.Owner.Name);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_globe_turns_for_a_mouse_beside_it_and_leaves_the_cursor_as_it_was(bool touch, bool isBeside, bool turns)
    {
        using var play = Begin(touch);
        var globe = play.The<MouseRotator>().Owner;
        // Without this he stays where the level starts him, out of the globe's reach.
        if (isBeside)
            Stand(play, ByTheGlobe);

        // The frame between pressing and moving lets the button be seen as held before the mouse
        // moves.
        play.Hold(Key.MouseRight).Frames().MoveMouse(200, 0).For(1).Release(Key.MouseRight).Frames();

        Assert.Equal(turns, globe.Rotation.AngleTo(Quaternion.Identity) > 10);
        Assert.Equal(!touch, play.IsCursorLocked);
    }

    [Fact]
    public void His_steps_sound_like_the_ground_that_he_is_on()
    {
        using var play = Begin();

        // The first two spots differ only in height, so the sound must come from what is under his
        // feet and not from his place on the plan.
        Assert.Equal(PlayerSounds.MetalSteps, Stand(play, new(14, 3.6f, 20.7f)).Player.footstepSounds);
        Assert.Equal(PlayerSounds.ConcreteSteps, Stand(play, new(14, 0, 20.7f)).Player.footstepSounds);
        Assert.Equal(PlayerSounds.WadingSteps, Stand(play, new(16, 0, 29.7f)).Player.footstepSounds);
    }

    [Fact]
    public void Hiding_in_the_ash_pits_bed_keeps_him_in_its_murk()
    {
        using var play = Begin();
        var bed = play.Stage.All<BedInteraction>().Single(bed => bed.Owner.Parent?.Name == "Ash pit");
        // Read before he hides, as the speed that must hold both in the bed and after it.
        var slowed = Stand(play, bed.Owner.Position + bed.Owner.Forward * 1.4f).Player.walkSpeed;
        Assert.True(slowed < 5, $"He walks at {slowed} m/s in the ash pit");

        play.LookAt(bed.Owner.Position + Vector3.Up * 0.3f).Press(Key.E).Until(() => bed.IsHiding).For(1);
        Assert.Equal(slowed, play.Player.walkSpeed);
        play.Press(Key.E).Until(() => !bed.IsHiding).For(1);

        Assert.Equal(slowed, play.Player.walkSpeed);
        // Equal speeds alone would not show a quick exit and return. The log does: he entered the
        // dark zone once and never left it.
        Assert.Equal(1, play.Logged.Count(line => line.StartsWith("Игрок вошел в темную зону", StringComparison.Ordinal)));
        Assert.DoesNotContain(play.Logged, line => line.StartsWith("Игрок вышел из темной зоны", StringComparison.Ordinal));
    }

    [Fact]
    public void A_remark_is_typed_once_each_time_it_is_said_however_he_dithers_and_whatever_he_opens()
    {
        using var play = Begin();
        var remarks = CaptionWatch.OnRemarks(play);

        // He creeps into the hall over the edge of the place where the fire is remarked on, steps out and in, crouches and jumps.
        Stand(play, new(18, 0, 8.2f)).LookAt(new Vector3(18, 1.6f, 12)).Hold(Key.W).Until(() => remarks.Typings > 0).Release(Key.W);
        // Each round takes him back over the edge and in again, first with short holds and then
        // with single presses.
        for (var step = 0; step < 8; step++)
            play.Hold(Key.S).For(0.1f).Release(Key.S).Hold(Key.W).For(0.1f).Release(Key.W).Press(Key.S).Press(Key.W);
        play.Press(Key.C).For(0.5f).Press(Key.C).Press(Key.Space).For(1);
        play.Press(Key.Escape).For(1).Press(Key.Escape).For(6);
        Assert.Equal(1, remarks.Typings);

        // At the valve he reads the log beside it, which stops time while the remark is still up, and tries the valve again.
        var (valve, log) = (play.The<VentilSlot>().Owner, play.Stage.Named("Pump room log")!);
        Stand(play, valve.Position with { X = valve.Position.X - 1, Y = 0 }).Use(valve).For(1);
        play.Use(log).For(1).Press(Key.Escape).For(6);
        // The count runs on from the first part: one typing for the fire and one for the valve.
        // Closing the log must not have typed the valve's remark again.
        Assert.Equal(2, remarks.Typings);

        // Using the valve anew says the remark anew, so this time one more typing is right.
        play.Use(valve).For(1);
        Assert.Equal(3, remarks.Typings);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_remark_is_wiped_away_at_a_glance_and_not_typed_backwards(int framesPerSecond)
    {
        using var play = Begin();
        play.FrameTime = 1f / framesPerSecond;
        var remarks = CaptionWatch.OnRemarks(play);

        // Eight seconds are enough for the remark to be typed, read and erased before the frames
        // are counted.
        Stand(play, new(18, 0, 10)).For(8);
        Assert.Equal(1, remarks.Typings);
        var (typing, erasing) = remarks.Frames;
        // Erasing may take at most half as many frames as typing. The ratio is checked at each
        // frame rate, as work done one letter a frame would depend on it.
        Assert.True(erasing * 2 <= typing, $"Typed in {typing} frames, erased in {erasing}");
    }

    private static Play Begin(bool touch = false)
    {
        var play = Play.Through(GameScenes.All(touch), from: "BoilerHouse").Frames(5);
        play.The<Skarvel>().Owner.SetActive(false);
        return play;
    }

    private static Play Stand(Play play, Vector3 feet)
    {
        // The player's origin is one metre above his feet.
        play.Player.Owner.Position = feet + Vector3.Up;
        return play.For(0.5f);
    }
}
