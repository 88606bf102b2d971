/*
 * Checks the controller that plays a film and then loads the next scene: after a normal end, a
 * skip, a missing file, and with nowhere to go. The test framework creates the class anew for each
 * case, so speaker and intro start fresh. A test changes intro first and then calls Start, which
 * puts both into the first scene. AssertLeavesAfter pins down the moment of the scene change.
 */
using Dimward.Engine.Video;
using Dimward.Game.FrontEnd;
using Dimward.Tests.Engine.Video;

namespace Dimward.Tests.Game.FrontEnd;

public sealed class VideoPlayerControllerTests
{
    private static readonly string Folder = Path.GetDirectoryName(FilmPlayerTests.Sample)!;

    private readonly Speaker speaker = new();
    private readonly VideoPlayerController intro = new()
    {
        mobileVideoPath = Path.GetFileName(FilmPlayerTests.Sample),
        renderTexture = new Texture(1, 1),
    };

    /// <summary>
    /// Built at each read, so it follows a test that changes mobileVideoPath.
    /// </summary>
    private string Url => $"{Folder}/{intro.mobileVideoPath}";

    [Fact]
    public void The_video_plays_and_a_second_after_its_end_the_next_scene_loads()
    {
        using var play = Start().For(0.5f);
        Assert.True(speaker.IsPlaying);
        // The texture began at 1 by 1, so a width of 34 shows that it was resized for the film.
        Assert.Equal(34, intro.renderTexture!.Width);

        // Half a second has passed, and 0.5 + 1.7 = 2.2 is the 1.2 seconds of film plus the
        // one-second delay.
        AssertLeavesAfter(play, seconds: 1.7f);
        Assert.Equal(
            [
                $"Loading video from: {Url}", $"Video prepared successfully: {Url}", "Video duration: 1.2 seconds",
                "Video started playing", "Video ended, loading next scene: NextScene",
            ],
            play.Logged);
    }

    /// <summary>
    /// With 0 the skip comes before playback has started, so "Video started playing" must never be
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_skip_stops_the_video_and_a_second_skip_restarts_the_delay(float watched)
    {
        using var play = Start().For(watched);
        intro.SkipVideo();
        play.For(0.6f);
        Assert.False(speaker.IsPlaying || intro.videoPlayer!.IsPlaying);

        // Comes 0.6 seconds into the first delay. Without a restart the scene would change 0.4
        // seconds later, before the first check at 0.9.
        intro.SkipVideo();
        AssertLeavesAfter(play, seconds: 1);
        Assert.Equal(watched > 0, play.Logged.Contains("Video started playing"));
    }

    [Fact]
    public void A_missing_file_is_reported_and_the_game_goes_on()
    {
        intro.mobileVideoPath = "lost.avi";
        using var play = Start();

        AssertLeavesAfter(play, seconds: 1);
        Assert.Collection(
            play.Log.Where(line => line.Level == LogLevel.Error),
            line => Assert.StartsWith("Video playback error: ", line.Text),
            line => Assert.Equal($"Video URL: {Url}", line.Text));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("NextScene", false)]
    public void With_nowhere_to_go_it_warns_and_stays(string next, bool goes)
    {
        (intro.nextSceneName, intro.isNextSceneGo) = (next, goes);
        // Three seconds outlast film and delay together, so a scene change would have happened by
        // now.
        using var play = Start().For(3);

        Assert.Equal("Intro", play.Run.Scenes.Current!.Name);
        Assert.Equal(new LogLine(LogLevel.Warning, "Next scene name is not specified!"), play.Log[^1]);
    }

    /// <summary>
    /// Allows a tenth of a second either way: for 1 second, still the intro at 0.9 and gone by 1.1.
    /// </summary>
    private static void AssertLeavesAfter(Play play, float seconds)
    {
        Assert.Equal("Intro", play.For(seconds - 0.1f).Run.Scenes.Current!.Name);
        Assert.Equal("NextScene", play.For(0.2f).Run.Scenes.Current!.Name);
    }

    private Play Start() => Play.Through(
        [new Scene("Intro", scene => scene.AddChild("Projector").With(intro, new FilmPlayer(), speaker)), new Scene("NextScene", _ => { })],
        Play.Defaults with { MediaFolder = Folder });
}
