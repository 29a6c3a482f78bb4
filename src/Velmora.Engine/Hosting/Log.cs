/*
 * Looks up the current stage anew on every call; its logger passes the line to listeners only
 * while enabled.
 */
namespace Velmora.Engine.Hosting;

/// <summary>Writes to the current stage's log.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Logger.Write(LogType.Log, message);

    public static void Warning(string message) => Stage.Current.Logger.Write(LogType.Warning, message);

    public static void Error(string message) => Stage.Current.Logger.Write(LogType.Error, message);
}
