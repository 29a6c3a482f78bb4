using System.Collections.Concurrent;
using System.Data.Common;

namespace Velmora.Server;

/// <summary>
/// Lets the stack trace of each kind of failure into the log at most once a minute, whoever logs it, the host included: a
/// database that fails every call would otherwise bury the log in thousands of copies of one trace. The line itself stays.
/// </summary>
internal sealed class OneTraceAMinute(ILoggerFactory inner, TimeProvider clock) : ILoggerFactory
{
    private static readonly TimeSpan TraceEvery = TimeSpan.FromMinutes(1);

    private readonly ConcurrentDictionary<string, DateTimeOffset> lastTraces = new();

    public ILogger CreateLogger(string categoryName) => new Logger(inner.CreateLogger(categoryName), this);

    public void AddProvider(ILoggerProvider provider) => inner.AddProvider(provider);

    public void Dispose() => inner.Dispose();

    private bool MayTrace(Exception fault)
    {
        var (kind, now) = (KindOf(fault), clock.GetUtcNow());
        var last = lastTraces.GetOrAdd(kind, DateTimeOffset.MinValue);
        return now - last >= TraceEvery && lastTraces.TryUpdate(kind, now, last);
    }

    // The same fault thrown in the same place is one kind, whatever its message says about this call.
    private static string KindOf(Exception fault)
    {
        var kind = new List<string>();
        for (Exception? cause = fault; cause != null; cause = cause.InnerException)
            kind.Add($"{cause.GetType()} {(cause as DbException)?.SqlState} at {cause.TargetSite?.DeclaringType}.{cause.TargetSite?.Name}");
        return string.Join("; ", kind);
    }

    private sealed class Logger(ILogger inner, OneTraceAMinute traces) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => inner.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => inner.IsEnabled(logLevel);

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (exception is not null && IsEnabled(logLevel) && !traces.MayTrace(exception))
                exception = null;
            inner.Log(logLevel, eventId, state, exception, formatter);
        }
    }
}
