namespace Velmora.Game.Field.Land;

/// <summary>The landscape in three layers, with its clouds and trees. The castle, the villages and their crops stand on the nearest.</summary>
public sealed partial class LandMapMgr : SingletonBehaviour<LandMapMgr>
{
    private static readonly Rgba kiSakura = Rgba.Hex(0xffc6d8);
    private static readonly Rgba kiMidori = Rgba.Hex(0x62b458);
    private static readonly Rgba kiAki = Rgba.Hex(0xf47838);
    private static readonly Rgba kiHuyu = Rgba.White;

    private readonly List<Image> kiList = [];

    // Each layer with how far the opening sweep shifts it.
    private (Node Layer, float Shift)[] Layers => [(subLand2RT, 82.5f), (subLand1RT, -70.5f), (mainLandRT, -115.5f)];

    /// <summary>The colour of the trees' crowns in a month.</summary>
    public static Rgba KiColor(int tsuki) => tsuki switch
    {
        3 or 4 or 5 => kiSakura,
        9 or 10 or 11 => kiAki,
        12 or 1 or 2 => kiHuyu,
        _ => kiMidori,
    };

    public void ChangeKiColor(int tsuki)
    {
        foreach (var tree in kiList)
            tree.Tint = KiColor(tsuki);
    }

    /// <summary>The slow parallax glide with which the title and the tutorial begin.</summary>
    public void Sweep(float seconds)
    {
        foreach (var (layer, shift) in Layers)
        {
            layer.X = shift;
            layer.MoveTo(Vec2.Zero, seconds, Ease.OutSine);
        }
    }

    public void StopSweep()
    {
        foreach (var (layer, _) in Layers)
            layer.StopTweens();
    }

    public void Centre()
    {
        foreach (var (layer, _) in Layers)
            layer.X = 0;
    }

    protected override void OnStart() => MoveBackground();

    protected override void OnFrame(float seconds)
    {
        if (!SaveDataManager.saveData.isTutrialEnd)
            return;

        subLand1RT.X = mainLandRT.X / 1.5f;
        subLand2RT.X = mainLandRT.X / 5;
    }

    private void MoveBackground()
    {
        Drift(Kumo1Area, largest: 1.3f, secondsOut: 12, secondsBack: 19);
        Drift(Kumo2Area, largest: 1.5f, secondsOut: 32, secondsBack: 28);
        Drift(Kumo3Area, largest: 1.5f, secondsOut: 60, secondsBack: 30);
    }

    // Out to the left, and back in from the right to where it began.
    private static void Drift(Node cloud, float largest, float secondsOut, float secondsBack)
    {
        const float Far = 1500;
        var (home, round) = (cloud.X, secondsOut + secondsBack);
        cloud.Zoom = Util.GetRand(largest, 0.7f);
        cloud.Tween(round, t => cloud.X = t * round < secondsOut
            ? float.Lerp(home, -Far, t * round / secondsOut)
            : float.Lerp(Far, home, (t * round - secondsOut) / secondsBack)).Loop();
    }
}
