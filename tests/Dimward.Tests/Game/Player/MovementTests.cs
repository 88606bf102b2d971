/*
 * Drives the player with keys and mouse and checks walking, running, stamina, jumping, crouching,
 * footsteps and head movement by where he ends up. Keys given to Hold stay down until Release,
 * across later steps of a test, and several checks depend on that. Expected distances come from
 * speed times simulated time, for example 5 a second when walking.
 */
using Dimward.Game.Player;

namespace Dimward.Tests.Game.Player;

public sealed class MovementTests : PlayerRoom
{
    [Fact]
    public void He_walks_where_he_looks_and_cannot_look_past_his_feet_or_over_his_head()
    {
        Enter().MoveMouse(right: 90, up: -200).Hold(Key.W).For(seconds: 1);

        // Turned by 90, forward is along x, and a second at 5 brings him there. The pitch stops at
        // 80 although 200 was asked for.
        Near.Equal(new Vector3(5, 1, 0), Position, tolerance: 0.05f);
        Near.Equal(Quaternion.FromEuler(80, 90, 0), Controller.cameraPivot!.Rotation);
        Assert.True(Play.Run.Input.Cursor.IsCaptured);

        Play.MoveMouse(right: 0, up: 400);
        Near.Equal(Quaternion.FromEuler(-80, 90, 0), Controller.cameraPivot.Rotation);
    }

    [Fact]
    public void Running_lasts_ten_seconds_and_is_refused_until_stamina_is_full_again()
    {
        var bar = new Picture();
        Enter(scene => scene.AddChild("StaminaBar").Add(bar)).Hold(Key.LeftShift).Frames(3).Hold(Key.W);
        Assert.Equal(8, MeasureSpeed(), 0.05f);
        Assert.Equal(Colour.Green, bar.Colour);

        // Running uses one point of ten a second, so the bar is yellow after some seven seconds
        // and empty after ten.
        Play.For(seconds: 7);
        Assert.Equal(Colour.Yellow, bar.Colour);

        Play.Until(() => !Controller.isRunning, within: 2.6f);
        Assert.Equal((0f, Colour.Red), (bar.Fill, bar.Colour));

        // Shift is still held, so it is the stamina that keeps him at walking speed until the bar
        // is full.
        Play.MoveMouse(right: 180, up: 0).For(seconds: 4);
        Assert.Equal(5, MeasureSpeed(), 0.05f);
        Assert.Equal(9, Controller.GetCurrentStamina(), 0.1f);
        Play.Until(() => Controller.isRunning, within: 0.6f);
    }

    [Fact]
    public void Standing_with_run_held_counts_as_running_and_recovers_at_half_rate()
    {
        Enter().Hold(Key.W, Key.LeftShift).For(seconds: 3).Release(Key.W).For(seconds: 2);

        Assert.True(Controller.isRunning);
        // Three seconds of running leave 7, and two of standing give back one each.
        Assert.Equal(9, Controller.GetCurrentStamina(), 0.05f);

        Play.Release(Key.LeftShift).Frames();
        Assert.False(Controller.isRunning);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_jump_is_as_high_at_every_frame_rate(int framesPerSecond)
    {
        Enter(_ => Controller.jumpHeight = 1.5f).FrameTime = 1f / framesPerSecond;
        var (start, highest) = (Position.Y, 0f);

        // The condition also records the highest point on each frame, and ends the jump once he
        // has dropped more than 1 below it.
        Play.Press(Key.Space).Until(() => (highest = MathF.Max(highest, Position.Y)) > Position.Y + 1);

        Assert.Equal(18, highest - start, 0.02f);
    }

    [Fact]
    public void A_rise_holds_still_while_time_stands()
    {
        var height = Enter().Press(Key.Space).Frames(8).Player.Owner.Position.Y;

        Play.Clock.Scale = 0;
        Play.Frames(20);

        // Shows that he had left the floor, where he stands at 1, when time stopped; on the ground
        // the check below would pass without proving anything.
        Assert.InRange(height, 1.05f, 1.6f);
        Assert.Equal(height, Position.Y);
    }

    [Fact]
    public void Under_a_low_ceiling_he_can_neither_stand_up_nor_jump()
    {
        // Its underside is at 1.6, which is 2.1 less half its height: room for him crouched, but
        // not standing.
        Enter(scene => scene.AddBlock("Duct", new Vector3(0, 2.1f, 4), new Vector3(4, 1, 2)));

        // He crouches before going in, and under the duct both the key to stand and the jump must
        // do nothing.
        Play.Press(Key.C).For(seconds: 1).WalkTo(new Vector3(0, 0, 4)).Press(Key.C).Press(Key.Space).For(seconds: 0.3f);
        Assert.Equal(0.5f, Position.Y, 0.05f);
        Assert.Equal(-0.5f, Player.Camera.Owner.LocalPosition.Y, 0.01f);

        Play.WalkTo(new Vector3(0, 0, 7)).Press(Key.C).For(seconds: 1);
        Assert.Equal(1, Position.Y, 0.05f);
    }

    [Fact]
    public void Frozen_controls_still_walk_and_camera_only_mode_still_looks()
    {
        Enter().Player.isControllUnenabled = true;
        Play.MoveMouse(right: 90, up: 0).Press(Key.C).Press(Key.Space).Hold(Key.W).For(seconds: 0.2f);
        // One step of 0.2 seconds at 5, straight ahead: walking works, while turning, crouching
        // and jumping are ignored.
        Near.Equal(new Vector3(0, 1, 1), Position, tolerance: 0.05f);

        Controller.isControllUnenabled = false;
        Controller.SetCameraOnlyMode(true);
        Play.MoveMouse(right: 90, up: 0).Hold(Key.D).Press(Key.Space).For(seconds: 0.2f);
        // W is still down from before and D has joined it, yet he stays put and only turns.
        Near.Equal(new Vector3(0, 1, 1), Position, tolerance: 0.05f);
        Near.Equal(Vector3.Right, Player.Object.Forward);
    }

    [Theory]
    [InlineData(Key.None, 4, 0.5f)]
    [InlineData(Key.LeftShift, 7, 1)]
    public void Footsteps_keep_the_pace_of_his_gait(Key gait, int steps, float volume)
    {
        Enter(_ => (Controller.footstepAudioSource, Controller.footstepSounds) = (Player.Object.Add(new Speaker()), [Sound.Silence(9)]));

        // Just short of two seconds: a step every half second from the start gives four, and the
        // fifth would fall at two.
        var voices = Play.Hold(Key.W, gait).For(seconds: 1.98f).Run.Audio.Voices.ToArray();

        // Comparing with a repeated volume checks the number of steps and their loudness together.
        Assert.Equal(Enumerable.Repeat(volume, steps), voices.Select(voice => voice.Volume));
    }

    [Theory]
    [InlineData(Key.None, 0.05f, 0)]
    [InlineData(Key.LeftShift, 0.1f, 5)]
    public void The_head_bobs_and_leans_by_gait_and_settles_at_rest(Key gait, float bob, float lean)
    {
        var (holder, highest) = (Enter().The<CameraBobbing>().Owner, 0f);

        // The bob never gets near 1, so the clock ends this at two seconds; the first part is
        // there to record the highest point.
        Play.Hold(Key.D, gait).Until(() => (highest = MathF.Max(highest, holder.LocalPosition.Y)) > 1 || Play.Clock.Now > 2);
        Assert.Equal(bob, highest, 0.002f);
        Assert.Equal(lean, holder.LocalEuler.Z, 0.05f);

        // Falling, he stops bobbing whatever the keys say.
        Player.Object.Position += Vector3.Up * 20;
        // D is still held during the fall, so it is being off the ground that brings the head to
        // rest.
        Play.For(seconds: 1);
        Near.Equal(Vector3.Zero, holder.LocalPosition);
        Near.Equal(Quaternion.Identity, holder.LocalRotation);

        Play.Release(Key.D).For(seconds: 2);
        Near.Equal(Vector3.Zero, holder.LocalPosition);
        Near.Equal(Quaternion.Identity, holder.LocalRotation);
    }

    [Fact]
    public void The_stand_alone_controller_is_no_faster_on_the_diagonal_and_stops_its_pitch()
    {
        var (body, pivot) = (new SceneObject("Body") { Position = new Vector3(20, 1, 0) }, new SceneObject("Pivot"));
        Enter(scene => scene.AddChild(body).With(new FPScontroller { cameraPivot = pivot }).AddChild(pivot));

        Play.MoveMouse(right: 22.5f, up: 500).Hold(Key.W, Key.D).For(seconds: 1);

        // The turn and the two keys together lead straight along x. Four in one second is the
        // plain speed; adding both directions unscaled would give about 5.7.
        Near.Equal(new Vector3(24, 1, 0), body.Position, tolerance: 0.05f);
        Near.Equal(Quaternion.FromEuler(-85, 0, 0), pivot.LocalRotation);
    }
}
