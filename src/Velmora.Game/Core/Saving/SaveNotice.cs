namespace Velmora.Game.Core.Saving;

/// <summary>
/// The ninja's word, at the game's opening, that the save was found damaged: what is kept, and where the old file lies. Each step
/// fits the box's four lines, so that none of it scrolls away; the path, the longest, has a step of its own.
/// </summary>
internal static class SaveNotice
{
    public static Talk[] Of(SaveDamage damage)
    {
        var where = Talk.Close(damage.Original);
        if (!damage.IsMended)
        {
            return
            [
                Talk.Next(Tr(
                    "上様、記録が傷んだか、開けませなんだ。やむなく新たに国を興しまする。元の記録は次の所にございます。",
                    "My lord, the save was damaged or could not be opened, so a new game begins. The old file lies at:",
                    "主公，存檔已損壞或無法開啟，只好重新開國。原本的存檔保留於：")).By(SubChara.NINJA),
                where,
            ];
        }

        var save = SaveDataManager.saveData;
        var name = save.countryData.IeName;
        var (vassals, treasures, masters) = (save.kashinList.Count, save.kahouList.Count, save.aVisitorList.Count);
        return
        [
            Talk.Next(Tr(
                "上様、記録が傷んでおりました。直せる所は直し、無事な物はすべて残してございます。",
                "My lord, the save was damaged. I mended what I could, and kept all that was sound.",
                "主公，存檔曾有損壞。能修的都已修好，完好的都保留下來了。")).By(SubChara.NINJA),
            Talk.Next(Tr(
                $"{(name == "" ? "お" : name)}家と家臣{vassals}人、名物{treasures}点、名人{masters}人は無事。元の記録は次の所にございます。",
                $"Safe are {(name == "" ? "your house" : "the house of " + name)}, {vassals} vassals, {treasures} treasures and {masters} masters. The old file lies at:",
                $"{(name == "" ? "貴" : name)}家與家臣{vassals}人、名物{treasures}件、名人{masters}位皆安然無恙。原本的存檔保留於：")),
            where,
        ];
    }
}
