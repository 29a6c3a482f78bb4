namespace Velmora.Playtest.RandomPlay;

/// <summary>A house years into its campaign: most of the map, full villages, a crowded box and a title within reach.</summary>
public static class LateGame
{
    public static void Prepare(SaveData save)
    {
        save.BuildAll(level: 20, levelStep: 8);
        save.AddVassals(Enumerable.Range(1, 140).Where(id => id % 3 != 0));
        save.AddTreasures(Enumerable.Range(1, 40));
        save.AddMasters(Enumerable.Range(1, 30));
        save.Conquer(Enumerable.Range(1, 47));
        (save.GameDay, save.GameYear, save.Rank, save.myIkaiLv) = (2900, 16, 11, 9);
        (save.Money, save.MaxMoney, save.ticketNormal, save.ticketRare, save.seisanBonus) = (9_950_000, 9_950_000, 3, 2, 50);
        save.isGameClear_Kahou = true;

        // Some are weary and some near their end, so that rests, deaths and the last-vassal rescue all come up.
        foreach (var (vassal, i) in save.kashinList.Select((vassal, i) => (vassal, i)))
        {
            vassal.hp = i % 4 == 0 ? 400 + i : KashinData.MaxHp;
            vassal.meisu = i % 5 == 0 ? 1 + i % 3 : vassal.meisu;
        }

        save.Grow(3, SaveSetup.Money(4000));
        save.Grow(5, SaveSetup.Treasure(41));
        save.honjyoData.cropStockList.Add(SaveSetup.Samurai(200));
    }
}
