namespace Velmora.Game.Core.Saving;

/// <summary>The ninja's word, at the game's opening, that the save was found damaged: what is kept, and where the old file lies.</summary>
internal static class SaveNotice
{
    public static Talk Of(SaveDamage damage)
    {
        var (save, original) = (SaveDataManager.saveData, damage.Original);
        if (!damage.IsMended)
        {
            return Talk.Close(Tr(
                $"上様、記録が傷んでおり、読み解けませなんだ。やむなく新たに国を興しまする。元の記録は次の所に残してございます。\n{original}",
                $"My lord, the save was damaged beyond reading, so a new game begins. The old file is kept here:\n{original}",
                $"主公，存檔已損壞，無法讀取，只好重新開國。原本的存檔保留於此：\n{original}")).By(SubChara.NINJA);
        }

        var name = save.countryData.IeName;
        var (vassals, treasures, masters) = (save.kashinList.Count, save.kahouList.Count, save.aVisitorList.Count);
        return Talk.Close(Tr(
            $"上様、記録が傷んでおりました。直せる所は直し、{(name == "" ? "お" : name)}家と家臣{vassals}人、名物{treasures}点、名人{masters}人は無事にございます。元の記録は次の所に残してございます。\n{original}",
            $"My lord, the save was damaged. I mended what I could: {(name == "" ? "your house" : "the house of " + name)}, {vassals} vassals, {treasures} treasures and {masters} masters are safe. The old file is kept here:\n{original}",
            $"主公，存檔曾有損壞。能修的都已修好，{(name == "" ? "貴" : name)}家與家臣{vassals}人、名物{treasures}件、名人{masters}位皆安然無恙。原本的存檔保留於此：\n{original}")).By(SubChara.NINJA);
    }
}
