namespace Velmora.Game.Online.Adverts.Sdk;

/// <summary>
/// The advertising layer, which needs no network. Its events are raised on a thread of its own: a handler may do nothing but post
/// its work to the main loop.
/// </summary>
public static class AdvertSdk
{
    /// <summary>A banner across the canvas, as high as the strip below the vassal box.</summary>
    public static Vec2 AnchoredBannerSize => (GameSession.CanvasWidth, 60);

    /// <summary>The place of a banner at the bottom of the canvas.</summary>
    public static Vec2 Bottom => (0, (AnchoredBannerSize.Y - GameSession.CanvasHeight) / 2);

    public static void Initialize(Action? completed = null) => Raise(completed);

    /// <summary>
    /// Runs a handler on the layer's thread and waits the moment that it takes. So what the handler posts reaches the game in the
    /// same frame however the threads are scheduled, a seeded game replays exactly, and no thread is left when the scene ends.
    /// </summary>
    internal static void Raise(Action? handler)
    {
        if (handler == null)
            return;

        var thread = new Thread(handler.Invoke) { Name = "Adverts" };
        thread.Start();
        thread.Join();
    }
}
