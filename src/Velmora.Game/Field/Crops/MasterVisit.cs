namespace Velmora.Game.Field.Crops;

/// <summary>The first meeting with a master, and what his favour means.</summary>
public static class MasterVisit
{
    // What a master adds when the village that he would help has not been built.
    private static readonly Dictionary<CropType, LangData> Regrets = new()
    {
        [CropType.Inful_Machi] = new("ただ…　市場がないようです。また今度。", "There doesn't seem to be a market for it. Another time.", "好像沒有市場。 下次。"),
        [CropType.Inful_Kobo] = new("ただ…　職人村がないようです。また今度。", "There does not seem to be an artisan village. Another time.", "似乎沒有工匠村。 下次。"),
        [CropType.Inful_Buke] = new("ただ…　支城がないようです。また今度。", "There seems to be no branch castle. Another time.", "似乎沒有分堡。 下次。"),
        [CropType.Inful_Noson] = new("ただ…　農村がないようです。また今度。", "There seems to be no farming community. Another time.", "好像沒有農村。 下次。"),
    };

    /// <summary>The village kinds that a favour reaches: the empty list for all of them, none for a crop that is no favour.</summary>
    public static ColonyType[]? FavouredKinds(CropType favour) => favour switch
    {
        CropType.Inful_All => [],
        CropType.Inful_Buke => [ColonyType.BUKE],
        CropType.Inful_Machi => [ColonyType.MACHI],
        CropType.Inful_Noson => [ColonyType.NOSON],
        CropType.Inful_Kobo => [ColonyType.KOBO],
        CropType.Inful_Tera => [ColonyType.TERA, ColonyType.JINJYA, ColonyType.KYOKAI],
        _ => null,
    };

    /// <summary>The master's effect with its grade, as in "Market【B+】".</summary>
    public static string SkillLabel(VisitorListData master) => $"{ConfigMaster.GetVisitorSKillName(master)}【{RareBadgeView.GetRareStr(master.Lv)}】";

    /// <summary>The master as he looks and is named in the language now chosen, whichever language his crop was grown in.</summary>
    public static SamuraiListData Figure(VisitorListData master) => DataMgr.Ins.VisitorToSamuraiListData(master);

    public static TreasureListData TeaGift(CropData crop) => DataMgr.Ins.TreasureIdToTreasureData(crop.visitorData!.Getkahouid)!;

    public static void Receive(CropData crop, ActiveVisitorData master, Action onEnd)
    {
        // Two of his crops may have been swept up together; he introduces himself once.
        if (master.isSuccess)
        {
            onEnd();
            return;
        }

        master.isSuccess = true;
        SoundMgr.Ins.PlayFX(OTO.FX_FAAA, 1);
        SoundMgr.Ins.PlayBGM(OTO.BGM_VISITOR, 1);
        Talk.Box.TalkStart(
            [Talk.Next(crop.visitorData!.Word1).By(Figure(crop.visitorData)), Talk.Then(GiftLine(crop), Leave) with { activeVisitorData = master }],
            isMeijin: true,
            crop.visitorData!.Lv);

        void Leave()
        {
            onEnd();
            Talk.Box.CloseTalk();
            SoundMgr.Ins.PlayBGM(OTO.BGM_FIELD, 1);
        }
    }

    private static string GiftLine(CropData crop)
    {
        if (crop.typeState == CropType.Chaki)
        {
            var name = TeaGift(crop).Ja;
            return Tr($"名物「{name}」を進呈いたします。", $"'{name}' will be presented.", $"贈送了「{name}」");
        }

        var line = SkillLabel(crop.visitorData!) + Tr("のお役に立ちましょう。", "Let this help you!", "這將幫助你。");
        return Regrets.TryGetValue(crop.typeState, out var regret) && !ColoniesMgr.Ins.Opened(FavouredKinds(crop.typeState)!).Any()
            ? line + Tr("", " ", "") + regret
            : line;
    }
}
