namespace Velmora.Engine.Tests;

/// <summary>A bare stage of 400 x 400, stepped by hand.</summary>
public abstract class StageTest
{
    protected const float Frame = 1 / 32f;

    protected Stage Stage { get; } = new((400, 400), SpriteAtlas.Of(Path.Combine(AppContext.BaseDirectory, "content")))
    {
        Typefaces = Typefaces.Of("LXGW WenKai", "ja"),
    };

    protected List<string> Events { get; } = [];

    protected Pointer Pointer => Stage.Pointer;

    protected T Add<T>(T node) where T : Node => Stage.Scene.Add(node);

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            Stage.Step(Frame);
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Touch(params Vec2[] path)
    {
        Pointer.Move(path[0]);
        Pointer.Press();
        foreach (var point in path)
            Pointer.Move(point);

        Pointer.Release();
    }
}
