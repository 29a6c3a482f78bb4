/*
 * One object is both the provider and the logger of each category, so entries from concurrent
 * requests land in one thread-safe queue, each as its formatted text with its exception or null.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Velmora.Backend.Tests;

/// <summary>Keeps what a server logs at warning or above.</summary>
internal sealed class LogLines : ILoggerProvider, ILogger
{
    public ConcurrentQueue<(string Line, Exception? Trace)> Lines { get; } = [];

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Log may be called without asking IsEnabled first.
        if (IsEnabled(logLevel))
            Lines.Enqueue((formatter(state, exception), exception));
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Dispose()
    {
    }
}
