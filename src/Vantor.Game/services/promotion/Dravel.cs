namespace Vantor.Game.Services;

/// <summary>
/// The cross-promotion client: a small window that advertises another game. It shows nothing until a set-up has filled its
/// public fields, and the game has none.
/// </summary>
public sealed partial class Dravel
{
    public const string DataError = "data error!";

    private const string LogPrefix = "--moxeldravel-- ";
    private const string UnexpectedError = "unexpected error!";
    private const string DefaultPlayPicture = "videoplay.png";

    private static Dravel? instance;

    public LogLevel logLevel;
    public OnDravelClick? windowGameClick;

    /// <summary>The client's root object; without it the client counts as not set up.</summary>
    public SceneObject? dravelObj;

    public List<JsonProperty> listGame = [];

    /// <summary>The show order, as indexes into <see cref="listGame"/>.</summary>
    public List<int> listShowIndex = [];

    /// <summary>The place in the show order of the game that is shown.</summary>
    public int currentShowGameIndex;

    /// <summary>The folder of the material, with a subfolder for each game's name.</summary>
    public string rootPath = "";

    /// <summary>The configuration allows the small window.</summary>
    public bool openSmall;

    /// <summary>The material is ready.</summary>
    public bool isCanShow;

    /// <summary>The picture window is rebuilt at the next request.</summary>
    public bool isRefreshWindow;

    public bool isPlatformIOS;

    public delegate void OnDravelClick(string? name, string? iosAppID);

    public delegate int IsInstallApp(string packageName);

    public enum LogLevel
    {
        LogLevel_Close,
        LogLevel_Debug,
    }

    private JsonProperty? CurrentGame => currentShowGameIndex >= 0 && currentShowGameIndex < listShowIndex.Count
        ? listGame.ElementAtOrDefault(listShowIndex[currentShowGameIndex])
        : null;

    public static Dravel GetInstance() => instance ??= new Dravel();

    public static void LogError(string message) => Log.Error(LogPrefix + message);

    public bool IsCanShow() => isCanShow;

    /// <summary>The current game's window, for the caller to place: its video if it has one, else its animated picture.</summary>
    public SceneObject? GetWindowGame()
    {
        if (dravelObj is null)
        {
            return Refuse("please init first!");
        }

        if (!openSmall)
        {
            return Refuse("close config show!");
        }

        if ((GetCurrentGameVideoName(), GetCurrentGameNameOrigin()) is ({ Length: > 0 } video, { Length: > 0 } game))
        {
            return GetVideoObj($"{game}/{video}");
        }

        if (!isCanShow)
        {
            return Refuse("not ready to show!");
        }

        if (windowObj is null || isRefreshWindow)
        {
            isRefreshWindow = false;
            RefreshWindowGame();
        }

        return windowObj;
    }

    /// <summary>A text or a number of the current game as text; null for any other kind, and empty when it is missing.</summary>
    public string? GetCurrentGameFiledStringValue(string key)
    {
        if (CurrentGame?[key] is { } value)
        {
            return value.Value;
        }

        LogMissingField();
        return "";
    }

    public string? GetCurrentGameNameOrigin() => GetCurrentGameFiledStringValue("name");

    public string? GetCurrentGameVideoName() => GetCurrentGameFiledStringValue("nameVideo");

    public string? GetCurrentGameVideoDescript() => GetCurrentGameFiledStringValue("videoDescript");

    /// <summary>Hands the current game's store ids to the click handler.</summary>
    public void ForeceClickWindowGame()
    {
        if (CurrentGame?[isPlatformIOS ? "packageNameIOS" : "packageName"] is { } package && CurrentGame["iosAppID"] is { } appId)
        {
            windowGameClick?.Invoke(package.Value, appId.Value);
        }
        else
        {
            LogMissingField();
        }
    }

    private static SceneObject? Refuse(string reason)
    {
        LogError(reason);
        return null;
    }

    private void LogMissingField() => LogError(CurrentGame is null ? UnexpectedError : DataError);

    private Texture? LoadPlayPicture()
    {
        var file = GetCurrentGameFiledStringValue("videoPlayImg") is { Length: > 0 } own ? own : DefaultPlayPicture;
        if (DravelCommon.PathWithin(rootPath, $"/{GetCurrentGameNameOrigin()}/{file}") is not { } path)
        {
            return null;
        }

        try
        {
            return Decode(File.ReadAllBytes(path), file, LoadImageError + file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LogError(LoadImageError + file);
            return null;
        }
    }
}
