namespace Vantor.Game.Core;

/// <summary>
/// The player's profile: coins, looks, records, chapters, settings and timers. Its operations change it in memory; whoever
/// wants a change to last calls <see cref="SaveData"/>.
/// </summary>
public partial class PlayerData : Single<PlayerData>
{
    private const string DocumentName = "playerData";
    private const string DocumentSuffix = "txt";
    private const int SaveId = 1;

    /// <summary>The first launch, in UTC.</summary>
    public DateTime first_Login_Date;

    // The first launch, in local time.
    private DateTime ActionRate;

    private bool _isSealed;

    // The player hears once in a run that progress cannot be saved; the game still tries at every later save.
    private bool _isToldUnsaved;

    /// <summary>Sets the defaults and reads the stored profile. The catalogues and the missions must be loaded by now.</summary>
    public void Init()
    {
        InitLooks();
        InitRecords();
        InitTimers();
        DefaultName = $"Guest_{Chance.Range(1000, 10000)}";
        ChapterContainer = new ChapterContainer();
        ActionRate = Clock.Now;
        first_Login_Date = Clock.UtcNow;
        InitDailyFireBase();
        LoadSubTest();
        LoadDailyFireBase();
        SDKManager.m_Instance.setTGAEventPublicProperties(Properties(("ID", TGA_Public_ID)));
        Log.Info("mytest storage0");
        LoadStoredProfile();
    }

    /// <summary>Asks for the profile to be written in the background.</summary>
    public void SaveData()
    {
        if (!_isSealed)
        {
            StorageExtension.ThreadSave(SaveId, SaveDatToString, DocumentName, DocumentSuffix, OnSaveFailed);
        }
    }

    /// <summary>Nothing is saved from here on; the profile lives on in memory until the game quits.</summary>
    public void Seal() => _isSealed = true;

    /// <summary>Deletes the profile's files. Nothing is saved afterwards, or quitting would bring them back.</summary>
    public void DeleteAllData()
    {
        Seal();
        StorageExtension.DeleteFile(DocumentName, DocumentSuffix);
    }

    private void LoadStoredProfile()
    {
        var stored = StorageExtension.Load(
            StorageExtension.StorageType.PlenkIO, DocumentName, DocumentSuffix, out var hasKeptDamaged);
        if (stored is { } document)
        {
            Log.Info("storage1");
            LoadData(document);
            ReportLogin();
        }
        else if (LoadData(Preferences.GetString(DocumentName)))
        {
            // Early versions kept the profile in the preferences. Once the file exists, that copy is never read again.
            SaveData();
            ReportFirstLogin();
            Log.Info("storage3");
        }
        else
        {
            Log.Info("storage2");
            ReportFirstLogin();
            Global.m_Instance.isFirstLogin = true;
            if (hasKeptDamaged)
            {
                SDKManager.m_Instance.ShowDamagedProfile();
            }
        }
    }

    private void OnSaveFailed(Exception failure)
    {
        if (!_isToldUnsaved)
        {
            _isToldUnsaved = true;
            SDKManager.m_Instance.ShowSaveFailure(failure);
        }
    }
}
