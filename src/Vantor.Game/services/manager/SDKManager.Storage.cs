namespace Vantor.Game.Services;

// What the device tells the player about the saved files.
public partial class SDKManager
{
    /// <summary>The disk is full.</summary>
    public const string SaveFullNotice = "savefull";

    /// <summary>The folder may not be written, or lies on a disk that is read only.</summary>
    public const string SaveDeniedNotice = "savedenied";

    /// <summary>The file system refused the save for another reason.</summary>
    public const string SaveFailedNotice = "savefailed";

    /// <summary>No saved progress could be read, and the damaged files were set aside.</summary>
    public const string DamagedNotice = "damaged";

    /// <summary>The player asked for their data to be deleted, and some of the files are still there.</summary>
    public const string FilesLeftNotice = "deletefailed";

    // The system's error numbers behind an IOException's HResult.
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;

    /// <summary>Says that the player's progress cannot be saved, and why.</summary>
    public void ShowSaveFailure(Exception failure) => QZSDK.showStorageNotice(failure switch
    {
        UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } => SaveDeniedNotice,
        IOException { HResult: NoSpace } => SaveFullNotice,
        _ => SaveFailedNotice,
    });

    /// <summary>Says that the saved progress was damaged and where the damaged files lie.</summary>
    public void ShowDamagedProfile() => QZSDK.showStorageNotice(DamagedNotice);

    /// <summary>Says which of the player's files a deletion had to leave, and where.</summary>
    /// <param name="paths">The files, or the data folder itself where it could not be listed.</param>
    public void ShowFilesLeft(IEnumerable<string> paths)
    {
        // The notice names the folder first. When the folder is what was left, its name would only say that again.
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));
        var names = paths.Where(path => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)) != folder).ToList();
        if (names.Count == 0)
        {
            QZSDK.showStorageNotice(FilesLeftNotice);
            return;
        }

        QZSDK.showStorageNotice(FilesLeftNotice, string.Join(", ", names.Select(Path.GetFileName)));
    }
}
