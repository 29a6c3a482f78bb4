using System.Security.Cryptography;

namespace Velmora.Game.Online.Rankings;

/// <summary>Keeps the player's account and statistics on the backend, and the national rankings in the stored preferences.</summary>
public sealed partial class UserAuthMgr : SingletonBehaviour<UserAuthMgr>
{
    public const string CACHE_NAME = "TOBARETCACHE_15";
    public const string LastUploadKey = "AuthLastTimeStr";

    private const double HoursBetweenSyncs = 12;

    private string _pass = "";
    private (string Json, SocialUserDataList? Lists) parsedCache = ("", null);

    public int rankQueryLimit { get; set; } = 300;

    /// <summary>The user name, made up when it is first needed.</summary>
    public string UUID => Save.TAVN_UUID != "" ? Save.TAVN_UUID : Save.TAVN_UUID = Guid.NewGuid().ToString();

    /// <summary>The plain password, made up when it is first needed.</summary>
    /// <exception cref="CryptographicException">The save holds one that was enciphered under another pass phrase.</exception>
    public string PASS
    {
        get
        {
            if (Save.TAVN_PASS == "")
                Save.TAVN_PASS = StringCipher.Encrypt(_pass = Guid.NewGuid().ToString(), _ango_pass);

            return _pass != "" ? _pass : _pass = StringCipher.Decrypt(Save.TAVN_PASS, _ango_pass);
        }
    }

    /// <summary>The local time of the last upload attempt.</summary>
    public DateTimeOffset? LastUpload => UploadStamp.Read(Game.Preferences.GetString(LastUploadKey));

    private static GameSession Game => GameSession.Current;

    private static SaveData Save => SaveDataManager.saveData;

    private static string _ango_pass => Game.Settings.AccountPassPhrase;

    /// <summary>Uploads the player's record and fetches the rankings, unless that is already under way.</summary>
    /// <param name="isForce">Syncs even within twelve hours of the last upload.</param>
    public void LoginAndUpdateTAVN(bool isForce)
    {
        if (!IsSyncing && GameController.Ins.IsGameStart && Save.isTutrialEnd && (isForce || CheckCanAPI()))
            StartSync();
    }

    public bool HasSocialCache() => GetSocialUserDataList() != null;

    /// <summary>The cached rankings, which callers share and must not change. A damaged cache counts as none.</summary>
    public SocialUserDataList? GetSocialUserDataList()
    {
        var json = Game.Preferences.GetString(CACHE_NAME);
        if (json != parsedCache.Json)
        {
            var lists = PlayerPrefsUtils.GetObject<SocialUserDataList>(CACHE_NAME);
            var isWhole = lists != null && lists.listA.Concat(lists.listB).Concat(lists.listC).All(row => row != null);
            parsedCache = (json, isWhole ? lists : null);
        }

        return parsedCache.Lists;
    }

    /// <summary>Abandons any sync and closes the account, without waiting for the result. The player's record stays.</summary>
    public void RemoveUser()
    {
        sync?.Destroy();
        if (!Save.TAVN_ACCOUNT_SUCCESS)
            return;

        try
        {
            Game.Backend.RemoveAccount(UUID, PASS);
        }
        catch (CryptographicException e)
        {
            Log.Warning("The ranking account was not removed: " + e.Message);
        }
    }

    private bool CheckCanAPI() => LastUpload is not { } last || (Game.Clock.GetUtcNow() - last).TotalHours > HoursBetweenSyncs;
}
