using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Gives the program a UTF-8 character type whatever locale it is started in. An X input method hands its words over in the
/// encoding of the locale in which SDL opened it, from the environment; in one that cannot spell Japanese (C, or a locale
/// that is not installed) the word under composition arrives as no text at all, and SDL reads through it at the first key.
/// </summary>
internal static partial class TextLocale
{
    // glibc's numbers for the character type and for the name of its encoding.
    private const int LcCtype = 0;
    private const int Codeset = 14;

    private static readonly string[] Utf8Locales = ["C.UTF-8", "C.utf8", "en_US.UTF-8"];

    /// <summary>The categories that <c>LC_ALL</c> overrides, apart from the character type.</summary>
    private static readonly string[] OtherCategories =
    [
        "LC_COLLATE", "LC_MESSAGES", "LC_MONETARY", "LC_NUMERIC", "LC_TIME", "LC_ADDRESS", "LC_IDENTIFICATION",
        "LC_MEASUREMENT", "LC_NAME", "LC_PAPER", "LC_TELEPHONE",
    ];

    /// <summary>Run before SDL first reads the environment.</summary>
    public static void TakeUtf8()
    {
        if (!OperatingSystem.IsLinux() || IsUtf8(""))
            return;

        if (Utf8Locales.FirstOrDefault(IsUtf8) is not { } utf8)
            return;

        foreach (var (name, value) in Environment(utf8, Variable))
            _ = value == null ? unsetenv(name) : setenv(name, value, 1);

        setlocale(LcCtype, "");
    }

    /// <summary>
    /// What to change in the environment so that it names <paramref name="utf8"/> as its character type and every other
    /// category as before: <c>LC_ALL</c> would override the character type, so its value moves to each of the others.
    /// </summary>
    /// <returns>Each variable to set, with its new value, or none to remove it.</returns>
    internal static IEnumerable<(string Name, string? Value)> Environment(string utf8, Func<string, string?> variable)
    {
        if (variable("LC_ALL") is { Length: > 0 } all)
        {
            foreach (var category in OtherCategories)
                yield return (category, all);

            yield return ("LC_ALL", null);
        }

        yield return ("LC_CTYPE", utf8);
    }

    /// <summary>Whether the locale of that name, "" for the environment's, is installed and encodes in UTF-8.</summary>
    internal static bool IsUtf8(string locale)
    {
        try
        {
            return setlocale(LcCtype, locale) != 0 && Marshal.PtrToStringUTF8(nl_langinfo(Codeset)) is "UTF-8";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    private static string? Variable(string name) => Marshal.PtrToStringUTF8(getenv(name));

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string? locale);

    [LibraryImport("libc")]
    private static partial nint nl_langinfo(int item);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
