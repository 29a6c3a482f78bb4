namespace Velmora.Game.Field.Villages;

/// <summary>The ten village slots: their building plots, their monthly crops, and their look while a vassal is dragged.</summary>
public sealed class ColoniesMgr : SingletonBehaviour<ColoniesMgr>
{
    private const int HarvestMonth = 9;
    private const int ChatterAboveInfluence = 50;

    // Where each slot's building stands, in the order of the save.
    private static readonly Vec2[] Slots =
    [
        (-208, 68), (0, 63), (208, 68),
        (-236, -87), (-79, -92), (79, -92), (236, -87),
        (-208, -242), (0, -247), (208, -242),
    ];

    private static readonly (ColonyType Kind, int Chance)[] MonthlyChances =
    [
        (ColonyType.MACHI, 20), (ColonyType.BUKE, 20), (ColonyType.TERA, 20),
        (ColonyType.KOBO, 25), (ColonyType.JINJYA, 20), (ColonyType.KYOKAI, 20),
    ];

    private static readonly Dictionary<ColonyType, (SubChara Speaker, LangData Line)> Chatter = new()
    {
        [ColonyType.BUKE] = (SubChara.NINJA, new("家臣団は活気に満ちております！", "The vassals are vibrant!", "封臣們充滿活力！")),
        [ColonyType.NOSON] = (SubChara.NOSON, new("豊作じゃ♪ 豊作じゃ♪", "Good harvest ♪ Good harvest ♪", "豐收♪豐收♪")),
        [ColonyType.KOBO] = (SubChara.KOBO, new("職人村は活気づいております！", "The craftsman village is booming!", "工匠村興隆！")),
        [ColonyType.MACHI] = (SubChara.MACHI, new("好景気にわいておりまっせ♪", "I'm in a boom ♪", "我正處於繁榮期 ♪")),
        [ColonyType.TERA] = (SubChara.NINJA, new("御仏のお導きか…", "Is it the guidance of God ...", "難道是佛陀的引導……")),
    };

    public ColoniesMgr()
    {
        allColonies = [.. Slots.Select(at => Add(new ColonyView(at)))];
        coloniesNameArea = new Node { Children = [.. allColonies.Select(view => view.Signs)] };
    }

    public IReadOnlyList<ColonyView> allColonies { get; }

    /// <summary>The layer of the slots' plates, timers and gauges, which lies in front of the crops.</summary>
    public Node coloniesNameArea { get; }

    /// <summary>The built villages of these kinds, or of all kinds, in slot order.</summary>
    public IEnumerable<ColonyView> Opened(params ColonyType[] kinds) =>
        allColonies.Where(view => view.colonyData.isOpened && (kinds.Length == 0 || kinds.Contains(view.colonyData.type)));

    public bool IsAtWork(KashinData vassal)
    {
        for (var i = 0; i < allColonies.Count; i++)
        {
            if (allColonies[i].colonyData is { isOpened: true } village && village.colonyWorkingData.workingKashinId == vassal.BaseSamuraiId)
                return true;
        }

        return false;
    }

    public void InitColonies()
    {
        coloniesNameArea.Active = true;
        foreach (var (view, record) in allColonies.Zip(SaveDataManager.saveData.coloniesList))
            view.InitColony(record);

        // A save taken while a job was ending holds a worker without a job. He would never heal, so he goes home.
        foreach (var vassal in SaveDataManager.saveData.kashinList)
        {
            if (vassal.workState == KashinData.WorkState.SEISAN && !IsAtWork(vassal))
                vassal.workState = KashinData.WorkState.NORMAL;
        }
    }

    public void FirstReset()
    {
        foreach (var view in allColonies)
            view.FirstReset();
    }

    /// <summary>While there is land to develop, every empty slot is a building plot; otherwise none is.</summary>
    public void RefreshNewLand()
    {
        var canBuild = SaveDataManager.saveData.newBuildStock > 0;
        foreach (var view in allColonies.Where(view => !view.colonyData.isOpened || view.colonyData.isBuildReady))
        {
            view.colonyData.isBuildReady = canBuild && !view.colonyData.isOpened;
            view.UpdateView();
        }
    }

    /// <summary>A rise in rank brings one more piece of land.</summary>
    public void OnGetNewColony()
    {
        SoundMgr.Ins.PlayBGM(OTO.BGM_OPENING, 1);
        var news = LangMaster.GetWord("上様、領国が増えたことにより新規土地開発ができます。クワをタッチして土地を開発してください。");
        Talk.Box.TalkStart(Talk.Then(news, GrantLand).By(SubChara.NINJA).With(Emo.HOT));

        void GrantLand()
        {
            Talk.Box.CloseTalk();
            SaveDataManager.saveData.newBuildStock = Util.Add(SaveDataManager.saveData.newBuildStock, 1);
            SaveDataManager.Save();
            RefreshNewLand();
        }
    }

    public void OnBeginMonth(int month)
    {
        if (month == HarvestMonth)
            OnPublishCrops(ColonyType.NOSON);

        foreach (var (kind, chance) in MonthlyChances)
            OnRandomPublishCrop(kind, chance);
    }

    public void OnPublishCrops(ColonyType type) => Publish(Opened(type));

    public void OnRandomPublishCrop(ColonyType type, int chance) => Publish(Opened(type).Where(_ => Util.GetRandomSuccess(chance)));

    public void DoPublishWord(ColonyType type)
    {
        if (GetInfulAveVal(type) > ChatterAboveInfluence && Chatter.TryGetValue(type, out var chatter))
            SubFukidashiView.Ins.SetTalk(chatter.Line.ToString(), chatter.Speaker, SubFukidashiView.TalkType.CROP);
    }

    /// <summary>The influence of the last village of the kind speaks for them all.</summary>
    public int GetInfulAveVal(ColonyType type) => Math.Max(0, Opened(type).LastOrDefault()?.colonyData.influVal ?? 0);

    public void BoostViews(ColonyType type, bool isOn)
    {
        foreach (var view in Opened(type))
            view.ColonyImageView.boostArea.Active = isOn;
    }

    public void OnStartBushoDrag()
    {
        foreach (var view in allColonies)
            view.OnSeisanBoxModeColony();
    }

    public void OnEndSeisanBoxMode()
    {
        foreach (var view in allColonies)
            view.OnEndSeisanBoxModeColony();
    }

    private void Publish(IEnumerable<ColonyView> villages)
    {
        foreach (var view in villages)
        {
            DoPublishWord(view.colonyData.type);
            view.colonyWorkPlaceView.OnPublishCrop();
        }
    }
}
