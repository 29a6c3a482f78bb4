using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Backend.Storage;

/// <summary>The one-way forms in which passwords and tokens are stored.</summary>
internal static class Secrets
{
    private const int Iterations = 210_000;

    // Made on first need: a game that only logs in to its own account never pays for it.
    private static readonly Lazy<string> StandIn = new(() => HashPassword(NewToken()));

    public static string NewToken() => RandomNumberGenerator.GetHexString(64);

    // A token is 256 random bits, so it needs neither salt nor stretching.
    public static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Stretch(password, salt, Iterations))}";
    }

    public static bool Matches(string password, string? stored)
    {
        // A name with no password to check gets the same work on a stand-in, so that the time taken tells no one which names exist.
        var matches = Verifies(password, stored ?? StandIn.Value);
        return stored != null && matches;
    }

    private static bool Verifies(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromHexString(hash));

    private static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, 32);
}
