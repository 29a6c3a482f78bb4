/*
 * Runs the accounts and rankings inside the game's own process, handing each call to a new
 * AccountStore or RecordStore. RunAsync opens the database file, does the store's work under
 * BackgroundCall and closes the file again. A timeout ends only the caller's wait, because the
 * work ignores the token, so the count of users is what tells Dispose when the last call has
 * really finished.
 */
using Velmora.Backend.Storage;

namespace Velmora.Backend.Client;

/// <summary>The store inside the game, on a SQLite file that is open only during a call.</summary>
internal sealed class EmbeddedClient(string folder, TimeProvider clock, TimeSpan timeout) : IBackendClient
{
    private const string FileName = "rankings.db";

    // One for the client itself and one for each call at work, even a call that has timed out. At zero it stays there.
    private readonly CountdownEvent users = new(1);
    private bool isDisposed;

    public Task<Session> SignUpAsync(string name, string password) =>
        RunAsync(database => new AccountStore(database, clock).SignUpAsync(new Credentials(name, password)));

    public Task<Session> LogInAsync(string name, string password) =>
        RunAsync(database => new AccountStore(database, clock).LogInAsync(new Credentials(name, password)));

    public Task DeleteAccountAsync(Session session) => RunAsync(database => new AccountStore(database, clock).DeleteAsync(session));

    public Task<PlayerRecord?> FindRecordAsync(string name) =>
        RunAsync(async database => (await new RecordStore(database, clock).FindAsync(name)).SingleOrDefault());

    public Task SaveRecordAsync(Session session, PlayerRecord record)
    {
        // Copied on the caller's thread, so that later changes to the record cannot reach a save
        // still running.
        var snapshot = record with { };
        return RunAsync(database => new RecordStore(database, clock).SaveAsync(session, snapshot));
    }

    public Task<IReadOnlyList<PlayerRecord>> TopRecordsAsync(string key, int limit) =>
        RunAsync(database => new RecordStore(database, clock).TopAsync(key, limit));

    public void Dispose()
    {
        // The client's own count is given up once only: a second signal would take the count of a
        // call still at work, or throw at zero.
        if (!Interlocked.Exchange(ref isDisposed, true))
            users.Signal();

        users.Wait();
    }

    private Task RunAsync(Func<Database, Task> work) => RunAsync(async database =>
    {
        await work(database);
        return true;
    });

    private Task<T> RunAsync<T>(Func<Database, Task<T>> work) => BackgroundCall.RunAsync(
        async _ =>
        {
            // Stands before the try, since a count that was not taken must not be signalled.
            // BackgroundCall turns the exception into a BackendException.
            ObjectDisposedException.ThrowIf(!users.TryAddCount(), this);
            try
            {
                using var database = await Database.OpenSqliteAsync(Path.Combine(folder, FileName));
                return await work(database);
            }
            finally
            {
                // The database is closed as the try block ends, before this signal, so Dispose
                // does not return while this call has the file open.
                users.Signal();
            }
        },
        timeout,
        "The ranking file cannot be read or written.");
}
