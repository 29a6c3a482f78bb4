/*
 * Translates between the save, the backend's record and the row that the rankings show.
 * RecordOfSave gathers what is uploaded, and DBtoSocialData turns a record into a row, both for
 * fetched records and for the player's own one just sent. Several values travel as text, so what
 * one method writes the other must be able to read, and a field added to one side usually needs
 * its counterpart on the other.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Velmora.Backend;
using static System.FormattableString;

namespace Velmora.Game.Online.Rankings;

// From the save to the backend's record, and from a record to a row of the rankings.
public sealed partial class UserAuthMgr
{
    /// <summary>The backend refuses a whole record for one text that is too long or holds a control character.</summary>
    private static string Plain(string text) => string.Concat(text.Where(c => !char.IsControl(c)).Take(Limits.TextLength));

    /// <summary>
    /// A missing or unreadable flag counts as false.
    /// </summary>
    private static bool IsTrue(string? text) => bool.TryParse(text, out var isTrue) && isTrue;

    /// <summary>
    /// Leaves UpdatedAt unset; UpdateScore adds it from the record found on the backend.
    /// </summary>
    private PlayerRecord RecordOfSave()
    {
        var (save, today) = (Save, Game.Clock.GetLocalNow());
        // Counted once, so that the total of finds agrees with its parts: 12 vassals, 5 treasures
        // and 3 masters make 20.
        var (vassals, treasures, masters) = (save.kashinList.Count, save.kahouList.Count, save.Masters.Count());
        // Total conquests are completed campaigns times the number of provinces, plus those of the
        // current campaign; the sum is made in long and capped, so that it cannot wrap to a
        // negative number. Minutes drop the remainder, so 150 seconds count as 2. Days are
        // formatted invariantly, whatever the device's culture.
        return new PlayerRecord
        {
            Name = UUID,
            Language = Plain(Game.Platform.SystemLanguage),
            OperatingSystem = Plain(RuntimeInformation.OSDescription),
            AppVersion = GameSession.Version,
            LastLoginDay = Invariant($"{save.lastLoginDate2}"),
            LoginDays = Invariant($"{save.loginDaysCount}"),
            UploadDay = Invariant($"{today.Year}/{today.Month}/{today.Day}"),
            HouseName = Plain(save.countryData.IeName),
            KuniId = save.countryData.KuniId,
            KamonId = save.countryData.KamonId,
            GameDay = save.GameDay,
            GameYear = save.GameYear,
            MinutesPlayed = (int)(save.TotalTimeSec / 60),
            ClearedMoney = save.isGameClear_Kokudaka.ToString(),
            ClearedMap = save.isGameClear_Map.ToString(),
            ClearedVassals = save.isGameClear_Busho.ToString(),
            ClearedTreasures = save.isGameClear_Kahou.ToString(),
            ClearedVisitors = save.isGameClear_Visitor.ToString(),
            Money = save.Money,
            MaxMoney = save.MaxMoney,
            Finds = vassals + treasures + masters,
            Vassals = vassals,
            Treasures = treasures,
            Visitors = masters,
            TotalConquests = (int)Math.Min((long)save.gassenCompCount * KuniMaster.GetKuniCount() + save.ConqueredCount, int.MaxValue),
            CampaignsWon = save.gassenCompCount,
            Conquests = save.ConqueredCount,
            CourtRank = save.myIkaiLv,
        };
    }

    /// <summary>
    /// Absent texts become empty and an unreadable login count becomes 0, so rows hold no null from
    /// these fields. IS_ME compares the record's name with the player's own. TAVN_UPTIME is written
    /// as a round-trip UTC time that Standings parses; without one it is empty, which Standings
    /// accepts as recent. LAST_UPDATE_TIME holds the last login day, while LAST_UPDATE_TIME_STR
    /// holds the upload day that the cells show.
    /// </summary>
    private SocialUserData DBtoSocialData(PlayerRecord record) => new()
    {
        UUID = record.Name,
        LANGUAGE = record.Language ?? "",
        OS = record.OperatingSystem ?? "",
        APP_VERSION = record.AppVersion ?? "",
        LAST_UPDATE_TIME = record.LastLoginDay ?? "",
        LAST_UPDATE_TIME_STR = record.UploadDay ?? "",
        LOGIN_DAY_COUNT = int.TryParse(record.LoginDays, CultureInfo.InvariantCulture, out var days) ? days : 0,
        KAMEI = record.HouseName ?? "",
        KUNI_ID = record.KuniId,
        KAMON_ID = record.KamonId,
        GAME_DAY = record.GameDay,
        GAME_YEAR = record.GameYear,
        TOTAL_MIN = record.MinutesPlayed,
        IS_C_MONEY = IsTrue(record.ClearedMoney),
        IS_C_MAP = IsTrue(record.ClearedMap),
        IS_C_BUSHO = IsTrue(record.ClearedVassals),
        IS_C_KAHOU = IsTrue(record.ClearedTreasures),
        IS_C_VIS = IsTrue(record.ClearedVisitors),
        KOKUDAKA = record.Money,
        MAX_KOKUDAKA = record.MaxMoney,
        ALL_FIND_NUM = record.Finds,
        BUSHO_NUM = record.Vassals,
        KAHOU_NUM = record.Treasures,
        VISITOR_NUM = record.Visitors,
        GASSEN_ALL_NUM = record.TotalConquests,
        GASSEN_CLEAR_NUM = record.CampaignsWon,
        GASSEN_NUM = record.Conquests,
        IS_HIDDEN = record.IsHidden,
        IS_ME = record.Name == UUID,
        IKAI_LV = record.CourtRank,
        TAVN_UPTIME = record.UpdatedAt?.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) ?? "",
    };
}
