/*
 * Runs one sync as a chain of callbacks on the main loop: log in or sign up, look up the player's
 * record, upload a new one, fetch the three rankings and cache them. Each step starts the next
 * from its own callback. The chain ends in EndSync, reached through SaveRank or, when a step
 * before the rankings fails, through Fail. The sync node owns all the waiting, so it must exist
 * before the first call.
 */
using System.Net;
using System.Security.Cryptography;
using Velmora.Backend;

namespace Velmora.Game.Online.Rankings;

// The steps of a sync, in the order in which they run.
public sealed partial class UserAuthMgr
{
    private const string LoginError = "\nTAVN_Login_error:";
    private const string SignUpError = "\nTAVN_SignUp_error:";
    private const string UpdateError = "\nTAVN_update_error:";
    private const string RankingError = "\nTAVN_GetSocialData_error:";

    // Owns every answer and delay that the running sync waits for, so destroying it abandons them all.
    private Node? sync;

    /// <summary>
    /// True from the creation of the node until EndSync destroys it; the window uses it to choose
    /// its notice.
    /// </summary>
    public bool IsSyncing => sync is { IsDestroyed: false };

    private static IBackendClient Client => Game.Backend.Client;

    private static SocialWindow Window => WindowMgr.Ins.socialWindow;

    private void StartSync()
    {
        sync = Add(new Node { Name = "Sync" });
        // Removes the message of the last sync, which also hides the window's error plate.
        Window.systemErrorText.Text = "";
        // Covers a cryptographic failure thrown while the call is being prepared. Errors of the
        // call itself arrive in its callback.
        try
        {
            if (Save.TAVN_ACCOUNT_SUCCESS)
                _login();
            else
                _signup();
        }
        catch (CryptographicException e)
        {
            Fail(Save.TAVN_ACCOUNT_SUCCESS ? LoginError : SignUpError, e);
        }
    }

    private void _login()
    {
        var logIn = Client.LogInAsync(UUID, PASS);
        WhenDone(logIn, error =>
        {
            // The account may have been made on another backend. Signing up cannot take over one that exists.
            if (error is BackendException { Status: HttpStatusCode.Unauthorized })
                _signup(LoginError);
            else if (error != null)
                Fail(LoginError, error);
            else
                sync!.Run(UpdateScoreAfter(1, logIn.Result));
        });
    }

    /// <summary>
    /// When a refused login leads here the prefix stays that of the login, so the message names the
    /// step that failed first.
    /// </summary>
    private void _signup(string errorPrefix = SignUpError)
    {
        var signUp = Client.SignUpAsync(UUID, PASS);
        OnSuccess(signUp, errorPrefix, () =>
        {
            // Set only on success, so that the next sync logs in and does not sign up again.
            Save.TAVN_ACCOUNT_SUCCESS = true;
            sync!.Run(UpdateScoreAfter(0.1f, signUp.Result));
        });
    }

    private IEnumerable<Wait> UpdateScoreAfter(float seconds, Session login)
    {
        yield return Wait.Seconds(seconds);
        // Looked up first, because the new record takes over the update time of the old one. A
        // player without a record gets none.
        var find = Client.FindRecordAsync(UUID);
        OnSuccess(find, UpdateError, () => UpdateScore(login, find.Result));
    }

    private void UpdateScore(Session login, PlayerRecord? previous)
    {
        // The time matters for the local row made from this record below, which shows it as
        // TAVN_UPTIME.
        var record = RecordOfSave() with { UpdatedAt = previous?.UpdatedAt };
        OnSuccess(Client.SaveRecordAsync(login, record), UpdateError, () =>
        {
            GetSocialData();
            SaveDataManager.Save();
        });

        // The time, the player's own row and the preference are set once the upload has been sent,
        // without waiting for its answer. MyRankView shows that row when the player is in no list.
        Save.TAVN_LAST_UPDATETIME = UploadStamp.Now();
        Save.mySocialUserData = DBtoSocialData(record);
        Game.Preferences.SetString(LastUploadKey, UploadStamp.Now());
        Game.Preferences.FlushInBackground();
    }

    private void GetSocialData()
    {
        // The three queries run side by side and share this counter. It needs no lock, as the
        // callbacks run on the main loop.
        var (lists, syncCounter) = (new SocialUserDataList(), 0);
        Fetch(Ranking.MaxMoney, lists.listA, showsError: true);
        Fetch(Ranking.Finds, lists.listB, showsError: true);
        Fetch(Ranking.TotalConquests, lists.listC, showsError: false);

        void Fetch(string key, List<SocialUserData> rows, bool showsError)
        {
            var query = Client.TopRecordsAsync(key, rankQueryLimit);
            WhenDone(query, error =>
            {
                if (error == null)
                    rows.AddRange(query.Result.Select(DBtoSocialData));
                else
                    Log.Warning($"The ranking by {key} was not fetched: {error.Message}");

                // A failure of the conquest ranking is only logged, while the other two also show
                // their message in the window.
                if (error != null && showsError)
                    Window.systemErrorText.Text = RankingError + error.Message;

                // Counts failures too, so one failed query leaves its list empty but does not hold
                // up the rest. The 3 must equal the number of Fetch calls above.
                if (++syncCounter == 3)
                    SaveRank(lists);
            });
        }
    }

    private void SaveRank(SocialUserDataList lists)
    {
        // Taken from the lists as fetched. Standings filters them first, so a place shown there
        // can be better: third here becomes second if a house above is hidden.
        lists.myRankNumA = Standings.PlaceOf(UUID, lists.listA);
        lists.myRankNumB = Standings.PlaceOf(UUID, lists.listB);
        lists.myRankNumC = Standings.PlaceOf(UUID, lists.listC);

        // Three full lists take longer than a frame to write out, and as long again to read back.
        var json = Task.Run(() => RecordJson.Write(lists));
        WhenDone(json, error =>
        {
            if (error == null)
            {
                Game.Preferences.SetString(CACHE_NAME, json.Result);
                // Keeps the lists beside the very text written from them.
                parsedCache = (json.Result, lists);
            }
            else
            {
                Log.Warning("The rankings were not kept: " + error.Message);
            }

            // Runs whether or not the writing succeeded, since otherwise the sync would count as
            // running for good.
            EndSync();
        });
    }

    private void Fail(string prefix, Exception error)
    {
        Window.systemErrorText.Text = prefix + error.Message;
        EndSync();
    }

    private void EndSync()
    {
        // Destroyed before the window is told, so that IsSyncing is already false when the window
        // picks its notice.
        sync!.Destroy();
        Window.OnSyncEnded();
    }

    private void OnSuccess(Task call, string errorPrefix, Action next) => WhenDone(call, error =>
    {
        if (error == null)
            next();
        else
            Fail(errorPrefix, error);
    });

    /// <summary>Brings a call's end, with its error if it had one, to the main loop.</summary>
    private void WhenDone(Task call, Action<Exception?> then)
    {
        // A task wraps its failure in an AggregateException, so the inner one is passed on; _login
        // needs it to recognise a BackendException. Success passes null.
        Stage.WhenDone(sync!, call, () => then(call.Exception?.InnerException));
    }
}
