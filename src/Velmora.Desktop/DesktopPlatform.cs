/*
 * Serves the engine's platform needs through SDL and the console; the data folder and audio output
 * come from the caller, and a failed link is reported, not thrown.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

internal sealed unsafe class DesktopPlatform(string dataDirectory, IAudioOutput audio) : IPlatform
{
    public string DataDirectory => dataDirectory;

    /// <summary>
    /// Read once, at construction, so a later change of the system's language goes unseen.
    /// </summary>
    public string SystemLanguage { get; } = ReadSystemLanguage();

    public IAudioOutput Audio => audio;

    public TextWriter Errors => Console.Error;

    public static string DefaultDataDirectory() => SDL_GetPrefPath("", "VelmoraHaze")
        ?? throw new StartupException($"There is no folder for the save ({SDL_GetError()}); name one with --data-dir.");

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Errors.WriteLine($"Could not open {url}: {SDL_GetError()}");
    }

    private static string ReadSystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Both strings are copied into managed memory before the list is freed; an empty list
        // gives nulls, hence "Unknown".
        var (language, country) = count > 0 ? (Text(locales[0]->language), Text(locales[0]->country)) : (null, null);
        SDL_free(locales);
        // Only the first locale counts: zh with TW gives ChineseTraditional, zh with SG or no
        // country ChineseSimplified.
        return language switch
        {
            "ja" => "Japanese",
            "zh" => country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified",
            "en" => "English",
            "ko" => "Korean",
            "fr" => "French",
            "de" => "German",
            "es" => "Spanish",
            _ => "Unknown",
        };

        static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
    }
}
