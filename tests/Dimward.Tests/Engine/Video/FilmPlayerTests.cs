/*
 * Checks that a film plays in step with its sound and that damaged files end in a message and not
 * in a crash. The constructor connects the player's events: being prepared leads on to playing,
 * while the end or a failure goes into outcomes. Start writes the bytes to the scratch file and
 * prepares the film from it, and the test then lets time pass. Damage is done to bytes in memory,
 * so the sample itself stays as it is.
 */
using System.Text;
using Dimward.Engine.Video;

namespace Dimward.Tests.Engine.Video;

public sealed class FilmPlayerTests : IDisposable
{
    /// <summary>
    /// Written by ffmpeg: 34 by 18 pixels at 12.5 frames a second, 0.4 s each of red, green and blue, with a stereo sound at
    /// 4 kHz that stands at 0.5 on the left and 0.1 on the right.
    /// </summary>
    public static readonly string Sample = Path.Combine(AppContext.BaseDirectory, "Engine", "Video", "red-green-blue.avi");

    private readonly string scratch = Path.GetTempFileName();
    private readonly byte[] bytes = File.ReadAllBytes(Sample);
    /// <summary>
    /// The target starts at 1 by 1 so that a test can see the player resize it to the film.
    /// </summary>
    private readonly FilmPlayer player = new() { Target = new Texture(1, 1), Speaker = new Speaker() };
    private readonly List<string> outcomes = [];
    private readonly Play play;

    public FilmPlayerTests()
    {
        // Listeners are in place before the scene is built, so no event can come too early for
        // them.
        player.Prepared.Add(player.Play);
        player.Ended.Add(() => outcomes.Add("Ended"));
        player.Failed.Add(outcomes.Add);
        play = Play.In(scene => scene.AddChild("Projector").With(player, player.Speaker));
    }

    public void Dispose()
    {
        play.Dispose();
        File.Delete(scratch);
    }

    [Fact]
    public void A_film_shows_each_picture_in_its_time_with_its_sound_in_step_and_ends_once()
    {
        Start(bytes);
        Assert.Equal(1.2, player.Length, tolerance: 1e-6);

        play.For(0.35f);
        Assert.Equal((34, 18), (player.Target!.Width, player.Target.Height));
        Assert.Equal([255, 0, 0, 255], FirstPixel());

        play.Run.Audio.IsPaused = true;
        // Two seconds are longer than the whole film. The green picture below shows that it stood
        // still with the sound, going on from about 0.35 s to 0.45 s.
        play.For(2).Run.Audio.IsPaused = false;
        play.For(0.1f);
        Assert.Equal([0, 255, 0, 255], FirstPixel());

        play.For(0.7f);
        Assert.Equal([0, 0, 255, 255], FirstPixel());
        var voice = Assert.Single(play.Run.Audio.Voices.ToArray());
        Assert.Equal((player.Position, 1.2f), (voice.Position, voice.Sound.Length));
        // The two channels are mixed into their mean: (0.5 + 0.1) / 2 = 0.3.
        Assert.All(voice.Sound.Samples.ToArray(), sample => Assert.Equal(0.3f, sample / Sound.FullScale, tolerance: 0.001f));
        Assert.Empty(outcomes);

        play.For(1);
        Assert.Equal(["Ended"], outcomes);
        Assert.False(player.Speaker!.IsPlaying);
    }

    [Fact]
    public void A_film_that_is_cut_short_ends_early()
    {
        Start(bytes[..^8000]);

        // Shorter than the full 1.2 s, as the length follows what is left of the film.
        Assert.InRange(player.Length, 0.3, 1.1);
        Assert.Equal("Ended", Outcome());
    }

    [Theory]
    [InlineData("RIFF", 0, 0, "not an AVI")]
    [InlineData("vids", 20, 0, "frame rate")]
    [InlineData("vids", 20, int.MaxValue, "frame rate")]
    [InlineData("strf", 4, -8, "no pictures")]
    [InlineData("strf", 12, int.MaxValue, "cannot be shown")]
    [InlineData("strf", 12, 4000, "film's size")]
    [InlineData("strf", 24, 0, "not Motion JPEG")]
    [InlineData("movi", -4, 0, "Ended")]
    [InlineData("movi", -4, -12, "Ended")]
    [InlineData("movi", 8, -8, "no pictures")]
    [InlineData("movi", 12, 0, "not a JPEG")]
    public void A_hostile_field_is_reported_or_passed_over(string landmark, int offset, int value, string outcome)
    {
        // Overwrites four bytes, counted from the first place where the landmark occurs; a
        // negative offset reaches the field in front of it.
        BitConverter.GetBytes(value).CopyTo(bytes, bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(landmark)) + offset);
        Start(bytes);

        Assert.Contains(outcome, Outcome());
    }

    [Fact]
    public void No_damage_makes_it_crash_or_allocate_much()
    {
        var dice = new Dice(1);
        // Bytes that are not zero, from the front of the file. Leaving out the last four places
        // keeps a blow of up to 3 further on inside the array.
        int[] telling = [.. Enumerable.Range(0, bytes.Length - 4).Where(place => bytes[place] != 0).Take(900)];
        for (var attempt = 0; attempt < 400; attempt++)
        {
            // A fresh copy for each attempt, so that damage does not pile up.
            byte[] damaged = [.. bytes];
            for (var blow = 0; blow < 5; blow++)
                damaged[dice.Pick(telling) + dice.Below(4)] = dice.Pick<byte>([0, 1, 127, 255]);

            var before = GC.GetAllocatedBytesForCurrentThread();
            // Every fourth attempt is also cut off at a random length.
            Start(attempt % 4 == 0 ? damaged[..dice.Below(damaged.Length)] : damaged);
            play.For(1.3f);
            // At most 2 MiB for preparing and 1.3 s of playing, so a damaged size field cannot
            // lead to a huge buffer unnoticed.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 20);
            player.Stop();
        }

        Assert.Contains("Ended", outcomes);
        // Several different outcomes show that the damage reached more than one of the player's
        // checks.
        Assert.True(outcomes.Distinct().Count() > 5);
    }

    private void Start(byte[] file)
    {
        File.WriteAllBytes(scratch, file);
        player.Location = scratch;
        player.Prepare();
        // One frame lets the preparation come through, so that the length can be read right after
        // Start.
        play.Frames();
    }

    private string Outcome()
    {
        // Longer than the whole film. Single then fails both when nothing was reported and when
        // more than one outcome was.
        play.For(2);
        return Assert.Single(outcomes);
    }

    /// <summary>Each channel as full or empty, since JPEG is never exact.</summary>
    private IEnumerable<int> FirstPixel() => player.Target!.Pixels.Take(4).Select(channel => channel > 127 ? 255 : 0);
}
