/*
 * Checks the prizes a book awards when its hearts reach a goal. Opening the book hands out what is
 * due, a talk announces it, and the prizes wait at the castle as crops, which AtTheCastle lists.
 * Each test sets up the records in the save first and then compares the talk, the castle's stock
 * and the strip that shows the next goal.
 */
using static Velmora.Game.Rules.KokoroBonusData;

namespace Velmora.Game.Tests.Books;

public sealed class HeartPrizeTests
{
    [Fact]
    public void EveryPrizeThatIsDueComesInTurn()
    {
        using var game = HeadlessGame.Established(save => save.AddVassals(Enumerable.Range(1, 56)));
        Assert.True(game.Header.zukanNotice.Active);
        var strip = game.OpenVassals().winListMenuArea;

        var lines = game.FinishTalk();
        // Four prizes are due, and each brings two lines: the prize, then the next goal.
        Assert.Equal(8, lines.Count);
        Assert.EndsWith("3000K was presented to main castle…。", lines[0]);
        Assert.Equal("Next goal is 12, and you will receive 18000 K.", lines[1]);
        Assert.Equal(
            [(CropType.Money, 3000), (CropType.Money, 18000), (CropType.Money, 35000), (CropType.Tamatebako_Rare, 0)],
            AtTheCastle(game));
        Assert.Equal("100", strip.nextHousyuuTxt.Text);
        Assert.Equal([BonusType.GACHA_RARE], strip.PrizeIcons.Where(icon => icon.Value.IsShown).Select(icon => icon.Key));
        Assert.False(game.Header.zukanNotice.Active);
        // All four are stored, but just one lies at the castle to be tapped.
        Assert.Single(game.Crops);

        game.Tap(strip.guideBtn);
        Assert.StartsWith("When the number of hearts reaches 100,", game.Ok());
    }

    [Fact]
    public void LeavingDuringTheTalkNeitherLosesNorRepeatsThePrize()
    {
        using var game = HeadlessGame.Established(save => save.AddTreasures(1, 2));
        game.OpenTreasures();
        game.ReadTalk();
        // Leaves in the middle of the talk. The prize must have been saved before it, because the
        // second visit brings no talk and the castle still holds exactly one.
        game.Restart();
        game.PressStart();

        game.OpenTreasures();
        Assert.False(game.TalkBox.Active);
        Assert.Equal([(CropType.Money, 2000)], AtTheCastle(game));
    }

    [Fact]
    public void TheLastPrizeLeavesNoGoal()
    {
        using var game = HeadlessGame.Established(save =>
        {
            save.AddMasters(Enumerable.Range(1, 52));
            // Leaves only the last prize due, after which there is no goal to show or explain.
            save.lastMeijinPrizePoint = 42;
        });
        var strip = game.OpenMasters().winListMenuArea;
        Assert.Equal(LangMaster.GetWord("上様、誠におめでとうございます…"), game.FinishTalk()[^1]);
        Assert.False(strip.guideBtn.IsShown || game.Header.zukanNotice.Active);
    }

    /// <summary>
    /// The crop on display is kept apart from the stock and comes before it. At least one prize
    /// must have been given, as a missing crop would fail in the projection.
    /// </summary>
    private static IEnumerable<(CropType, int)> AtTheCastle(HeadlessGame game) =>
        game.Save.honjyoData.cropStockList.Prepend(game.Save.honjyoData.haveCropData!).Select(crop => (crop.typeState, crop.pointVal));
}
