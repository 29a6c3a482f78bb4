namespace Velmora.Game.Online.Time;

/// <summary>Asks a time server for the date once, and then logs it every ten seconds. The game itself goes by the device's clock.</summary>
public sealed class NtpTimeMgr : SingletonBehaviour<NtpTimeMgr>
{
    private const double SecondsBetweenLogs = 10;

    private readonly CancellationTokenSource stop = new();
    private DateTime ntpDate;
    private double rcvAppDate;

    /// <summary>The network's time in the local zone. Until a reply has come it counts from the year 1.</summary>
    public DateTime Date => ntpDate.AddSeconds(Stage.RealTime - rcvAppDate);

    public bool IsWaiting { get; private set; }

    private static TimeServerSettings Server => GameSession.Current.Settings.TimeServer;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(Server.Host))
            return;

        SyncDate();
        Run(ShowSyncDate());
    }

    protected override void OnDestroy() => stop.Cancel();

    private void SyncDate()
    {
        var server = Server;
        IsWaiting = true;
        Run(WaitForRequest(Task.Run(() => Sntp.Request(server, stop.Token))));
        Log.Info("Thread is started.");
    }

    private IEnumerable<Wait> WaitForRequest(Task<DateTimeOffset?> request)
    {
        yield return Wait.Until(() => request.IsCompleted);
        IsWaiting = false;
        if (request.Result is { } time)
            (ntpDate, rcvAppDate) = (TimeZoneInfo.ConvertTime(time, GameSession.Current.Clock.LocalTimeZone).DateTime, Stage.RealTime);
        else
            Log.Warning("The time server gave no usable reply.");
    }

    private IEnumerable<Wait> ShowSyncDate()
    {
        while (true)
        {
            var due = Stage.RealTime + SecondsBetweenLogs;
            yield return Wait.Until(() => Stage.RealTime >= due);
            Log.Info("Receive date : " + Date);
        }
    }
}
