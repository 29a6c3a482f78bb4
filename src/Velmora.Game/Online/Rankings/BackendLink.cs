using Velmora.Backend;

namespace Velmora.Game.Online.Rankings;

/// <summary>A run's way to the backend. It outlives scene reloads, and makes no client until the first call.</summary>
internal sealed class BackendLink(BackendSettings settings, string dataFolder, TimeProvider clock) : IDisposable
{
    private static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(3);

    private IBackendClient? client;
    private Task removals = Task.CompletedTask;

    public IBackendClient Client => client ??= settings.CreateClient(dataFolder, clock);

    /// <summary>Closes an account in the background. The outcome is only logged.</summary>
    public void RemoveAccount(string name, string password)
    {
        var (backend, stage) = (Client, Stage.Current);
        removals = Task.WhenAll(removals, Task.Run(async () =>
        {
            try
            {
                await backend.DeleteAccountAsync(await backend.LogInAsync(name, password));
                stage.Post(stage.Root, () => Log.Info("The ranking account has been removed."));
            }
            catch (BackendException e)
            {
                stage.Post(stage.Root, () => Log.Warning("The ranking account was not removed: " + e.Message));
            }
        }));
    }

    public void Dispose()
    {
        removals.Wait(PatienceAtExit);
        client?.Dispose();
    }
}
