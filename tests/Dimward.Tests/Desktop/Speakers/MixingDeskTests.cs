/*
 * Renders sound through the mixing desk into plain buffers and checks the samples, with no audio
 * device. Each test sets up the one speaker, then calls Listen, which runs a game frame, lets the
 * desk follow the run and renders a stretch of any length. The scene is built in the constructor,
 * and xUnit makes a new instance for each test, so no voice carries over. Tests mostly read the
 * last sample, because level changes are ramped and need time to settle.
 */
using Dimward.Desktop.Speakers;

namespace Dimward.Tests.Desktop.Speakers;

public sealed class MixingDeskTests : IDisposable
{
    private const int Rate = 1000;
    private const float Level = 0.5f;

    /// <summary>
    /// One second of a constant level, so any change heard in it comes from the desk and not from
    /// the sound.
    /// </summary>
    private static readonly Sound Steady = new("Steady", Rate, [.. Enumerable.Repeat(Level, Rate)]);

    /// <summary>Its value is how many seconds into it the desk is.</summary>
    private static readonly Sound Rising = new("Rising", Rate, [.. Enumerable.Range(0, Rate * 3 / 4).Select(i => (float)i / Rate)]);

    private readonly MixingDesk desk = new();
    private readonly Speaker speaker = new() { Sound = Steady, MinDistance = 2, MaxDistance = 12 };
    private readonly Play play;

    public MixingDeskTests() => play = Play.In(scene =>
    {
        // The camera is the listener: distance and direction are measured from its object.
        scene.AddChild("Head").With(new Camera());
        scene.AddChild("Radio").With(speaker);
    });

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Inverse falloff is MinDistance over distance: 2 / 8 = 0.25, and 1 within 2 m. Near
    /// MaxDistance it also fades out, so 11 m gives a third of 2 / 11. Linear falloff at 7 m gives
    /// (12 - 7) / (12 - 2) = 0.5. A blend of 0.5 beyond the range keeps the half that ignores
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(0, Falloff.Inverse, 50, 1)]
    [InlineData(1, Falloff.Inverse, 1, 1)]
    [InlineData(1, Falloff.Inverse, 8, 0.25f)]
    [InlineData(1, Falloff.Inverse, 11, 2f / 11 / 3)]
    [InlineData(1, Falloff.Inverse, 13, 0)]
    [InlineData(1, Falloff.Linear, 7, 0.5f)]
    [InlineData(0.5f, Falloff.Linear, 13, 0.5f)]
    public void A_sound_fades_with_distance(float blend, Falloff falloff, float distance, float gain)
    {
        (speaker.SpatialBlend, speaker.Falloff, speaker.Owner.Position) = (blend, falloff, Vector3.Forward * distance);
        speaker.Play();

        Assert.Equal(Level * gain, Listen(0.1f)[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void A_sound_to_the_right_is_in_the_right_ear_until_the_head_turns_round()
    {
        (speaker.SpatialBlend, speaker.Owner.Position) = (1, Vector3.Right * 3);
        speaker.Play();
        var before = Listen(0.1f)[^1];
        play.The<Camera>().Owner.LocalEuler = new Vector3(0, 180, 0);
        var after = Listen(0.1f)[^1];

        Assert.True(before.Y > 2 * before.X && after.X > 2 * after.Y, $"{before}, then {after}");
    }

    /// <summary>Round a head the far ear hears some of a sound to one side, and a sound close by comes to the middle.</summary>
    [Theory]
    [InlineData(3, 0.333f)]
    [InlineData(-3, 3)]
    [InlineData(0.5f, 0.655f)]
    public void A_sound_to_one_side_reaches_the_far_ear_too_and_more_so_close_by(float right, float leftOverRight)
    {
        // The head stands away from the origin, so that a desk which used world positions instead
        // of relative ones would fail.
        var head = play.The<Camera>().Owner.Position = new Vector3(4, 1.6f, -7);
        (speaker.SpatialBlend, speaker.Owner.Position) = (1, head + Vector3.Right * right);
        speaker.Play();

        var heard = Listen(0.1f)[^1];
        Assert.Equal(leftOverRight, heard.X / heard.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// Decibels become a factor of 10^(dB / 20), so -6.02 gives 0.5 and the sample is 0.5 * 0.5 *
    /// 0.8 * 0.5 = 0.1. At -80 the factor is 0.0001, which is silence within the tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-6.02f, 0.5f)]
    [InlineData(-80, 0)]
    public void The_volumes_of_shot_speaker_and_group_multiply(float decibels, float gain)
    {
        MixerGroup effects = new("Effects"), music = new("Music");
        var mixer = new Mixer(effects, music);
        (speaker.Group, speaker.Volume) = (effects, 0.5f);
        play.Run.Audio.SetDecibels(mixer, "Effects", decibels);
        // The other group is turned down as well, to show that it has no effect on a speaker
        // routed to Effects.
        play.Run.Audio.SetDecibels(mixer, "Music", -40);
        speaker.PlayOnce(Steady, 0.8f);

        Assert.Equal(Level * 0.5f * 0.8f * gain, Listen(0.1f)[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void A_sound_runs_on_at_its_pitch_through_a_long_frame_and_resumes_where_it_was_paused()
    {
        (speaker.Sound, speaker.Pitch) = (Rising, 2);
        speaker.Play();
        // The game advances one frame while the device plays 0.2 s, so the desk has to read on by
        // itself: 0.2 s at pitch 2 reaches 0.4 s into the sound.
        Assert.Equal(0.4f, Listen(0.2f)[^1].X, tolerance: 0.001f);

        play.Run.Audio.IsPaused = true;
        // The pause lasts long enough that a sound still moving would have run out, as only 0.35 s
        // of it is left.
        for (var frame = 0; frame < 50; frame++)
            Listen(0.01f);
        Assert.Equal(Vector2.Zero, Listen(1)[0]);

        play.Run.Audio.IsPaused = false;
        // Another 0.1 s at pitch 2 adds 0.2 to the 0.4. The remaining 0.04 or so is what the sound
        // moves on around the pause itself.
        Assert.Equal(0.64f, Listen(0.1f)[^1].X, tolerance: 0.02f);
        // 0.64 + 0.2 lies past the sound's 0.75 s, so it has ended.
        Assert.Equal(Vector2.Zero, Listen(0.1f)[^1]);
    }

    [Fact]
    public void Starting_a_loop_going_round_it_losing_the_focus_and_stopping_never_click()
    {
        speaker.Loops = true;
        Action[] changes = [speaker.Play, () => speaker.Volume = 0.4f, () => play.Focus(false), () => play.Focus(true), speaker.Stop];
        // The leading zero is the silence before the start, so the step into the first sample is
        // measured too.
        List<float> heard = [0];
        List<float> settled = [];
        foreach (var change in changes)
        {
            change();
            // 1.3 s is longer than the one-second sound, so each stretch in which it plays also
            // crosses the point where the loop goes round.
            heard.AddRange(Listen(1.3f).Select(frame => frame.X));
            settled.Add(MathF.Round(heard[^1], 3));
        }

        Assert.Equal([0.5f, 0.2f, 0, 0.2f, 0], settled);
        // Neighbouring samples are compared over the joined buffers, so a jump between two renders
        // counts as much as one inside a render.
        Assert.InRange(heard.Zip(heard.Skip(1), (first, second) => MathF.Abs(second - first)).Max(), 0, 0.001f);
    }

    [Fact]
    public void Nothing_playing_is_silence_whatever_the_device_left_in_its_buffer()
    {
        var output = new Vector2[800];
        // The desk must overwrite the buffer. If it added to it, or left it alone when nothing
        // plays, these ones would be heard.
        Array.Fill(output, Vector2.One);
        desk.Follow(play.Frames().Run);
        desk.Render(output);

        Assert.All(output, frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void A_din_is_turned_down_rather_than_clipped()
    {
        // Twenty shots at 0.5 add up to 10, far over the limit of 1. The peak must stay within 1
        // from the first sample, and the settled level must still be loud.
        for (var shot = 0; shot < 20; shot++)
            speaker.PlayOnce(Steady);

        var heard = Listen(0.2f);
        Assert.InRange(heard.Max(frame => frame.X), 0, 1);
        Assert.InRange(heard[^1].X, 0.7f, 0.85f);
    }

    [Fact]
    public void A_sound_tied_to_a_picture_goes_back_to_it_after_a_hitch()
    {
        speaker.Sound = Rising;
        speaker.Play();
        Listen(0.6f);
        // The sound is 0.6 s in and is sent back to 0.1 s, so 0.05 s later it must be at 0.15.
        play.Run.Audio.Pin(speaker, 0.1);

        Assert.Equal(0.15f, Listen(0.05f)[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void Footsteps_allocate_nothing()
    {
        var step = Sound.Silence(0.1f);
        var output = new Vector2[800];
        long Walk()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 300; frame++)
            {
                speaker.PlayOnce(step);
                // The audio is advanced directly instead of through a whole game frame, so that
                // nothing else is counted.
                play.Run.Audio.Advance(play.FrameTime);
                desk.Follow(play.Run);
                desk.Render(output);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first walk lets collections grow to their working size and code be compiled; the
        // second is the one that must allocate nothing.
        Walk();
        Assert.Equal(0, Walk());
    }

    /// <summary>One frame of the game, however long, and what the device plays meanwhile.</summary>
    private Vector2[] Listen(float seconds)
    {
        var output = new Vector2[(int)(seconds * MixingDesk.SampleRate)];
        desk.Follow(play.Frames().Run);
        desk.Render(output);
        return output;
    }
}
