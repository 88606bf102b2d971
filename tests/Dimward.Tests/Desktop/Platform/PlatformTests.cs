/*
 * Checks the language taken from locale variables, the memory that the C heap gives back and the
 * links that may be opened. The first and last put delegates in place of the environment and the
 * opening of a link; the heap test measures the real process.
 */
using System.Runtime.InteropServices;
using Dimward.Desktop.Platform;

namespace Dimward.Tests.Desktop.Platform;

public sealed unsafe class PlatformTests
{
    /// <summary>
    /// An empty variable counts as unset, the first set one decides even when a later one says ru,
    /// and the whole language code counts, so rue is not ru.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ru_RU.UTF-8", "ru")]
    [InlineData("", "ru", "en_GB", "ru")]
    [InlineData("de_DE@euro", "ru_RU", "ru_RU", "de")]
    [InlineData("C.UTF-8", null, "ru_RU", "en")]
    [InlineData(null, null, "rue_UA", "en")]
    [InlineData(null, null, null, "en")]
    public void The_language_is_that_of_the_first_locale_variable_that_is_set(string? all, string? messages, string? lang, string code)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(code, SystemLanguage.FromEnvironment(name => environment[name]));
    }

    [LinuxFact]
    public void What_the_C_heap_has_freed_is_given_back_to_the_system()
    {
        const int Blocks = 10_000;
        const int BlockSize = 16 << 10;

        // Freed in the middle of the heap, behind a block that stays, the pages stay resident until they are given back.
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(BlockSize)).ToList();
        var keeper = Marshal.AllocHGlobal(BlockSize);
        // Writing to the blocks makes their pages resident, without which there would be little to
        // give back.
        blocks.ForEach(block => new Span<byte>((void*)block, BlockSize).Fill(1));
        blocks.ForEach(Marshal.FreeHGlobal);
        var resident = Resident();
        NativeHeap.GiveBack();
        var given = resident - Resident();
        Marshal.FreeHGlobal(keeper);

        // The blocks take 10,000 × 16,384 bytes, about 164 MB, and at least half must leave
        // resident memory.
        Assert.InRange(given, Blocks * (long)BlockSize / 2, long.MaxValue);

        static long Resident() => long.Parse(File.ReadLines("/proc/self/statm").First().Split(' ')[1]) * Environment.SystemPageSize;
    }

    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("HTTP://example.com/", "http://example.com/")]
    [InlineData("mailto:voss@example.com", "mailto:voss@example.com")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_links_are_opened(string link, string? expected)
    {
        string? opened = null;
        // A refused link leaves opened null; AbsoluteUri gives an accepted one with its space
        // escaped and its scheme in lower case.
        using var play = Play.In(_ => { }, Play.Defaults with { OpenLink = uri => opened = uri.AbsoluteUri });
        play.Run.OpenLink(link);

        Assert.Equal(expected, opened);
    }
}
