/*
 * Photographs the villages' detail windows and the offers for an empty plot. AtPlot prepares the
 * plot scenes: it adds a building to the stock, taps slot 2 and returns the running game, which
 * the caller must dispose. Details works instead on a field where everything is built.
 */
namespace Velmora.Playtest.Tours;

public sealed class VillagesChapter : Chapter
{
    protected override void Play()
    {
        Details();
        Offers("first-offers", save => save.Money = 5000);
        // Build returns the village it places, so the same assignment can set its exp to 0 while
        // the rest of the save is prepared.
        Offers("five-offers", save => (save.Rank, save.Money, save.GameDay, save.Build(1, ColonyType.MACHI).exp) = (3, 9560, 100, 0));
        Building();
    }

    private void Details()
    {
        using var game = Established(save =>
        {
            save.BuildAll(level: 9, levelStep: 10);
            (save.seisanBonus, save.coloniesList[0].influVal, save.coloniesList[5].influVal) = (125, 148, -30);
            save.coloniesList[0].exp += 100;
        });
        // Windows are closed before each tap so that none covers the next slot. Slot 1 comes last
        // because the tear-down below acts on the window still open.
        foreach (var (slot, screen) in new[] { (6, "temple"), (2, "market"), (10, "top-level"), (1, "fort") })
        {
            game.Windows.CloseAllWindow();
            game.Tap(game.WorkPlace(slot).cellBtn);
            game.Run(0.6f);
            Shoot(game, screen);
        }

        game.Tap(game.Windows.colonyDetailWindow.hakyakuBtn);
        ShootTalk(game, "tear-down");
    }

    private void Offers(string screen, Action<SaveData> prepare)
    {
        using var game = AtPlot(prepare);
        Shoot(game, screen);
    }

    private void Building()
    {
        using var game = AtPlot(save => (save.Rank, save.Money, save.Build(1, ColonyType.MACHI).exp) = (8, 2_000_000, 0));
        game.Tap(game.Windows.newLandWindow.cellViewList[6].cellBtn);
        ShootTalk(game, "all-offers");
        game.Ok();
        ShootTalk(game, "price");
        game.Yes();
        game.Run(0.3f);
        Shoot(game, "built");
    }

    private HeadlessGame AtPlot(Action<SaveData> prepare)
    {
        // Joined delegates run in order, so the stock is set to 1 after the scene's own
        // preparation and overrides any value given there.
        var game = Established(prepare + (save => save.newBuildStock = 1));
        game.Tap(game.WorkPlace(2).cellBtn);
        game.Run(0.6f);
        return game;
    }
}
