/*
 * Keeps accounts and their sessions in the database and decides who a caller is. Signing up and
 * logging in both check the credentials' form, then the password, and end in StartSessionAsync,
 * which issues a token. NameOfAsync goes the other way, from a token to the account's name, and
 * RecordStore relies on it before saving. Closing an account clears its password hash, which also
 * ends its open sessions, since NameOfAsync asks for a hash that is not null.
 */
using System.Net;

namespace Velmora.Backend.Storage;

public sealed class AccountStore(Database database, TimeProvider clock)
{
    private const int SessionSeconds = 60 * 60;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public async Task<Session> SignUpAsync(Credentials credentials)
    {
        Limits.Check(credentials);
        // The primary key decides, so of two sign-ups at once only one adds the row. RETURNING
        // gives a row only when one was inserted: none means that the name exists, and then a
        // matching password makes this a repeated sign-up that gets a new session.
        var added = await database.QueryAsync<string>(
            "INSERT INTO accounts (name, password_hash) VALUES (@name, @hash) ON CONFLICT DO NOTHING RETURNING name",
            new { name = credentials.Name, hash = Secrets.HashPassword(credentials.Password) });
        if (added.Count == 0 && !await AreValidAsync(credentials))
            throw new BackendException(HttpStatusCode.Conflict, "The user name is taken.");
        return await StartSessionAsync(credentials.Name);
    }

    public async Task<Session> LogInAsync(Credentials credentials)
    {
        Limits.Check(credentials);
        if (!await AreValidAsync(credentials))
            throw new BackendException(HttpStatusCode.Unauthorized, "The user name or password is wrong.");
        return await StartSessionAsync(credentials.Name);
    }

    // The name stays reserved: it is public, and whoever took it next would own the record left behind.
    public async Task DeleteAsync(Session session) => await DeleteAsync(await NameOfAsync(session));

    /// <summary>Closes the account of a session already checked.</summary>
    public Task DeleteAsync(string name) =>
        database.ExecuteAsync("UPDATE accounts SET password_hash = NULL WHERE name = @name", new { name });

    /// <summary>The name of the session's account, or 401.</summary>
    public async Task<string> NameOfAsync(Session session)
    {
        if (session.Token.Length == 0)
            throw NotLoggedIn();
        var names = await database.QueryAsync<string>(
            """
            SELECT name FROM sessions JOIN accounts USING (name)
            WHERE token_hash = @hash AND expires > @now AND password_hash IS NOT NULL
            """,
            new { hash = Secrets.HashToken(session.Token), now = Now });
        // Both tables are keyed by the columns matched here, so there is at most one row. Unknown,
        // expired and closed all give the same 401.
        return names.SingleOrDefault() ?? throw NotLoggedIn();
    }

    private static BackendException NotLoggedIn() => new(HttpStatusCode.Unauthorized, "You are not logged in.");

    private async Task<bool> AreValidAsync(Credentials credentials)
    {
        var hashes = await database.QueryAsync<string?>(
            "SELECT password_hash FROM accounts WHERE name = @name", new { name = credentials.Name });
        // An unknown name and a closed account both arrive here as a null hash.
        return Secrets.Matches(credentials.Password, hashes.SingleOrDefault());
    }

    private async Task<Session> StartSessionAsync(string name)
    {
        var token = Secrets.NewToken();
        // Expired rows are cleared at each new session, so the table needs no other clean-up. The
        // bounds mirror those in NameOfAsync: a session begun at second 1000 expires at 4600, is
        // accepted at 4599, and at 4600 is both refused and open to deletion.
        await database.ExecuteAsync(
            """
            DELETE FROM sessions WHERE expires <= @now;
            INSERT INTO sessions (token_hash, name, expires) VALUES (@hash, @name, @expires)
            """,
            new { hash = Secrets.HashToken(token), name, now = Now, expires = Now + SessionSeconds });
        // The table holds only the token's hash, so the token itself has to be handed out now.
        return new Session(token);
    }
}
