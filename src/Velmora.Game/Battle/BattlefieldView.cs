/*
 * Draws the strip between the armies and animates the foot soldiers in step with BattleEffectView.
 * Charge starts the Fight routine, which places two troops, waits for the thunder, runs them to
 * the front line, raises dust and fades them out. Troops and dust live under melee and destroy
 * themselves, so nothing is left for the next battle.
 */
namespace Velmora.Game.Battle;

/// <summary>The plain between the two camps, across which the foot soldiers charge.</summary>
public sealed class BattlefieldView : Node
{
    private const float Wings = 430;
    private const float FrontLine = 104;
    private const float GroundY = -56;
    /// <summary>
    /// Comes to 1.5 - 0.5 = 1 second, so the troops meet exactly as the leaders' first blow lands.
    /// </summary>
    private const float ChargeSeconds = BattleEffectView.effectTime - BattleEffectView.ThunderTime;

    private readonly Node melee;

    public BattlefieldView(Vec2 size, Node[] armies) => AddAll(
        new Node
        {
            Size = size,
            Clips = true,

            // Mirrored, so that the blue camp is on the player's side, as blue is his colour on the map.
            Children = [new Image("battle_field") { Y = 6, Scale = (-1, 1) }, .. armies, melee = new Node { Y = GroundY }],
        },
        new Image("frame_picture") { Size = size + (2, 2) });

    public void Charge() => Run(Fight());

    private IEnumerable<Wait> Fight()
    {
        Node[] troops = [Troop("battle_army_blue", -1), Troop("battle_army_red", 1)];
        yield return Wait.Seconds(BattleEffectView.ThunderTime);

        // The sign of the starting X keeps each troop on its own side: -430 runs to -104 and 430
        // to 104.
        foreach (var troop in troops)
            troop.MoveTo((MathF.Sign(troop.X) * FrontLine, 0), ChargeSeconds, Ease.Linear);

        yield return Wait.Seconds(ChargeSeconds);

        // Fourteen puffs at 0.06 seconds last about 0.84 seconds, which carries the dust past the
        // last blow.
        for (var i = 0; i < 14; i++)
        {
            RaiseDust(i);
            yield return Wait.Seconds(0.06f);
        }

        foreach (var troop in troops)
            troop.FadeTo(0, 0.3f).Then(troop.Destroy);
    }

    private Node Troop(string sprite, int side) => melee.Add(new Node
    {
        X = side * Wings,
        Children = [new Image(sprite, 110) { Scale = (-side, 1), Motion = Motions.Bob(0, 4, 0.2f + side * 0.02f) }],
    });

    private void RaiseDust(int n)
    {
        var dust = melee.Add(new Image("battle_smoke", 120));
        // The spread widens with each puff, its width factor growing from 80 for the first to 366
        // for the last.
        dust.At = new Vec2(Motions.Scatter(n) - 0.5f, Motions.Scatter(n, 1) - 0.5f) * (80 + n * 22, 60);
        dust.PopIn(0.2f);
        dust.MoveTo(dust.At + (0, 40), 0.6f);
        dust.FadeTo(0, 0.6f, Ease.InCubic).Then(dust.Destroy);
    }
}
