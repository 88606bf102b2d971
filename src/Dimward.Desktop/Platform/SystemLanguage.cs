/*
 * Asks the running system for its preferred locale name and reduces it to a language code. On
 * Windows and macOS native calls fill a zeroed byte buffer, which is then decoded whole; elsewhere
 * environment variables are read. All three paths end in CodeOf, which turns a missing or unusable
 * name into the fallback, so callers never get null.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Dimward.Desktop.Platform;

/// <summary>The user's language as a two-letter code. The game runs without culture data, so it asks each system itself.</summary>
public static partial class SystemLanguage
{
    private const string Fallback = "en";
    private const int LongestName = 85;
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint Utf8Encoding = 0x08000100;

    /// <summary>
    /// In order of precedence: the first that is not empty decides, so LC_ALL=C gives 'en' even
    /// where LANG is de_DE.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Detect() =>
        OperatingSystem.IsWindows() ? CodeOf(WindowsLocale())
        : OperatingSystem.IsMacOS() ? CodeOf(MacLocale())
        : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>The language of the first locale variable that is set, whether or not that locale is installed.</summary>
    public static string FromEnvironment(Func<string, string?> variable) =>
        CodeOf(LocaleVariables.Select(variable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "");

    /// <summary>
    /// 'de_DE.UTF-8' gives 'de'; 'C', 'fil' and an empty name give 'en'. Cutting at '\0' drops the
    /// unused end of a native buffer.
    /// </summary>
    private static string CodeOf(string locale) =>
        locale.Split('_', '-', '.', '@', '\0')[0] is { Length: 2 } code ? code.ToLowerInvariant() : Fallback;

    private static string WindowsLocale()
    {
        // Sized in bytes, two to a UTF-16 character, while the call takes its capacity in
        // characters.
        var name = new byte[LongestName * sizeof(char)];
        LCIDToLocaleName(GetUserDefaultUILanguage(), name, LongestName, flags: 0);
        return Encoding.Unicode.GetString(name);
    }

    private static string MacLocale()
    {
        var name = new byte[LongestName];
        var languages = CFLocaleCopyPreferredLanguages();
        if (CFArrayGetCount(languages) > 0)
            CFStringGetCString(CFArrayGetValueAtIndex(languages, 0), name, name.Length, Utf8Encoding);

        // The copied array is owned here and its strings belong to it, so it is released only
        // after the name has been read.
        CFRelease(languages);
        return Encoding.UTF8.GetString(name);
    }

    [LibraryImport("kernel32")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32")]
    private static partial int LCIDToLocaleName(uint locale, [Out] byte[] name, int capacity, uint flags);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static partial byte CFStringGetCString(nint text, [Out] byte[] buffer, nint capacity, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint reference);
}
