namespace Velmora.Backend;

/// <summary>The bounds on everything that passes between a game and the store.</summary>
public static class Limits
{
    public const int NameLength = 64;
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;
    public const int TextLength = 200;
    public const int Rows = 300;

    /// <summary>Room for a record whose texts are all of full length and all escaped.</summary>
    public const int RequestBytes = 16 * 1024;

    /// <summary>Room for a full list of such records, so that no player can make a ranking too big to fetch.</summary>
    public const int ResponseBytes = Rows * RequestBytes;

    public static bool IsPlainText(string text) => text.Length <= TextLength && !text.Any(char.IsControl);

    internal static void CheckName(string name)
    {
        if (name.Length is 0 or > NameLength || !name.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'))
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
            if (key.Get!(record) is string text && !IsPlainText(text))
                throw BackendException.BadInput($"{key.Name} is at most {TextLength} characters, none of them a control character.");
        }
    }
}
