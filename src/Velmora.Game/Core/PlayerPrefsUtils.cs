using System.Text.Json;

namespace Velmora.Game.Core;

/// <summary>Keeps records in the stored preferences. Their types must be known to <see cref="RecordJson"/>.</summary>
public static class PlayerPrefsUtils
{
    /// <summary>The stored record; none when the key is missing or its text is damaged.</summary>
    public static T? GetObject<T>(string key) where T : class
    {
        try
        {
            return GameSession.Current.Preferences.GetString(key) is { Length: > 0 } json ? RecordJson.Read<T>(json) : null;
        }
        catch (JsonException e)
        {
            Log.Error($"The preference {key} is unreadable: {e.Message}");
            return null;
        }
    }

    public static void SetObject<T>(string key, T obj) where T : class =>
        GameSession.Current.Preferences.SetString(key, RecordJson.Write(obj));
}
