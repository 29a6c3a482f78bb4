using System.Globalization;

namespace Velmora.Backend;

/// <summary>The bounds on everything that passes between a game and the store.</summary>
public static class Limits
{
    public const int NameLength = 64;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;
    public const int TextLength = 200;
    public const int Rows = 300;

    public const int Provinces = 53;
    public const int Crests = 47;
    public const int CourtRanks = 18;

    /// <summary>Room for a record whose texts are all of full length and all escaped.</summary>
    public const int RequestBytes = 16 * 1024;

    /// <summary>Room for a full list of such records, so that no player can make a ranking too big to fetch.</summary>
    public const int ResponseBytes = Rows * RequestBytes;

    private const string Flag = "\"True\" or \"False\"";
    private const string Decimal = "a whole number in plain decimal digits";

    // What the game itself sends under these keys. Every other text is only held to IsPlainText, every other number to zero or more.
    private static readonly Dictionary<string, (Func<object?, bool> Holds, string Rule)> Rules = new()
    {
        ["04_UPTIME"] = (IsDecimalOrNone, Decimal),
        ["05_LOGIN"] = (IsDecimalOrNone, Decimal),
        ["11_KUNI"] = (value => value is >= 1 and <= Provinces, $"a province from 1 to {Provinces}"),
        ["12_KAMON"] = (value => value is >= 1 and <= Crests, $"a crest from 1 to {Crests}"),
        ["20_C_MONEY"] = (IsFlagOrNone, Flag),
        ["21_C_MAP"] = (IsFlagOrNone, Flag),
        ["22_C_BUSHO"] = (IsFlagOrNone, Flag),
        ["23_C_KAHOU"] = (IsFlagOrNone, Flag),
        ["24_C_VIS"] = (IsFlagOrNone, Flag),
        ["50_IKAI"] = (value => value is >= 0 and <= CourtRanks, $"a court rank from 0 to {CourtRanks}"),
    };

    public static bool IsPlainText(string text) => text.Length <= TextLength && !text.Any(char.IsControl);

    public static bool IsName(string name) => name.Length is > 0 and <= NameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');

    internal static void CheckName(string name)
    {
        if (!IsName(name))
            throw BackendException.BadInput($"A user name is 1 to {NameLength} letters, digits or hyphens.");
    }

    internal static void Check(Credentials credentials)
    {
        CheckName(credentials.Name);
        if (credentials.Password.Length is < MinPasswordLength or > MaxPasswordLength)
            throw BackendException.BadInput($"A password is {MinPasswordLength} to {MaxPasswordLength} characters long.");
    }

    internal static void Check(PlayerRecord record)
    {
        foreach (var key in WireJson.Default.PlayerRecord.Properties)
        {
            var value = key.Get!(record);
            if (value is string text && !IsPlainText(text))
                throw BackendException.BadInput($"{key.Name} is at most {TextLength} characters, none of them a control character.");
            if (value is < 0)
                throw BackendException.BadInput($"{key.Name} is a number from 0 up.");
            if (Rules.TryGetValue(key.Name, out var rule) && !rule.Holds(value))
                throw BackendException.BadInput($"{key.Name} is {rule.Rule}.");
        }
    }

    private static bool IsFlagOrNone(object? value) => value is null or "True" or "False";

    // As the game writes a number: no sign, no spaces, no leading zeros.
    private static bool IsDecimalOrNone(object? value) =>
        value is null
        || (value is string text
            && int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number.ToString(CultureInfo.InvariantCulture) == text);
}
