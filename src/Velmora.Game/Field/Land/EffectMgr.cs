namespace Velmora.Game.Field.Land;

/// <summary>The effects that play over the field: flying balls, the burst of a new village, and the weather.</summary>
public sealed class EffectMgr : SingletonBehaviour<EffectMgr>
{
    /// <summary>Canvas units to one world unit, in which the reach of some motions is given.</summary>
    public const float WorldUnit = GameSession.CanvasHeight / 10;

    public EffectMgr() => Add(
        new Node
        {
            Y = 74,
            Size = (GameSession.CanvasWidth, 812),
            Clips = true,
            Children =
            [
                kisetsuSakura = Weather.Drifting(("petal", 26, (-34, -48), 70)),
                kisetsuFlare = Weather.Sunlight(),
                kisetsuMushi = Weather.Drifting(("dragonfly", 5, (62, 5), 0), ("maple_leaf", 9, (-22, -44), 50)),
                kisetsuYuki = Weather.Drifting(("snowflake", 34, (-8, -52), 20)),
            ],
        });

    public enum CODE
    {
        BOWN,
    }

    /// <summary>The layer of the balls and bursts, which the scene puts in front of the header and the vassal box.</summary>
    public Node RunArea { get; } = new();

    public Weather kisetsuSakura { get; }

    public Weather kisetsuFlare { get; }

    public Weather kisetsuMushi { get; }

    public Weather kisetsuYuki { get; }

    public Weather WeatherOf(int kisetsu) => kisetsu switch { 0 => kisetsuSakura, 1 => kisetsuFlare, 2 => kisetsuMushi, _ => kisetsuYuki };

    /// <summary>Only the sight of a gain on its way: the caller applies it when the ball's time is up.</summary>
    public void DoBallEffect(Vec2 start, Vec2 goal, float AnimSec)
    {
        var ball = RunArea.Add(new Image("ball") { At = start });
        var bend = new Vec2(Util.GetRand(2f, -2f) * WorldUnit, 0);
        ball.CurveTo(start + bend, goal + bend, goal, AnimSec, Ease.InQuad).Then(() =>
        {
            ball.ScaleTo(1.2f, 0.3f);
            ball.FadeTo(0, 0.3f).Then(ball.Destroy);
        });
    }

    public void PlayEffect(CODE code, Vec2 position)
    {
        if (code == CODE.BOWN)
            RunArea.AddAll(new Burst("puff", 110, 8) { At = position }, new Burst { At = position });
        else
            Log.Error("no code");
    }
}
