/*
 * Judges a finished save by a list of rules, each of which gives null when it holds and a sentence
 * naming the offending value when it does not. Broken pulls that list lazily and stops at the
 * first sentence, so a later rule is judged only once the ones before it have held. Rules goes
 * from single figures to ids, then to villages, crops and workers, while Within, Unique and Crop
 * word most of the sentences. Ids are looked up in the tables of DataMgr.Ins.
 */
namespace Velmora.Playtest.Damage;

/// <summary>
/// What any save that play leaves must hold, judged apart from the game's own mending: figures within their ranges, every id
/// naming a row, every crop in its own slot, every vassal at work in one village at most.
/// </summary>
public static class Bounds
{
    /// <summary>A login a day for a thousand years: more than any player gives, and far from where a sum of days overflows.</summary>
    private const int MostLoginDays = 366_000;

    /// <returns>The first broken rule, or nothing.</returns>
    public static string? Broken(SaveData save) => Rules(save).FirstOrDefault(rule => rule != null);

    private static IEnumerable<string?> Rules(SaveData save)
    {
        var data = DataMgr.Ins;
        yield return Within("money", save.Money, 0, SaveDataManager.MoneyCap);
        // The least value here is the money in hand, so 500 held against a maximum of 400 breaks
        // the rule.
        yield return Within("the most money", save.MaxMoney, save.Money, SaveDataManager.MoneyCap);
        yield return Within("the day", save.GameDay, 0, int.MaxValue);
        yield return Within("the year", save.GameYear, 1, int.MaxValue);
        yield return Within("the rank", save.Rank, 1, ConfigMaster.TopRank);
        yield return Within("the court rank", save.myIkaiLv, 0, KaniDataList.TopLv);
        yield return Within("the login days", save.loginDaysCount, 0, MostLoginDays);
        yield return Within("the home province", save.countryData.KuniId, 1, KuniMaster.GetKuniCount());
        yield return Within("the crest", save.countryData.KamonId, 1, CountryData.KamonCount);
        // One less than the count of provinces, in keeping with the rule below that bars the home
        // province from those fought.
        yield return Within("the provinces conquered", save.ConqueredCount, 0, KuniMaster.GetKuniCount() - 1);
        yield return Unique("vassals", save.kashinList.Select(vassal => vassal.BaseSamuraiId), id => data.SamuraiListDataById(id) != null);
        yield return Unique("treasures", save.kahouList.Select(treasure => treasure.baseTreasureId), id => data.TreasureIdToTreasureData(id) != null);
        yield return Unique("masters", save.aVisitorList.Select(master => master.visitorId), id => data.VisitorListDataById(id) != null);
        yield return Unique("provinces fought", save.aMissionGunjiList.Select(mission => mission.kuniId), id => id >= 1 && id <= KuniMaster.GetKuniCount() && id != save.countryData.KuniId);
        foreach (var vassal in save.kashinList)
        {
            yield return Within($"vassal {vassal.BaseSamuraiId}'s health", vassal.hp, 1, KashinData.MaxHp);
            yield return Within($"vassal {vassal.BaseSamuraiId}'s lives", vassal.meisu, 0, 100);
        }

        // Least and most are the same, which makes this a test for an exact count. The loop below
        // judges only the villages that are there and would not notice a missing one.
        yield return Within("villages", save.coloniesList.Count, SaveData.ColonyCount, SaveData.ColonyCount);
        foreach (var (village, slot) in save.coloniesList.Select((village, i) => (village, i + 1)))
        {
            // Slots count from 1, so the village at index 0 must carry id 1. Two records that
            // changed places are caught here.
            yield return Within($"village {slot}'s id", village.Id, slot, slot);
            yield return Within($"village {slot}'s level", village.lv, 1, ColonyData.MaxLv);
            // The "or" belongs to the pattern: a village breaks the rule if it is open and either
            // NONE or SHIRO, or if its type is undefined, open or not.
            yield return village.isOpened && village.type is ColonyType.NONE or ColonyType.SHIRO || !Enum.IsDefined(village.type)
                ? $"Village {slot} is open as a {village.type}." : null;
            // The upper end is exclusive: 86,399 s passes and 86,400 s does not.
            yield return float.IsFinite(village.colonyWorkingData.timeSecF) && village.colonyWorkingData.timeSecF is >= 0 and < 24 * 3600
                ? null : $"Village {slot}'s job has {village.colonyWorkingData.timeSecF} s to run.";
            yield return Crop($"village {slot}'s crop", village.haveCropData, slot);
        }

        yield return Crop("the castle's crop", save.honjyoData.haveCropData, HonjyoData.CastleId);
        // A blank crop is accepted in a village and as the castle's own crop, but not in the
        // queue. Queued crops pass null as their slot, so their colonyId is not judged.
        foreach (var (crop, i) in save.honjyoData.cropStockList.Select((crop, i) => (crop, i)))
            yield return CropData.IsEmpty(crop) ? $"The castle's queue holds a blank crop at {i}." : Crop($"crop {i} of the castle's queue", crop, null);

        // Grouping by vassal id turns two villages that share a worker into one group of two. An
        // id of 0 counts as nobody at work.
        var workers = save.coloniesList.Where(village => village.isOpened && village.colonyWorkingData.workingKashinId != 0)
            .GroupBy(village => village.colonyWorkingData.workingKashinId);
        foreach (var worker in workers)
        {
            // This goes from the villages to the vassals, and the last loop goes from the vassals
            // to the villages. It takes both to pair each working vassal with exactly one village.
            var vassal = save.FindVassal(worker.Key);
            if (vassal == null || worker.Count() > 1 || vassal.workState != KashinData.WorkState.SEISAN)
                yield return $"Vassal {worker.Key} ({vassal?.workState.ToString() ?? "no vassal"}) works in villages {string.Join(", ", worker.Select(village => village.Id))}.";
        }

        foreach (var vassal in save.kashinList.Where(vassal => vassal.workState == KashinData.WorkState.SEISAN && !workers.Any(worker => worker.Key == vassal.BaseSamuraiId)))
            yield return $"Vassal {vassal.BaseSamuraiId} is at work in no village.";
    }

    private static string? Crop(string what, CropData? crop, int? slot)
    {
        if (CropData.IsEmpty(crop))
            return null;

        var data = DataMgr.Ins;
        if (!Enum.IsDefined(crop.typeState))
            return $"The {what} is of no kind ({(int)crop.typeState}).";

        if (slot != null && crop.colonyId != slot)
            return $"The {what} names slot {crop.colonyId}.";

        // A crop without its samurai record is looked up as id 0; the treasure below is treated
        // alike.
        if (crop.typeState == CropType.Kashin && data.SamuraiListDataById(crop.cropSamuraiData?.Id ?? 0) == null)
            return $"The {what} brings a samurai of no row.";

        if (crop.typeState == CropType.Treasure && data.TreasureIdToTreasureData(crop.TreasureListData?.Id ?? 0) == null)
            return $"The {what} brings a treasure of no row.";

        // With a visitorId of 0 there is no master to judge. Otherwise the id must have a row, and
        // the record carried in the crop must bear the same id.
        if (crop.visitorId != 0 && (data.VisitorListDataById(crop.visitorId) == null || crop.visitorData?.Id != crop.visitorId))
            return $"The {what} brings master {crop.visitorId} with the row of {crop.visitorData?.Id}.";

        return crop.pointVal < 0 ? $"The {what} is worth {crop.pointVal}." : null;
    }

    /// <summary>
    /// Both ends are allowed. A day of -1 gives "The day is -1, outside 0 to 2147483647."
    /// </summary>
    private static string? Within(string what, int value, int least, int most) =>
        value >= least && value <= most ? null : $"{char.ToUpperInvariant(what[0])}{what[1..]} is {value}, outside {least} to {most}.";

    private static string? Unique(string what, IEnumerable<int> ids, Func<int, bool> isKnown)
    {
        var seen = new HashSet<int>();
        // Add gives false when an id comes a second time, so 4, 9, 4 stops at the second 4.
        var wrong = ids.FirstOrDefault(id => !isKnown(id) || !seen.Add(id), -1);
        return wrong == -1 ? null : $"The {what} hold {wrong} twice or without a row.";
    }
}
