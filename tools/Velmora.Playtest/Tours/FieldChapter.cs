using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Playtest.Tours;

public sealed class FieldChapter : Chapter
{
    protected override void Play()
    {
        Title();
        FirstJob();
        Harvest();
        Seasons();
        Death();
    }

    private void Title()
    {
        using var game = new HeadlessGame(Options);
        game.Run(4);
        Shoot(game, "title");
    }

    private void FirstJob()
    {
        using var game = Established(save => (save.Money, save.newBuildStock, save.coloniesList[9].exp) = (5000, 1, 60));
        game.Carry(game.VassalCell(0), game.WorkPlace(10));
        Shoot(game, "drag");
        game.Release();
        game.Run(3);
        Shoot(game, "work");
        game.RunUntil(() => game.Village(10).lv > 1, 60);
        game.Run(0.3f);
        Shoot(game, "level-up");
    }

    private void Harvest()
    {
        using var game = Established(save =>
        {
            save.BuildAll(level: 4, levelStep: 7);
            (save.Money, save.Rank, save.GameYear, save.isFirstGetKashin) = (128450, 4, 23, false);
            save.AddVassals(3, 60, 120, 180, 240);
            (save.kashinList[0].hp, save.kashinList[1].meisu, save.coloniesList[5].influVal) = (930, 2, 148);
            save.Grow(1, Samurai(1));
            save.Grow(2, Money(12000));
            save.Grow(4, Treasure(60));
            save.Grow(6, Visit(57, CropType.Inful_Kobo, 80));
            save.Grow(9, Samurai(23));
            save.Grow(10, Money(2400));
            save.honjyoData.cropStockList.Add(new CropData { Id = ++save.cropCount, typeState = CropType.Tamatebako_Normal });
        });
        foreach (var (cell, slot) in game.Box.seisanBoxCellViewList.Where(cell => cell.bushouDrag.CanDrag).Zip([8, 10]).ToList())
            game.Drag(cell, game.WorkPlace(slot));

        SubCharaMaster.DoNenchuGyouji(4);
        game.Run(1);
        Shoot(game, "crops");

        game.Tap(CropAt(game, 1));
        game.Run(1.6f);
        Shoot(game, "jade-box");
        game.Tap(game.Windows.getWindow.jadeBox);
        game.Run(2);
        Shoot(game, "new-vassal");
        game.Tap(game.Windows.getWindow.okBtn);
        ShootTalk(game, "first-vassal");
        game.FinishTalk();

        game.Tap(CropAt(game, 4));
        game.Run(2.5f);
        Shoot(game, "new-treasure");
        game.Tap(game.Windows.getKahouWindow.okBtn);

        game.Tap(CropAt(game, 6));
        game.Ok();
        ShootTalk(game, "master");
        game.Ok();
        game.Tap(CropAt(game, 10));
        game.Run(0.6f);
        Shoot(game, "harvest");
    }

    private void Seasons()
    {
        foreach (var (season, lastDayBefore, rank) in new[] { ("summer", 47, 2), ("autumn", 95, 5), ("winter", 143, 8) })
        {
            using var game = Established(save =>
            {
                save.BuildAll(level: rank * 8);
                (save.GameDay, save.GameYear, save.Rank, save.Money) = (lastDayBefore, rank * rank * 3, rank, rank * 1234567);
            });
            game.Run(5);
            Shoot(game, season);
        }
    }

    private void Death()
    {
        using var game = Established();
        var cell = game.VassalCell(1);
        cell.kashinData.meisu = 0;
        cell.MeisuDown(1);
        game.Run(1.5f);
        Shoot(game, "death");
    }

    private static CropItemView CropAt(HeadlessGame game, int slot) => game.Crops.First(crop => crop.cropData.colonyId == slot);
}
