namespace Vantor.Game.Framework;

/// <summary>Path rules of the line files.</summary>
public static class CUtilStr
{
    public static string fMakeFullPathFileName(string path) => $"{App.DataFolder}/{path}";

    /// <summary>No path is refused beforehand: the file system has the last word.</summary>
    public static bool isBadString(string text) => false;
}
