namespace Velmora.Playtest.RandomPlay;

/// <summary>A house years into its campaign, drawn at random: much of the map, grown villages, titles held and titles within reach.</summary>
public static class LateGame
{
    public static void Prepare(SaveData save, Random dice)
    {
        save.BuildAll(level: dice.Next(2, 30), levelStep: dice.Next(0, 8));

        // A crowded box, or a last few vassals near their end, so that deaths and the rescue of an empty box come up too.
        var crowded = dice.Next(3) > 0;
        save.AddVassals(crowded ? Enumerable.Range(1, 140).Where(id => id % 3 != 0) : [11, 12, 13]);
        foreach (var (vassal, i) in save.kashinList.Select((vassal, i) => (vassal, i)))
        {
            vassal.hp = i % 4 == 0 ? 400 + i : KashinData.MaxHp;
            vassal.meisu = crowded && i % 5 != 0 ? vassal.meisu : 1 + i % 3;
        }

        save.AddTreasures(Enumerable.Range(1, dice.Next(5, 60)));
        save.AddMasters(Enumerable.Range(1, dice.Next(5, 56)));

        // All but the last few provinces, or all but one, so that the last conquest and the rebellion are within reach.
        save.Conquer(Enumerable.Range(1, dice.Next(2) == 0 ? 52 : dice.Next(20, 50)));
        (save.GameDay, save.GameYear, save.Rank, save.myIkaiLv) = (2900, 16, dice.Next(4, ConfigMaster.TopRank + 1), dice.Next(1, 18));
        save.Money = save.MaxMoney = dice.Next(2) == 0 ? 9_950_000 : dice.Next(1000, 40_000_000);
        (save.ticketNormal, save.ticketRare, save.seisanBonus) = (dice.Next(4), dice.Next(3), 50 * dice.Next(4));
        (save.isGameClear_Kahou, save.isGameClear_Visitor, save.isGameClear_Busho) = (dice.Next(2) == 0, dice.Next(2) == 0, dice.Next(2) == 0);

        save.Grow(3, SaveSetup.Money(4000));
        save.Grow(5, SaveSetup.Treasure(41));
        save.honjyoData.cropStockList.Add(SaveSetup.Samurai(200));
    }
}
