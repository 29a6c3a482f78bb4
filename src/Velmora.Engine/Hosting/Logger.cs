namespace Velmora.Engine.Hosting;

public enum LogType
{
    Log,
    Warning,
    Error,
}

/// <summary>A stage's log. It keeps nothing: whoever wants the lines listens.</summary>
public sealed class Logger
{
    public event Action<LogType, string>? Written;

    public bool Enabled { get; set; } = true;

    public void Write(LogType type, string message)
    {
        if (Enabled)
            Written?.Invoke(type, message);
    }
}
