using System.Diagnostics;

namespace Dimward.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("Dimward настройки ");

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_last_into_the_next_run_and_strangers_keys_are_kept()
    {
        File.WriteAllText(FilePath, """{ "Future": "kept" }""");
        using (var first = Launch())
        {
            // What changes after a save is saved again as the game closes.
            first.Run.Preferences.SetInt("Views", 4);
            first.Run.Preferences.Flush();
            first.Run.Preferences.SetFloat("Volume", 0.35f);
        }

        using var second = Launch();
        Assert.Equal((0.35f, 4), (second.Run.Preferences.GetFloat("Volume"), second.Run.Preferences.GetInt("Views")));
        Assert.Contains("kept", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
    }

    [Fact]
    public void The_first_save_makes_the_data_folder()
    {
        var fresh = Path.Combine(folder.FullName, "Dimward", "новая");
        using (var first = Launch(fresh))
            first.Run.Preferences.SetInt("Views", 4);

        using var second = Launch(fresh);
        Assert.Equal(4, second.Run.Preferences.GetInt("Views"));
    }

    [Theory]
    [InlineData("\"7\"")]
    [InlineData("[7]")]
    [InlineData("null")]
    [InlineData("1e999")]
    public void A_value_that_is_no_finite_number_reads_as_absent(string value)
    {
        File.WriteAllText(FilePath, $$"""{ "Key": {{value}} }""");
        using var play = Launch();

        Assert.Equal((0.8f, 3), (play.Run.Preferences.GetFloat("Key", 0.8f), play.Run.Preferences.GetInt("Key", 3)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Views\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_with_a_warning(string contents)
    {
        // One set aside at an earlier start gives way to the newer.
        File.WriteAllText($"{FilePath}.damaged", "{ \"Views\": 1");
        File.WriteAllText(FilePath, contents);
        using (var play = Launch())
        {
            Assert.Equal(0, play.Run.Preferences.GetInt("Views"));
            Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
            Assert.Equal(contents, File.ReadAllText($"{FilePath}.damaged"));
            play.Run.Preferences.SetInt("Views", 5);
        }

        using var next = Launch();
        Assert.Equal(5, next.Run.Preferences.GetInt("Views"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_place_that_cannot_be_written_warns_leaves_nothing_behind_and_the_game_goes_on(bool isFolderAFile)
    {
        // A file in the folder's place, or a folder in the file's, stops even the administrator.
        if (isFolderAFile)
            File.WriteAllText(FilePath, "{}");
        else
            Directory.CreateDirectory(FilePath);
        using var play = Launch(isFolderAFile ? Path.Combine(FilePath, "below") : null);

        play.Run.Preferences.SetInt("Views", 2);
        play.Run.Preferences.Flush();
        Assert.Equal(2, play.Run.Preferences.GetInt("Views"));

        // The quit saves twice over, once for the settings and once for the run; the player hears of the failure once.
        play.Run.Preferences.Flush();
        play.Run.Preferences.Flush();
        Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
        Assert.Equal(isFolderAFile ? ["preferences.json"] : [], folder.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_read_or_set_aside_is_warned_about_once_and_never_written_over(bool isDamaged)
    {
        // A link to itself cannot be read even by the administrator, as a file of another user's cannot by the player.
        if (isDamaged)
        {
            File.WriteAllText(FilePath, """{ "Sensitivity": 2""");
            Directory.CreateDirectory($"{FilePath}.damaged");
        }
        else
        {
            File.CreateSymbolicLink(FilePath, "preferences.json");
        }

        var before = Contents();

        var play = Launch();
        Assert.Equal(1, play.Run.Preferences.GetInt("Views", 1));
        play.Run.Preferences.SetInt("Views", 2);
        play.Run.Preferences.Flush();
        play.Dispose();

        Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
        Assert.Equal(before, Contents());
        Assert.Equal(["preferences.json"], folder.GetFiles().Select(file => file.Name));

        string Contents() => new FileInfo(FilePath).LinkTarget ?? File.ReadAllText(FilePath);
    }

    [Fact]
    public void A_start_clears_the_drafts_of_saves_killed_midway_but_not_those_of_a_game_still_running()
    {
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        var (stale, live) = (Draft(ended.Id), Draft(Environment.ProcessId));

        using var play = Launch();

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(live));

        string Draft(int processId)
        {
            var draft = $"{FilePath}.{processId}.tmp";
            File.WriteAllText(draft, "{}");
            return draft;
        }
    }

    private Play Launch(string? dataFolder = null) => Play.In(_ => { }, Play.Defaults with { DataFolder = dataFolder ?? folder.FullName });
}
