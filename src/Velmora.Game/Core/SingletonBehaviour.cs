namespace Velmora.Game.Core;

/// <summary>A node of which the scene holds exactly one, reached from anywhere through <see cref="Ins"/>.</summary>
public abstract class SingletonBehaviour<T> : Node where T : SingletonBehaviour<T>, new()
{
    /// <summary>
    /// The scene's instance. A missing one is a fault of the scene: it is logged, and a stand-in that survives reloads is made.
    /// Once the application is quitting there is none, and no frame is left to ask for it.
    /// </summary>
    public static T Ins => Stage.Current is { IsQuitting: false } stage ? stage.Find<T>() ?? Create(stage) : null!;

    private static T Create(Stage stage)
    {
        Log.Error("Singleton なし インスタンス生成:" + typeof(T).Name);
        return stage.Root.Add(new T { Name = typeof(T).Name + " (singleton)" });
    }
}
