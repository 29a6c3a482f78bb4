using System.Collections.Concurrent;
using System.Net;
using Velmora.Backend;
using Velmora.Backend.Storage;

namespace Velmora.Server;

/// <summary>
/// Decides who is served this minute. Many players may share one address, so an address's allowance is large, and the main
/// guard on records is each account's own limit. A try that fails counts apart, against the address's failures, so that
/// one abuser behind the address cannot spend the allowance of the others there.
/// </summary>
internal sealed class Doorkeeper(Database database, TimeProvider clock, ServerSettings settings, AccountStore accounts)
{
    private readonly RateLimiter entries = new(database, clock, settings.AddressPerMinute, "entry ");
    private readonly RateLimiter addressRecords = new(database, clock, settings.AddressPerMinute, "record ");
    private readonly RateLimiter accountRecords = new(database, clock, settings.RecordsPerMinute, "record by ");
    private readonly RateLimiter failures = new(database, clock, settings.FailuresPerMinute, "failure ");

    // The names that failed from an address once it had no failures left, each with its minute. Until the minute ends they
    // are refused from there unchecked, so that a flood under one name costs no password hash.
    private readonly ConcurrentDictionary<(string Address, string Name), long> failedNames = new();

    // Tries under one name from one address take turns, so that a flood under it has learnt that it fails before most of it
    // is checked. A few gates shared by many names do this without keeping one for each.
    private readonly SemaphoreSlim[] turns = [.. Enumerable.Range(0, 1024).Select(_ => new SemaphoreSlim(1))];

    /// <summary>A sign-up or log-in.</summary>
    public async Task<Session> EnterAsync(IPAddress from, Credentials credentials, Func<Credentials, Task<Session>> enter)
    {
        var (address, name) = (RateLimiter.SourceOf(from), credentials.Name);
        var turn = turns[(int)((uint)HashCode.Combine(address, name) % turns.Length)];
        await turn.WaitAsync();
        try
        {
            if (failures.IsSpent(address) && failedNames.ContainsKey((address, name)))
                throw RateLimiter.Refusal();
            return await EnterOnceAsync(address, credentials, enter);
        }
        finally
        {
            turn.Release();
        }
    }

    private async Task<Session> EnterOnceAsync(string address, Credentials credentials, Func<Credentials, Task<Session>> enter)
    {
        var minute = await entries.AdmitAsync(address);
        try
        {
            return await enter(credentials);
        }
        catch (BackendException refusal) when (IsFailure(refusal))
        {
            try
            {
                await failures.AdmitAsync(address);
            }
            catch (BackendException)
            {
                // A failure beyond the address's own keeps its entry, which bounds the hashes that ever new names can cost.
                foreach (var (stale, _) in failedNames.Where(entry => entry.Value < minute))
                    failedNames.TryRemove(stale, out _);
                failedNames[(address, credentials.Name)] = minute;
                throw;
            }

            await entries.HandBackAsync(address, minute);
            throw;
        }
    }

    /// <summary>A record's sender, once his token is checked and his record is within his account's and his address's limits.</summary>
    public async Task<string> AdmitRecordAsync(IPAddress from, Session session)
    {
        // Every record with a token is counted against its account, so a token that has sent the account's limit on this
        // server has spent it: a flood under one token is refused without asking the database whose it is.
        if (!accountRecords.TryCountHere("token " + session.Token))
            throw RateLimiter.Refusal();

        var owner = await OwnerOfAsync(from, session);

        // The account first, so that a flood that it refuses spends nothing of the address's allowance.
        await accountRecords.AdmitAsync(owner);
        await addressRecords.AdmitAsync(RateLimiter.SourceOf(from));
        return owner;
    }

    /// <summary>The name of the session's account; a missing, unknown or expired token counts as a failure.</summary>
    public async Task<string> OwnerOfAsync(IPAddress from, Session session)
    {
        try
        {
            return await accounts.NameOfAsync(session);
        }
        catch (BackendException refusal) when (IsFailure(refusal))
        {
            await failures.AdmitAsync(RateLimiter.SourceOf(from));
            throw;
        }
    }

    private static bool IsFailure(BackendException refusal) =>
        (int)refusal.Status is >= 400 and < 500 and not StatusCodes.Status429TooManyRequests;
}
