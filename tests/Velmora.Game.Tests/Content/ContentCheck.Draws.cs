/*
 * Checks that the game's random draws can be met from the sheets. CheckNoDrawIsEmpty asks for a
 * candidate behind each kind of draw, and CheckEverythingCanBeObtained goes the other way, from
 * each row back to some way of getting it. Both read the content loaded by Run and add to its list
 * of faults, so they must be called while that content is open.
 */
namespace Velmora.Game.Tests.Content;

internal sealed partial class ContentCheck
{
    /// <summary>
    /// Samurai up to this rarity count as obtainable from any home; rarer ones need the fort's
    /// draw, a home team or a conquest.
    /// </summary>
    private const int RarestInAJadeBox = 10;

    private static readonly ColonyType[] sanctuaries = [ColonyType.TERA, ColonyType.JINJYA, ColonyType.KYOKAI];

    private static IEnumerable<int> PromotionLevels => Enumerable.Range(1, ColonyConfigMaster.MaxTosenLv);

    private void CheckNoDrawIsEmpty()
    {
        foreach (var lv in PromotionLevels)
        {
            Expect(GachaMaster.GetGachaByRarity(lv, ColonyType.BUKE) != null, $"A fort finds no samurai of rarity {lv}");
            Expect(Finds.Treasures(ColonyType.KOBO).Any(row => row.Rarity == lv), $"The craftsmen make no treasure of rarity {lv}");
            // Tea masters ("cha") do not count as candidates, so a level that has nobody else is a
            // fault.
            foreach (var kind in sanctuaries)
                Expect(MastersAt(kind, lv).Any(row => row.Job != "cha"), $"{kind} runs out of masters at level {lv}");
        }

        foreach (var kind in sanctuaries)
        {
            Expect(GachaMaster.GetNormalGachaData(kind) != null, $"{kind} has no samurai for the normal draw");
            Expect(Finds.Samurai(kind).Any(row => row.Rare is 6 or 7), $"{kind} has no samurai for the rare draw");
            Expect(Finds.Treasures(kind).Any(row => row.Rarity == 1), $"{kind} has no treasure of rarity 1");
        }
    }

    /// <summary>With every row obtainable and every province conquerable, so are the five titles.</summary>
    private void CheckEverythingCanBeObtained()
    {
        // Level 1 counts without a look at the chances. A higher one needs a chance above zero in
        // some row, where level 3 is read from index 2.
        var drawable = PromotionLevels.Where(lv => lv == 1 || Levels.Any(row => row.Chances()[lv - 1] > 0)).ToArray();
        // Master 1 is added by hand as he comes outside these draws; he is the first row because
        // CheckIds wants ids to run from 1.
        var masters = sanctuaries.SelectMany(kind => drawable.SelectMany(lv => MastersAt(kind, lv))).Concat(Masters.Take(1)).ToArray();
        // The craftsmen need a drawable level equal to the rarity, while sanctuaries give anything
        // up to the highest drawable level. Tea masters bring the treasure named in their own row.
        var treasures = Finds.Treasures(ColonyType.KOBO).Where(row => drawable.Contains(row.Rarity))
            .Concat(sanctuaries.SelectMany(Finds.Treasures).Where(row => row.Rarity <= drawable.Max()))
            .Select(row => row.Id)
            .Concat(masters.Where(row => row.Job == "cha").Select(row => row.Getkahouid));
        var drawnSamurai = Samurai.Where(row => row.Rare <= RarestInAJadeBox)
            .Concat(Finds.Samurai(ColonyType.BUKE).Where(row => drawable.Contains(row.Rare)));

        faults.AddRange(Masters.Except(masters).Select(row => $"Master {row.Id} never comes"));
        faults.AddRange(Treasures.Select(row => row.Id).Except(treasures).Select(id => $"Treasure {id} cannot be obtained"));
        // Collects the homes from which a samurai stays out of reach. One with Teamid 0 who leads
        // only enemy 5 fails for home 5, and one who leads nobody fails for every home outside
        // their own team.
        foreach (var row in Samurai.Except(drawnSamurai))
        {
            // Nobody conquers their own home, so its lord has to come some other way.
            var homes = KuniMaster.All
                .Where(home => row.Teamid != home.id && !Enemies.Any(enemy => enemy.Leaderid == row.Id && enemy.Id != home.id))
                .Select(home => home.id)
                .ToArray();
            Expect(homes.Length == 0, $"Samurai {row.Id} cannot be obtained from the homes {string.Join(", ", homes)}");
        }

        foreach (var home in KuniMaster.All)
            Expect(ReachableFrom(home).Count == KuniMaster.GetKuniCount(), $"The map cannot be conquered from {home.en}");
    }

    /// <summary>
    /// A draw at level 3 takes masters of level 2 and 3, so a gap in one level can be filled from
    /// the one below.
    /// </summary>
    private static IEnumerable<VisitorListData> MastersAt(ColonyType kind, int lv) =>
        Finds.Masters(kind).Where(row => row.Lv == lv || row.Lv == lv - 1);

    private static List<int> ReachableFrom(KuniData home)
    {
        List<int> ruled = [home.id];
        // The list is also the queue: the loop walks on into the neighbours it appends. Except
        // leaves out provinces already listed, which ends the walk, and the collection expression
        // finishes reading the list before AddRange changes it.
        for (var i = 0; i < ruled.Count; i++)
            ruled.AddRange([.. KuniMaster.GetKuniData(ruled[i]).neighbor.Except(ruled)]);

        return ruled;
    }
}
