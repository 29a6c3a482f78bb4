/*
 * Saves, finds and ranks player records. A save resolves the session to its owner through
 * AccountStore, checks the record and writes it as JSON together with the columns used for
 * sorting. Reads go through QueryAsync, which rebuilds records from the JSON alone; the other
 * columns only select and order rows. Both must therefore be written together, or a ranking would
 * disagree with the records it shows.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Velmora.Backend.Storage;

/// <summary>Keeps each record as JSON, beside indexed copies of the three values that it is ranked by.</summary>
public sealed class RecordStore(Database database, TimeProvider clock)
{
    /// <summary>
    /// A column name cannot be a parameter, so the key picks a whole statement and never becomes
    /// part of the SQL. Equal values are ordered by name, which keeps ties steady and matches the
    /// indexes in Database. A new ranking needs a column, an index and a place in the save below.
    /// </summary>
    private static readonly Dictionary<string, string> RankingQueries = new()
    {
        [Ranking.MaxMoney] = "SELECT body FROM TOBARET ORDER BY max_money DESC, name LIMIT @limit",
        [Ranking.Finds] = "SELECT body FROM TOBARET ORDER BY finds DESC, name LIMIT @limit",
        [Ranking.TotalConquests] = "SELECT body FROM TOBARET ORDER BY conquests DESC, name LIMIT @limit",
    };

    private readonly AccountStore accounts = new(database, clock);

    public async Task SaveAsync(Session session, PlayerRecord record) => await SaveAsAsync(await accounts.NameOfAsync(session), record);

    /// <summary>Saves a record sent by the owner of a session already checked.</summary>
    public async Task SaveAsAsync(string owner, PlayerRecord record)
    {
        // Limits.Check holds the name only to plain text; being equal to the owner's is what makes
        // it a proper user name.
        if (record.Name != owner)
            throw new BackendException(HttpStatusCode.Forbidden, "A record must bear its owner's user name.");
        Limits.Check(record);
        // The time is set on a copy, so the caller's record stays as it was.
        var body = JsonSerializer.Serialize(record with { UpdatedAt = clock.GetUtcNow() }, WireJson.Default.PlayerRecord);
        // One statement replaces the columns and the body together. The latest save wins even when
        // it is lower: 500 saved over 900 leaves 500.
        await database.ExecuteAsync(
            """
            INSERT INTO TOBARET (name, max_money, finds, conquests, body) VALUES (@Name, @MaxMoney, @Finds, @TotalConquests, @body)
            ON CONFLICT (name) DO UPDATE SET max_money = @MaxMoney, finds = @Finds, conquests = @TotalConquests, body = @body
            """,
            new { record.Name, record.MaxMoney, record.Finds, record.TotalConquests, body });
    }

    /// <summary>The player's record, as a list of one or none.</summary>
    public Task<IReadOnlyList<PlayerRecord>> FindAsync(string name)
    {
        Limits.CheckName(name);
        return QueryAsync("SELECT body FROM TOBARET WHERE name = @name", new { name });
    }

    public Task<IReadOnlyList<PlayerRecord>> TopAsync(string key, int limit)
    {
        // Must come before the lookup, which would throw KeyNotFoundException for an unknown key.
        CheckRanking(key, limit);
        return QueryAsync(RankingQueries[key], new { limit });
    }

    /// <summary>
    /// Static, so a caller can check a request without a database. Limits of 0 and 301 are both
    /// refused.
    /// </summary>
    public static void CheckRanking(string key, int limit)
    {
        if (!RankingQueries.ContainsKey(key))
            throw BackendException.BadInput($"The key is one of {string.Join(", ", RankingQueries.Keys)}.");
        if (limit is < 1 or > Limits.Rows)
            throw BadLimit();
    }

    /// <summary>The limit of a ranking as it is written in an address.</summary>
    public static int ParseLimit(string? limit) =>
        limit is null ? Limits.Rows
        : int.TryParse(limit, NumberStyles.None, CultureInfo.InvariantCulture, out var rows) ? rows
        : throw BadLimit();

    /// <summary>
    /// ParseLimit uses it for text that is not bare digits, such as "+5", and CheckRanking for the
    /// range: "0" parses and is refused only there.
    /// </summary>
    private static BackendException BadLimit() => BackendException.BadInput($"The limit is a whole number from 1 to {Limits.Rows}.");

    private async Task<IReadOnlyList<PlayerRecord>> QueryAsync(string sql, object parameters)
    {
        var bodies = await database.QueryAsync<string>(sql, parameters);
        // ConvertAll keeps the order of the query. A key missing from a stored body takes the
        // property's default, such as court rank 1.
        return bodies.ConvertAll(body => JsonSerializer.Deserialize(body, WireJson.Default.PlayerRecord)!);
    }
}
