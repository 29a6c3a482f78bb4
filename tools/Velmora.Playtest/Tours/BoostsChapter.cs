/*
 * Plays each boost from its offer to its effect, in a fresh game per BoostType. The boost is
 * started directly through TimerMgr, and the talk is then answered step by step. The clock and the
 * advert are photographed for HOSAKU alone, so they appear once in the tour.
 */
using static Velmora.Game.Field.Boosts.BoostClockView;

namespace Velmora.Playtest.Tours;

public sealed class BoostsChapter : Chapter
{
    protected override void Play()
    {
        foreach (var type in Enum.GetValues<BoostType>())
            Take(type, type.ToString().ToLowerInvariant().Replace('_', '-'));
    }

    private void Take(BoostType type, string name)
    {
        using var game = Established(save =>
        {
            save.BuildAll(level: 4, levelStep: 5);
            save.AddVassals(1, 2, 3, 4, 5);
            // The slice is a new list of the same vassal objects, so the change reaches the save.
            save.kashinList[^3..].ForEach(vassal => vassal.meisu = 0);
        });
        SubCharaMaster.DoDailyWords();
        TimerMgr.Ins.DoBoost(type, 15);
        game.Run(3.6f);
        if (type == BoostType.HOSAKU)
            Shoot(game, "clock");

        game.Tap(game.BoostClock.boostBtn);
        ShootTalk(game, name + "-offer");
        game.Ok();
        game.Yes();
        game.Ok();
        if (type == BoostType.HOSAKU)
        {
            game.Run(2.2f);
            Shoot(game, "advert");
        }

        ShootTalk(game, name + "-news");
        game.Ok();
        game.Run(type == BoostType.MEISU ? 2.1f : 1.4f);
        Shoot(game, name + "-effect");
    }
}
