namespace Velmora.Game.Core.Saving;

// The range that play can give each number of the save. Every number has a rule here, so that none is forgotten: one whose bound
// depends on others, an id or a slot, is marked as checked by the code that knows them. A counter that play raises stops at its
// bound, so that what play writes is always within it.
internal sealed partial class SaveCheck
{
    /// <summary>Three centuries of real days: more logins than any player will make, few enough that no reward they raise can overflow.</summary>
    public const int LoginDays = 300 * 366;

    /// <summary>Three centuries of seconds of running time.</summary>
    public const float PlaySeconds = 300f * 366 * 24 * 60 * 60;

    /// <summary>The game years of <see cref="PlaySeconds"/>, a day a second.</summary>
    public const int Years = (int)(PlaySeconds / DaysAYear);

    /// <summary>
    /// The last day of the last whole year that the day's number holds, some 68 years of days a second. The calendar, at this day,
    /// goes back a year rather than stand still, so that the seasons still turn.
    /// </summary>
    public const int Days = int.MaxValue / DaysAYear * DaysAYear - 1;

    /// <summary>So many campaigns that the conquests of all of them, which the rankings add up, still fit their number.</summary>
    public const int Campaigns = Any / Velmora.Backend.Limits.Provinces - 1;

    private const int Any = int.MaxValue;
    private const int DaysAYear = TimerMgr.DaysAYear;

    private static readonly Rule Elsewhere = new(0, 0) { IsElsewhere = true };

    // Nothing reads these, so no value of theirs can do harm; they are kept as they are.
    private static readonly Rule Unread = new(int.MinValue, Any);

    private static readonly Rule Count = new(0, Any);

    private static readonly Rule Kind = new(0, Any);

    private Dictionary<(Type, string), Rule>? rules;

    private Dictionary<(Type, string), Rule> Rules => rules ??= new()
    {
        [(typeof(SaveData), nameof(SaveData.currentZukanId))] = new(1, 3),
        [(typeof(SaveData), nameof(SaveData.loginDaysCount))] = new(0, LoginDays),
        [(typeof(SaveData), nameof(SaveData.lastLoginDate2))] = new(0, 99991231),
        [(typeof(SaveData), nameof(SaveData.TotalTimeSec))] = new(0, PlaySeconds),
        [(typeof(SaveData), nameof(SaveData.GameDay))] = new(0, Days),
        [(typeof(SaveData), nameof(SaveData.GameYear))] = new(1, Years),
        [(typeof(SaveData), nameof(SaveData.StartTime))] = Unread,
        [(typeof(SaveData), nameof(SaveData.boostCount))] = Count,
        [(typeof(SaveData), nameof(SaveData.boostClockPastDay))] = new(-TimerMgr.RestAfterBumperCrop, Any),
        [(typeof(SaveData), nameof(SaveData.Rank))] = new(1, ConfigMaster.TopRank),
        [(typeof(SaveData), nameof(SaveData.Money))] = new(0, SaveDataManager.MoneyCap),
        [(typeof(SaveData), nameof(SaveData.MaxMoney))] = new(0, SaveDataManager.MoneyCap),
        [(typeof(SaveData), nameof(SaveData.Hei))] = Unread,
        [(typeof(SaveData), nameof(SaveData.ticketNormal))] = Unread,
        [(typeof(SaveData), nameof(SaveData.ticketRare))] = Unread,
        [(typeof(SaveData), nameof(SaveData.seisanBonus))] = Count,
        [(typeof(SaveData), nameof(SaveData.newBuildStock))] = Count,
        [(typeof(SaveData), nameof(SaveData.cropCount))] = Count,
        [(typeof(SaveData), nameof(SaveData.gameHelpStep))] = Kind,
        [(typeof(SaveData), nameof(SaveData.dailyTalkCount))] = Unread,
        [(typeof(SaveData), nameof(SaveData.newZukanCount))] = Count,
        [(typeof(SaveData), nameof(SaveData.gassenCompCount))] = new(0, Campaigns),
        [(typeof(SaveData), nameof(SaveData.lastBushoPrizePoint))] = new(0, KokoroPrizeMaster.bushoBonusDatas[^1].count),
        [(typeof(SaveData), nameof(SaveData.lastKahouPrizePoint))] = new(0, KokoroPrizeMaster.treasureBonusDatas[^1].count),
        [(typeof(SaveData), nameof(SaveData.lastMeijinPrizePoint))] = new(0, KokoroPrizeMaster.meijinBonusDatas[^1].count),
        [(typeof(SaveData), nameof(SaveData.myIkaiLv))] = new(0, KaniDataList.TopLv),
        [(typeof(SaveData), nameof(SaveData.is_boost_seiji_count))] = new(0, BoostClockView.ShortenedCalculations),

        [(typeof(UserData), nameof(UserData.LoginCount))] = Unread,
        [(typeof(CountryData), nameof(CountryData.KuniId))] = new(1, KuniMaster.GetKuniCount()),
        [(typeof(CountryData), nameof(CountryData.KamonId))] = new(1, CountryData.KamonCount),
        [(typeof(HonjyoData), nameof(HonjyoData.honjyoId))] = new(HonjyoData.CastleId, HonjyoData.CastleId),

        [(typeof(ColonyData), nameof(ColonyData.Id))] = Elsewhere,
        [(typeof(ColonyData), nameof(ColonyData.buildOrder))] = Unread,
        [(typeof(ColonyData), nameof(ColonyData.type))] = Elsewhere,
        [(typeof(ColonyData), nameof(ColonyData.lv))] = new(1, ColonyData.MaxLv),
        [(typeof(ColonyData), nameof(ColonyData.exp))] = Elsewhere,

        // Influence falls as well as rises, and every sum of it saturates.
        [(typeof(ColonyData), nameof(ColonyData.influVal))] = new(int.MinValue, Any),
        [(typeof(ColonyWorkingData), nameof(ColonyWorkingData.workingKashinId))] = Elsewhere,
        [(typeof(ColonyWorkingData), nameof(ColonyWorkingData.timeSecF))] = new(0, ColonyConfigMaster.LongestJobSeconds),

        [(typeof(KashinData), nameof(KashinData.BaseSamuraiId))] = Elsewhere,
        [(typeof(KashinData), nameof(KashinData.getNumber))] = Count,
        [(typeof(KashinData), nameof(KashinData.workState))] = new(0, (int)KashinData.WorkState.SEISAN),
        [(typeof(KashinData), nameof(KashinData.KahouId))] = Elsewhere,
        [(typeof(KashinData), nameof(KashinData._hp))] = new(1, KashinData.MaxHp),
        [(typeof(KashinData), nameof(KashinData.encounter))] = new(1, Any),
        [(typeof(KashinData), nameof(KashinData.powPlus))] = new(0, 0),
        [(typeof(KashinData), nameof(KashinData._meisu))] = new(0, KashinData.MaxMeisu),

        [(typeof(KahouData), nameof(KahouData.baseTreasureId))] = Elsewhere,
        [(typeof(KahouData), nameof(KahouData.orderNumber))] = Count,
        [(typeof(KahouData), nameof(KahouData.getNumber))] = Count,
        [(typeof(KahouData), nameof(KahouData.getCount))] = Count,
        [(typeof(KahouData), nameof(KahouData.EquippedKashinId))] = Elsewhere,

        [(typeof(ActiveGunjiMissionData), nameof(ActiveGunjiMissionData.kuniId))] = Elsewhere,
        [(typeof(ActiveGunjiMissionData), nameof(ActiveGunjiMissionData.missionState))] = Kind,
        [(typeof(ActiveGunjiMissionData), nameof(ActiveGunjiMissionData.damage))] = Count,

        [(typeof(ActiveVisitorData), nameof(ActiveVisitorData.visitorId))] = Elsewhere,
        [(typeof(ActiveVisitorData), nameof(ActiveVisitorData.orderNumber))] = Count,
        [(typeof(ActiveVisitorData), nameof(ActiveVisitorData.getNumber))] = Count,
        [(typeof(ActiveVisitorData), nameof(ActiveVisitorData.meetNum))] = Count,

        [(typeof(CropData), nameof(CropData.Id))] = Count,
        [(typeof(CropData), nameof(CropData.typeState))] = Kind,

        // A village's yield grows with its bonuses past the money that can be held; the harvest adds it within the cap.
        [(typeof(CropData), nameof(CropData.pointVal))] = Count,
        [(typeof(CropData), nameof(CropData.colonyId))] = Elsewhere,
        [(typeof(CropData), nameof(CropData.visitorId))] = Elsewhere,
        [(typeof(CropData), nameof(CropData.visitorTreasureId))] = new(0, 0),

        [(typeof(SocialUserData), nameof(SocialUserData.LOGIN_DAY_COUNT))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.KUNI_ID))] = new(0, KuniMaster.GetKuniCount()),
        [(typeof(SocialUserData), nameof(SocialUserData.KAMON_ID))] = new(0, CountryData.KamonCount),
        [(typeof(SocialUserData), nameof(SocialUserData.GAME_DAY))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.GAME_YEAR))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.TOTAL_MIN))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.KOKUDAKA))] = new(0, SaveDataManager.MoneyCap),
        [(typeof(SocialUserData), nameof(SocialUserData.MAX_KOKUDAKA))] = new(0, SaveDataManager.MoneyCap),
        [(typeof(SocialUserData), nameof(SocialUserData.ALL_FIND_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.BUSHO_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.KAHOU_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.VISITOR_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.GASSEN_ALL_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.GASSEN_CLEAR_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.GASSEN_NUM))] = Count,
        [(typeof(SocialUserData), nameof(SocialUserData.IKAI_LV))] = new(0, KaniDataList.TopLv),
    };

    /// <summary>The numbers of the save's records, by their paths, that have no rule here.</summary>
    public static IEnumerable<string> NumbersWithoutRule()
    {
        var check = new SaveCheck();
        var seen = new HashSet<Type>();
        return Walk(typeof(SaveData));

        IEnumerable<string> Walk(Type record)
        {
            if (!seen.Add(record))
                yield break;

            foreach (var member in RecordJson.MembersOf(record))
            {
                var type = member.PropertyType;
                var item = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : type;
                if (IsNumber(type) && !check.Rules.ContainsKey((record, member.Name)))
                    yield return $"{record.Name}.{member.Name}";
                else if (item.IsClass && item != typeof(string) && !item.IsAssignableTo(typeof(ISheetRow)))
                {
                    foreach (var path in Walk(item))
                        yield return path;
                }
            }
        }
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type.IsEnum;

    /// <summary>A range of numbers; for a kind, of the values that it names.</summary>
    private sealed record Rule(double Least, double Most)
    {
        public bool IsElsewhere { get; init; }

        public object Fit(object value) => value switch
        {
            _ when IsElsewhere => value,
            int number => (int)Math.Clamp(number, Least, Most),
            float number => float.IsNaN(number) ? (float)Least : (float)Math.Clamp(number, Least, Most),
            Enum kind when Enum.IsDefined(kind.GetType(), kind) && Convert.ToInt32(kind) is var number && number >= Least && number <= Most => kind,
            Enum kind => Enum.ToObject(kind.GetType(), 0),
            _ => value,
        };
    }
}
