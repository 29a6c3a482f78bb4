using System.Security.Cryptography;
using System.Text.Json;

namespace Velmora.Game.Core.Saving;

/// <summary>Loads and writes the one save of the running game.</summary>
public static class SaveDataManager
{
    public const int MoneyCap = 2147476607;

    // A checkpoint is made only if the game still saves once its frame is over: not after going back to the opening screen.
    private static readonly Action saveIfStillSaving = Save;

    /// <summary>The state in memory, which everything reads and changes in place. Loading and erasing replace it.</summary>
    public static SaveData saveData
    {
        get => GameSession.Current.SaveData;
        private set => GameSession.Current.SaveData = value;
    }

    public static string saveDataPath => SaveFile.Location;

    private static SaveFile SaveFile => GameSession.Current.SaveFile;

    private static bool IsSaving => GameController.Ins.IsGameStart && saveData.isTutrialEnd;

    /// <summary>Readies the sheets' readers, the cipher and the save's reader, whose first use is slow. It needs no running game, so a worker can call it early.</summary>
    public static void WarmUp()
    {
        // In the order in which the scene asks for them. Readied after the save's larger set of records, the sheets' readers
        // kept the scene waiting for all of those as well: some 90 ms of the start.
        SheetSet.PrepareReaders();
        RecordJson.Read<SaveData>(StringCipher.Decrypt(StringCipher.Encrypt("{}", "-"), "-"));
    }

    /// <summary>Starts deciphering the save on a worker, for the coming <see cref="Init"/> to take.</summary>
    public static void ReadAhead() => SaveFile.ReadAhead();

    public static void Init()
    {
        Log.Info("SaveDataManager Init");
        Load();
    }

    /// <summary>
    /// Reads the save, mending what is out of bounds, and writes it at once if it had to be mended. Without one, or after setting
    /// aside one that cannot be read, a new game begins. A damaged save is kept beside the new one, for the player to be told of.
    /// </summary>
    /// <exception cref="StartupException">The save cannot be opened for now, or it cannot be read nor moved aside.</exception>
    public static void Load()
    {
        Log.Info("SaveDataManager Load");

        // A checkpoint still to be made is the newest save.
        GameSession.Current.Stage.Settle();
        try
        {
            if (SaveFile.Read() is { } json)
            {
                saveData = RecordJson.Read<SaveData>(json, out var reshaped);
                var repair = SaveCheck.Repair(saveData, reshaped);
                if (repair.IsNeeded)
                {
                    SaveNotice.Keep(SaveDamage.Mended(SaveFile.KeepDamaged(repair.ToString()), saveData));
                    _save();
                }

                return;
            }

            Log.Info("SaveDataManager Load - no save file");
        }
        catch (Exception e) when (e is CryptographicException or JsonException or InvalidDataException)
        {
            Log.Error(e.Message);
            SaveNotice.Keep(SaveDamage.Unreadable(SaveFile.SetAside(e.Message)));
        }

        ClearData();
    }

    /// <summary>Writes the state as it is now, unless the opening screen or the tutorial is still running.</summary>
    public static void Save()
    {
        if (IsSaving)
            _save();
    }

    /// <summary>
    /// Writes the state as the frame leaves it: for a checkpoint that nothing later in the frame relies on, such as a month's
    /// end. A host that draws makes it on a worker while the frame is drawn and shown.
    /// </summary>
    public static void SaveWhenSettled()
    {
        if (IsSaving)
            GameSession.Current.Stage.WhenSettled(saveIfStillSaving);
    }

    /// <summary>Starts a new game and writes it.</summary>
    public static void ClearData()
    {
        Log.Info("SaveDataManager ClearData");
        Flush();
        saveData = new SaveData();
        DataMgr.Ins.InitFirstData();
        _save();
    }

    /// <summary>Waits until everything saved so far is on the disk.</summary>
    public static void Flush()
    {
        // A checkpoint still to be made is part of what has been saved.
        GameSession.Current.Stage.Settle();
        SaveFile.Flush();
    }

    /// <summary>True once in each spell of failed writes, at the first call while it lasts: the moment to tell the player.</summary>
    public static bool TakeWriteFailure() => SaveFile.TakeWriteFailure();

    /// <summary>Adds money, or takes it away, within 0 and <see cref="MoneyCap"/>.</summary>
    public static void SetMoney(int addMoneyNum)
    {
        saveData.Money = (int)Math.Clamp((long)saveData.Money + addMoneyNum, 0, MoneyCap);
        saveData.MaxMoney = Math.Max(saveData.MaxMoney, saveData.Money);
    }

    private static void _save() => SaveFile.Write(saveData);
}
