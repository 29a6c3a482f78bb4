using System.Collections.Concurrent;
using System.Data.Common;

namespace Velmora.Server;

/// <summary>
/// Tells each failed call in one line with its reason, and adds the stack trace of a kind of failure at most once a minute: a
/// database that fails every call would otherwise bury the log in thousands of copies of one trace.
/// </summary>
internal sealed class FailureLog(ILogger log, TimeProvider clock)
{
    private static readonly TimeSpan TraceEvery = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<string, DateTimeOffset> lastTraces = new();

    public void Tell(HttpRequest request, Exception fault)
    {
        var (kind, now) = (KindOf(fault), clock.GetUtcNow());
        var last = lastTraces.GetOrAdd(kind, DateTimeOffset.MinValue);
        var withTrace = now - last >= TraceEvery && lastTraces.TryUpdate(kind, now, last);
        log.LogError(
            withTrace ? fault : null,
            "{Method} {Path} failed: {Reason}",
            request.Method,
            request.Path,
            string.Join(" ", fault.Message.Split('\r', '\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    // The same fault thrown in the same place is one kind, whatever its message says about this call.
    private static string KindOf(Exception fault)
    {
        var kind = new List<string>();
        for (Exception? cause = fault; cause != null; cause = cause.InnerException)
            kind.Add($"{cause.GetType()} {(cause as DbException)?.SqlState} at {cause.TargetSite?.DeclaringType}.{cause.TargetSite?.Name}");
        return string.Join("; ", kind);
    }
}
