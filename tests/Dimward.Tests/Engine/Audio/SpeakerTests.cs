/*
 * Checks when a speaker's voices start, stop, overlap and wait, without rendering any sound. Each
 * test places the speaker on an object, lets time pass in a play, and looks at IsPlaying or at the
 * list of voices in the run's audio. The sounds are silent, since length and name are what matter
 * here.
 */
namespace Dimward.Tests.Engine.Audio;

public sealed class SpeakerTests
{
    private readonly Speaker speaker = new() { Sound = Sound.Silence(1, "Hum") };

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(0.5f, 2)]
    public void A_sound_lasts_its_length_over_its_pitch_in_real_time(float pitch, float seconds)
    {
        // The game clock stands still, which must not hold up the sound: it lasts 1 s over its
        // pitch in real time.
        using var play = Start();
        (play.Clock.Scale, speaker.Pitch) = (0, pitch);
        speaker.Play();

        play.For(seconds - 0.05f);
        Assert.True(speaker.IsPlaying);
        play.For(0.1f);
        Assert.False(speaker.IsPlaying);
    }

    [Fact]
    public void Playing_again_restarts_the_sound_while_one_shots_overlap_until_stopped()
    {
        using var play = Start();
        speaker.Play();
        speaker.PlayOnce(Sound.Silence(2, "Step"));
        speaker.PlayOnce(Sound.Silence(2, "Step"));
        // A missing sound is passed over and adds no voice.
        speaker.PlayOnce(null);
        play.For(0.8f);
        speaker.Play();
        // Play replaces the speaker's main voice, so Hum now comes after the shots that started
        // later than its first run.
        Assert.Equal(["Step", "Step", "Hum"], play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound.Name));
        play.For(0.8f);
        // After 1.6 s the first Hum would be over; the one restarted at 0.8 s is not.
        Assert.Equal(["Step", "Step", "Hum"], play.Run.Audio.Voices.ToArray().Select(voice => voice.Sound.Name));

        speaker.Stop();
        Assert.False(speaker.IsPlaying);
        Assert.True(play.Run.Audio.Voices.IsEmpty);
    }

    [Fact]
    public void Even_the_shortest_sound_lasts_out_the_frame_that_starts_it()
    {
        using var play = Start();
        speaker.PlayOnce(Sound.Silence(0.001f, "Click"));

        Assert.True(play.Frames().Run.Audio.Voices.ToArray() is [{ Sound.Name: "Click" }]);
        // A 1 ms sound is shorter than a frame, yet is dropped only on the second one, so the desk
        // has a frame in which to pick it up.
        Assert.False(play.Frames().The<Speaker>().IsPlaying);
    }

    [Fact]
    public void Voices_stand_in_the_background_and_under_the_pause_unless_they_ignore_it()
    {
        using var play = Start();
        var button = speaker.Owner.Add(new Speaker { IgnoresPause = true });
        speaker.Play();
        button.PlayOnce(speaker.Sound);

        play.Focus(false).For(3);
        // Three seconds without focus do not use up a one-second sound, not even for a speaker
        // that ignores the pause.
        Assert.True(speaker.IsPlaying && button.IsPlaying);

        play.Run.Audio.IsPaused = true;
        play.Focus(true).For(3);
        Assert.Equal((true, false), (speaker.IsPlaying, button.IsPlaying));

        play.Run.Audio.IsPaused = false;
        // The wait is almost the sound's full second, since neither the background nor the pause
        // moved it on.
        play.Until(() => !speaker.IsPlaying, within: 1.1f);
    }

    [Fact]
    public void A_loop_plays_for_as_long_as_its_object_is_there()
    {
        (speaker.Loops, speaker.PlaysOnEnable) = (true, true);
        using var play = Start();
        speaker.PlayOnce(Sound.Silence(0.2f));
        play.For(3.5f);
        // 3.5 s into a one-second loop is position 0.5. The one-shot is gone, because looping
        // applies to the main voice alone.
        Assert.Equal(0.5, Assert.Single(play.Run.Audio.Voices.ToArray()).Position, tolerance: 0.05);

        speaker.Owner.SetActive(false);
        speaker.Play();
        Assert.False(speaker.IsPlaying);

        // No Play is needed here: PlaysOnEnable starts the sound again.
        speaker.Owner.SetActive(true);
        Assert.True(speaker.IsPlaying);

        speaker.Enabled = false;
        speaker.PlayOnce(Sound.Silence(1));
        speaker.Play();
        Assert.False(speaker.IsPlaying);
        speaker.Enabled = true;

        speaker.Owner.Destroy();
        Assert.True(play.Frames().Run.Audio.Voices.IsEmpty);
    }

    private Play Start() => Play.In(scene => scene.AddChild("Radio").With(speaker));
}
