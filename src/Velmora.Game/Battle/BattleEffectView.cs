/*
 * Plays a battle over the map as a timed show. Play fills the scene with two camps and two
 * leaders, then schedules a jolt and two clashes, the second of which throws the loser out.
 * ShowOutcome later replaces all of this with a picture of the result. It doesn't switch the view
 * on itself, so Play must come first, and the window hides the view when the battle ends.
 */
using static Velmora.Game.Battle.GassenResultData;

namespace Velmora.Game.Battle;

/// <summary>The duel of the two leaders, then the picture of its outcome. It keeps the pointer off the whole window.</summary>
public sealed class BattleEffectView : Node
{
    /// <summary>
    /// These times count from the start of Play. The window's sound table and the charge in
    /// BattlefieldView use them too, so a change here moves picture, sound and troops together.
    /// </summary>
    public const float ThunderTime = 0.5f;
    public const float effectTime = 1.5f;
    public const float LastBlowTime = 2;

    private const float Stance = 150;
    private const float LeaderY = -36;
    private const float LungeSeconds = 0.14f;

    /// <summary>
    /// Holds whatever belongs to the current show, so it can be emptied at once while the guard,
    /// clip and frame stay. Jolt shakes this node inside the clip.
    /// </summary>
    private readonly Node scene;

    public BattleEffectView(Vec2 size, Vec2 at)
    {
        Active = false;
        AddAll(
            Panel.Guard(),
            new Node { At = at, Size = size, Clips = true, Children = [scene = new Node { Size = size }] },
            new Image("frame_picture") { At = at, Size = size + (2, 2) });
    }

    /// <summary>The picture of the victory, defeat or draw, once it is known.</summary>
    public Image? Outcome { get; private set; }

    public void Play(SamuraiListData leader, Invasion invasion, GassenResult result)
    {
        (Active, Outcome) = (true, null);
        // Clears what the last battle left behind, since the same view is reused.
        scene.DestroyChildren();
        var (own, enemy) = (Camp(-1, Palette.Indigo, KuniView.myHomeColor), Camp(1, Rgba.Hex(0x7c2226), Palette.Vermilion));
        var province = invasion.Province.kanji;
        scene.AddAll(
            own,
            enemy,
            new Image("rays", 800) { Alpha = 0.3f, Motion = Motions.Spin(14) },
            new Image("glow", 460) { Alpha = 0.6f });

        var (ownLeader, enemyLeader) = (Duellist(leader, -1), Duellist(invasion.EnemyLeader, 1));
        var title = Tr($"{province}の戦い", $"Battle of {province}", $"{province}之戰");
        scene.Add(new Label(Style.Proclamation with { Size = 46 }, title) { Y = 172, Size = (540, 0) }).PopIn(0.5f);

        Delay(ThunderTime, () => Jolt(0.9f));
        // Starts one lunge early so that the blow itself lands on the mark: 1.5 - 0.14 = 1.36
        // seconds for the first, 2 - 0.14 = 1.86 for the second. Passing null as the loser sends
        // both leaders back to their stance.
        Delay(effectTime - LungeSeconds, () => Clash(ownLeader, enemyLeader, 230, null));
        // A draw leaves no loser, so after the last blow both simply step back.
        var loser = result switch { GassenResult.WIN => enemyLeader, GassenResult.LOSE => ownLeader, _ => null };
        Delay(LastBlowTime - LungeSeconds, () => Clash(ownLeader, enemyLeader, 340, loser));
    }

    public void ShowOutcome(GassenResult result)
    {
        var (sprite, word, sky) = result switch
        {
            GassenResult.WIN => ("battle_win", Legend("勝利", "Victory", "勝利"), Rgba.Hex(0xf0a030)),
            GassenResult.LOSE => ("battle_lose", Legend("敗北", "Defeat", "敗北"), Rgba.Hex(0x4a4a68)),
            _ => ("battle_draw", Legend("引き分け", "Draw", "平局"), Rgba.Hex(0x6f9488)),
        };
        var isWin = result == GassenResult.WIN;
        var lettering = Style.Proclamation with { Size = 50, Colour = isWin ? Palette.GoldLight : Palette.PaperLight };
        Outcome = new Image(sprite, 360) { Y = 14, Children = [new Label(lettering, word) { Y = -135, Size = (290, 0) }] };

        scene.DestroyChildren();
        scene.AddAll(
            new Block(sky) { Size = scene.Size * 1.2f },
            new Image("rays", 800) { Alpha = isWin ? 0.6f : 0.12f, Motion = Motions.Spin(40) },
            new Image("glow", 520) { Alpha = isWin ? 0.9f : 0.3f },
            Outcome);
        if (isWin)
            scene.AddAll(new Sparkles(scene.Size, 20), new Burst(reach: 260, count: 16));

        Outcome.PopIn(0.5f);
        Flash(1);
    }

    // A half of the backdrop with its row of banners.
    private static Node Camp(int side, Rgba ground, Rgba banners)
    {
        // The block is 320 wide and centred 160 from the middle, so once the camp has slid to zero
        // it covers its side from the centre line to 320.
        var camp = new Node { X = side * 360, Children = [new Block(ground) { X = side * 160, Size = (320, 500) }] };
        for (var i = 0; i < 3; i++)
        {
            // The banners step inwards and down: for side 1 they stand at (266, 20), (194, 4) and
            // (122, -12).
            var at = new Vec2(side * (266 - i * 72), 20 - i * 16);
            var flutter = Motions.Sway(2, 0.7f + i * 0.1f);
            camp.Add(new Image("battle_banner", 230) { At = at, Tint = banners, Scale = (-side, 1), Motion = flutter });
        }

        camp.MoveTo(Vec2.Zero, 0.25f, Ease.OutCubic);
        return camp;
    }

    private BushouView Duellist(SamuraiListData samurai, int side)
    {
        // Enters from 460 out and, with 0.1 seconds of delay and 0.4 of movement, reaches its
        // stance at 0.5, just as the thunder strikes.
        var figure = scene.Add(new BushouView(340) { At = (side * 460, LeaderY), Scale = (side, 1) });
        figure.InitBushou(samurai);
        figure.MoveTo((side * Stance, LeaderY), 0.4f, Ease.OutBack).After(0.1f);
        return figure;
    }

    /// <summary>
    /// Both lunges take equal time, so the burst, flash and jolt hang on the enemy's alone; hanging
    /// them on both would double the impact. A larger reach makes a larger clash picture and burst.
    /// </summary>
    private void Clash(Node own, Node enemy, float reach, Node? loser)
    {
        Lunge(own, -1);
        Lunge(enemy, 1).Then(() =>
        {
            scene.Add(new Burst(reach: reach * 0.7f, count: 6) { Y = LeaderY });
            var blow = scene.Add(new Image("battle_clash", reach) { Y = LeaderY });
            blow.PopIn(0.15f);
            blow.FadeTo(0, 0.2f).After(0.22f).Then(blow.Destroy);
            Jolt(0.4f);
        });

        Tween Lunge(Node figure, int side) => figure.MoveTo((side * 60, LeaderY), LungeSeconds, Ease.InCubic).Then(() =>
        {
            // The loser is flung past the edge of the picture while spinning. When loser is null
            // neither figure matches, and both return to their stance.
            if (figure == loser)
            {
                figure.MoveTo((side * 480, 260), 0.7f);
                figure.RotateTo(side * -300, 0.7f);
            }
            else
            {
                figure.MoveTo((side * Stance, LeaderY), 0.25f, Ease.OutCubic);
            }
        });
    }

    private void Jolt(float brightness)
    {
        // The factor 1 - t shrinks the swing to nothing, so the scene ends exactly at X = 0 rather
        // than slightly displaced.
        scene.Tween(0.3f, t => scene.X = 10 * (1 - t) * Motions.Wave(t, 0.25f));
        Flash(brightness);
    }

    private void Flash(float brightness)
    {
        // Oversized so that its edges stay out of sight while Jolt shifts the scene: a width of
        // 588 gives about 59 to spare on each side.
        var flash = scene.Add(new Block(Rgba.White) { Size = scene.Size * 1.2f, Alpha = brightness });
        flash.FadeTo(0, 0.3f).Then(flash.Destroy);
    }
}
