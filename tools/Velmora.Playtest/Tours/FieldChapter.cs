/*
 * Photographs life in the field: the title, a first job, harvests, gifts, the seasons, a death and
 * the return to a saved game. Each scene prepares a save that is just short of the event it wants,
 * then taps, drags or runs the clock until the event is on screen. CropAt finds the crop to tap by
 * its slot, and OpenJadeBox plays the harvest of a boxed samurai for the scenes that need one.
 */
using static Velmora.Playtest.Harness.SaveSetup;

namespace Velmora.Playtest.Tours;

public sealed class FieldChapter : Chapter
{
    protected override void Play()
    {
        Title();
        FirstJob();
        Harvest();
        Gifts();
        MiniCrops();
        Seasons();
        Death();
        Return();
    }

    private void Title()
    {
        // Built directly rather than through Established, so the game is still at its title.
        using var game = new HeadlessGame(Options);
        game.Run(4);
        Shoot(game, "title");
    }

    private void FirstJob()
    {
        // List indexes start at 0 and slots at 1, so coloniesList[9] is the village of slot 10,
        // where the vassal is put to work. It starts with 60 exp to shorten the wait for its next
        // level.
        using var game = Established(save => (save.Money, save.newBuildStock, save.coloniesList[9].exp) = (5000, 1, 60));
        // Carry holds the vassal over the slot without letting go, which leaves the drag in view
        // for the picture; Release then drops it and the work begins.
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
            // Six slots get a crop, and the scene harvests 1, 4, 6 and 10 in that order. Those in
            // 2 and 9 stay in the field.
            save.Grow(1, Samurai(1));
            save.Grow(2, Money(12000));
            save.Grow(4, Treasure(60));
            save.Grow(6, Visit(57, CropType.Inful_Kobo, 80));
            save.Grow(9, Samurai(23));
            save.Grow(10, Money(2400));
            // The counter is raised before it is read, so the crop in stock takes a new id and the
            // counter stays level with the last one given.
            save.honjyoData.cropStockList.Add(new CropData { Id = ++save.cropCount, typeState = CropType.Tamatebako_Normal });
        });
        // Zip stops at the shorter side, so at most two vassals are sent out: the first that can
        // be dragged to slot 8, the second to slot 10. ToList settles the choice before the first
        // drag can change what CanDrag answers.
        foreach (var (cell, slot) in game.Box.seisanBoxCellViewList.Where(cell => cell.bushouDrag.CanDrag).Zip([8, 10]).ToList())
            game.Drag(cell, game.WorkPlace(slot));

        SubCharaMaster.DoNenchuGyouji(4);
        game.Run(1);
        Shoot(game, "crops");

        OpenJadeBox(game, 1, "jade-box", "new-vassal");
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

    // Rest and long life reach the vassals in the box, favour every village and a tea master's gift the castle; a rare box and a returning samurai are presented.
    private void Gifts()
    {
        using var game = Established(save =>
        {
            save.BuildAll(level: 12, levelStep: 5);
            save.AddVassals(60, 120);
            save.AddMasters(8, 49, 51, 52);
            (save.kashinList[0].hp, save.kashinList[2].hp, save.kashinList[3].meisu) = (620, 870, 2);
            save.Grow(3, Visit(49, CropType.HP, 300));
            save.Grow(5, Visit(51, CropType.JYUMYOU, 4));
            save.Grow(6, Visit(52, CropType.Inful_All, 30));
            save.Grow(7, new CropData { typeState = CropType.Tamatebako_Rare });
            save.Grow(8, Samurai(23));
            save.Grow(9, Visit(8, CropType.Chaki, 0));
        });
        // The four gifts are tapped with no run between them, so that their effects overlap in one
        // picture.
        foreach (var slot in new[] { 3, 5, 6, 9 })
            game.Tap(CropAt(game, slot));

        game.Run(1.3f);
        Shoot(game, "gifts");

        OpenJadeBox(game, 7, "rare-box", "rare-vassal");

        // This harvest takes samurai 23 into service. It must come before the lookup of vassal 23
        // further down, which counts on finding him.
        game.Tap(CropAt(game, 8));
        game.Run(0.6f);
        Shoot(game, "return-to-service");

        // A jade box may hold a samurai who serves already.
        game.Windows.OpenWindow(WindowType.GET_BUSHO, game.Save.FindVassal(23)!);
        game.Run(1.2f);
        game.Tap(game.Windows.getWindow.jadeBox);
        game.Run(2);
        Shoot(game, "found-again");
    }

    private void MiniCrops()
    {
        using var game = Established(save => save.BuildAll(level: 30, levelStep: 6));
        var area = AutoMiniCropsArea.Ins;
        // Publishes month after month until no place can take another crop. The month is wrapped
        // into 1 to 12: the count starts at 3, which gives 4, then 11 gives 12 and 12 gives 1.
        for (var month = 3; area.autoMiniCropPlaces.Any(place => place.IsCanPublish()); month++)
            area.publishCropItem(month % 12 + 1);

        game.Tap(area.Descendants<AutoMiniCropItemView>().First(item => item.IsShown));
        game.Run(0.3f);
        Shoot(game, "mini-crops");
    }

    private void Seasons()
    {
        // Each day is one short of a multiple of 48, so the run that follows carries the game over
        // into day 48, 96 or 144 and its new season. Rank also scales the house: rank 2 gives
        // level 16, year 12 and 2,469,134 in money.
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
        // With meisu already at 0, a single step down is enough to bring on the death, and no
        // years have to be played.
        cell.kashinData.meisu = 0;
        cell.MeisuDown(1);
        game.Run(1.5f);
        Shoot(game, "death");
    }

    // A game left in the middle of a job, with a crop lying in the field, comes back as the month's save left it.
    private void Return()
    {
        const int LastDayOfMonth = 15;
        using var game = Established(save =>
        {
            save.Grow(4, Money(1800));
            save.GameDay = LastDayOfMonth;
        });
        game.Drag(game.VassalCell(0), game.WorkPlace(10));
        // The restart has to wait until the day has passed 15, because the save it returns to is
        // the one made at the turn of the month.
        game.RunUntil(() => game.Save.GameDay > LastDayOfMonth, 5);
        game.Restart();
        game.PressStart();
        game.Run(0.6f);
        Shoot(game, "return");
    }

    // Harvests a jade box, and photographs it closed and open.
    private void OpenJadeBox(HeadlessGame game, int slot, string closed, string opened)
    {
        game.Tap(CropAt(game, slot));
        game.Run(1.6f);
        Shoot(game, closed);
        game.Tap(game.Windows.getWindow.jadeBox);
        game.Run(2);
        Shoot(game, opened);
        game.Tap(game.Windows.getWindow.okBtn);
    }

    /// <summary>
    /// Throws when no crop lies in the slot, so a wrong slot number stops the chapter instead of
    /// passing unnoticed.
    /// </summary>
    private static CropItemView CropAt(HeadlessGame game, int slot) => game.Crops.First(crop => crop.cropData.colonyId == slot);
}
