namespace Velmora.Backend;

/// <summary>
/// Accounts and player records. Every call returns at once, does its work on the thread pool, ends within
/// <see cref="BackendSettings.Timeout"/> and fails only with a <see cref="BackendException"/>. Once the client is disposed,
/// no call is at work in the data folder and none will be.
/// </summary>
public interface IBackendClient : IDisposable
{
    /// <summary>Makes an account. Repeating it with the same password succeeds, so a lost answer does no harm.</summary>
    Task<Session> SignUpAsync(string name, string password);

    Task<Session> LogInAsync(string name, string password);

    /// <summary>Closes the account for good. Its record stays in the rankings.</summary>
    Task DeleteAccountAsync(Session session);

    Task<PlayerRecord?> FindRecordAsync(string name);

    /// <summary>Makes or replaces the player's one record, which must bear his own name.</summary>
    Task SaveRecordAsync(Session session, PlayerRecord record);

    /// <summary>The best records by one of the <see cref="Ranking"/> keys, highest first.</summary>
    Task<IReadOnlyList<PlayerRecord>> TopRecordsAsync(string key, int limit);
}
