/*
 * Checks that preferences last from run to run and that no contents of the file are lost on the
 * way. A test usually writes the file by hand, launches a Play whose data folder is the temporary
 * one, changes values, and reads the file or launches again. A save happens at Flush and when the
 * Play is disposed, so tests that look at the final file dispose it first. The warnings are
 * counted in the Play's log.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Dimward.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The space and the Cyrillic letters make the tests cover such paths too. Each test gets a
    /// folder of its own, since xUnit makes a new instance of the class for each.
    /// </summary>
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
        // Single also shows that the saves left no draft beside the file.
        Assert.Contains("kept", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
    }

    [Fact]
    public void The_first_save_makes_the_data_folder()
    {
        // Two levels are missing here, so making only the last one would not do.
        var fresh = Path.Combine(folder.FullName, "Dimward", "новая");
        using (var first = Launch(fresh))
            first.Run.Preferences.SetInt("Views", 4);

        using var second = Launch(fresh);
        Assert.Equal(4, second.Run.Preferences.GetInt("Views"));
    }

    /// <summary>
    /// The first three are JSON of another kind than a number. 1e999 is written as a number but
    /// lies beyond the range of a double, so it is not finite.
    /// </summary>
    [Theory]
    [InlineData("\"7\"")]
    [InlineData("[7]")]
    [InlineData("null")]
    [InlineData("1e999")]
    public void A_value_that_is_no_finite_number_reads_as_absent_warns_once_and_stays_in_the_file(string value)
    {
        File.WriteAllText(FilePath, $$"""{ "Key": {{value}} }""");
        var play = Launch();

        Assert.Equal((0.8f, 3), (play.Run.Preferences.GetFloat("Key", 0.8f), play.Run.Preferences.GetInt("Key", 3)));
        // The third read of the same key adds no warning to the log, as the Single below shows.
        Assert.Equal(0.8f, play.Run.Preferences.GetFloat("Key", 0.8f));
        var warning = Assert.Single(play.Log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"Key holds {value} where", warning.Text);

        play.Run.Preferences.SetInt("Views", 1);
        play.Dispose();
        Assert.Equal($$"""{"Key":{{value}},"Views":1}""", Compact(File.ReadAllText(FilePath)));
    }

    [Fact]
    public void A_save_lays_only_what_this_run_stored_onto_what_the_file_holds_by_then()
    {
        File.WriteAllText(FilePath, """{ "Music": 0.5, "Sound": 0.5, "Gone": 1 }""");
        var play = Launch();
        play.Run.Preferences.SetFloat("Music", 0.25f);
        // Storing NaN takes the key out. The removal counts as a change of this run, so it also
        // wins over the 2 that the file holds at the save.
        play.Run.Preferences.SetFloat("Gone", float.NaN);

        // Another copy of the game saves in the meantime, or the player edits the file.
        File.WriteAllText(FilePath, """{ "Music": 1, "Sound": 0.1, "Gone": 2, "Views": 3 }""");
        play.Dispose();

        // Music was set here, so 0.25 replaces the file's 1. Sound was not, so the file's 0.1
        // stays rather than the 0.5 read at the start, and Views comes through though this run
        // never knew it.
        Assert.Equal("""{"Music":0.25,"Sound":0.1,"Views":3}""", Compact(File.ReadAllText(FilePath)));
    }

    [Fact]
    public void A_run_that_stored_nothing_leaves_the_file_as_it_is()
    {
        File.WriteAllText(FilePath, """{ "Music": 0.5 }""");
        var play = Launch();
        Assert.Equal(0.5f, play.Run.Preferences.GetFloat("Music"));

        File.WriteAllText(FilePath, """{"Music":1}""");
        play.Run.Preferences.Flush();
        play.Dispose();

        // Compared as raw text and not through Compact, so even a save that only changed the
        // layout would be noticed.
        Assert.Equal("""{"Music":1}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public void No_damaged_copy_is_ever_replaced_whether_found_at_a_start_or_at_a_save()
    {
        File.WriteAllText(FilePath, "first {");
        Launch().Dispose();
        File.WriteAllText(FilePath, "second {");
        // This start sets the second text aside. The third is written while the game runs, so only
        // the save on Dispose can find it.
        var play = Launch();

        play.Run.Preferences.SetInt("Views", 2);
        File.WriteAllText(FilePath, "third {");
        play.Dispose();

        // Copies are numbered from 1 in the order they were set aside; none has taken the place of
        // an earlier one.
        Assert.Equal(
            ["first {", "second {", "third {"],
            Enumerable.Range(1, 3).Select(number => File.ReadAllText(Preferences.DamagedCopyOf(FilePath, number))));
        Assert.Equal("""{"Views":2}""", Compact(File.ReadAllText(FilePath)));
    }

    /// <summary>
    /// The last two are valid JSON but hold no object, and so count as damaged like the unclosed
    /// one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Views\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_with_a_warning(string contents)
    {
        // One set aside at an earlier start is kept, as the player may still mend it, and the newer goes beside it.
        File.WriteAllText($"{FilePath}.damaged", "{ \"Views\": 1");
        File.WriteAllText(FilePath, contents);
        using (var play = Launch())
        {
            // The 1 in the older damaged copy is not read back in its place.
            Assert.Equal(0, play.Run.Preferences.GetInt("Views"));
            Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
            Assert.Equal("{ \"Views\": 1", File.ReadAllText($"{FilePath}.damaged"));
            Assert.Equal(contents, File.ReadAllText($"{FilePath}.damaged.2"));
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
        // The value still holds for this run, although it could not be saved.
        Assert.Equal(2, play.Run.Preferences.GetInt("Views"));

        // The quit saves twice over, once for the settings and once for the run; the player hears of the failure once.
        play.Run.Preferences.Flush();
        play.Run.Preferences.Flush();
        Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
        // GetFiles leaves out folders, so the second case expects an empty list. A draft left by a
        // failed save would show up in it.
        Assert.Equal(isFolderAFile ? ["preferences.json"] : [], folder.GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_read_or_set_aside_is_warned_about_once_and_never_written_over(bool isDamaged)
    {
        // A link to itself cannot be read even by the administrator, as a file of another user's cannot by the player; folders
        // in the place of every damaged copy leave a damaged file no name to go to.
        if (isDamaged)
        {
            File.WriteAllText(FilePath, """{ "Sensitivity": 2""");
            for (var number = 1; number <= Preferences.MostDamagedCopies; number++)
                Directory.CreateDirectory(Preferences.DamagedCopyOf(FilePath, number));
        }
        else
        {
            File.CreateSymbolicLink(FilePath, "preferences.json");
        }

        var before = Contents();

        var play = Launch();
        Assert.Equal(1, play.Run.Preferences.GetInt("Views", 1));
        // Gives the save something to write; a run without changes would leave the file alone
        // anyway.
        play.Run.Preferences.SetInt("Views", 2);
        play.Run.Preferences.Flush();
        play.Dispose();

        Assert.Equal(LogLevel.Warning, Assert.Single(play.Log).Level);
        Assert.Equal(before, Contents());
        Assert.Equal(["preferences.json"], folder.GetFiles().Select(file => file.Name));

        // A link to itself has no text to read, so its target is compared instead. This would also
        // notice if a save had put a plain file in its place.
        string Contents() => new FileInfo(FilePath).LinkTarget ?? File.ReadAllText(FilePath);
    }

    [Fact]
    public void A_start_clears_the_drafts_of_saves_killed_midway_but_not_those_of_a_game_still_running()
    {
        using var ended = Process.Start("true")!;
        // Only after the exit does the id belong to a process that no longer runs, which is how a
        // stale draft is told from a live one.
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

    /// <summary>
    /// Drops the white space but keeps the order of the keys and the way numbers are written, so
    /// that 1e999 compares as it stands.
    /// </summary>
    private static string Compact(string json) => JsonSerializer.Serialize(JsonDocument.Parse(json).RootElement);

    private Play Launch(string? dataFolder = null) => Play.In(_ => { }, Play.Defaults with { DataFolder = dataFolder ?? folder.FullName });
}
