using System.Globalization;

namespace Vantor.Game.UI;

/// <summary>Forgets the player, at their request on the privacy page.</summary>
public static class DataDeletion
{
    private const string Marker = "delete";

    private static bool _hasNewIdentity;

    /// <summary>
    /// Deletes the profile, the session counters, the preferences and what the SDK keeps. Nothing is saved again in this run,
    /// also when some files had to be left: a save would bring back what did go, which the player asked to be rid of.
    /// </summary>
    /// <returns>The paths of the files that could not be deleted; each step goes on past them, so the rest is gone.</returns>
    public static List<string> Run()
    {
        var left = Preferences.Erase();
        left.AddRange(PlayerData.m_Instance.DeleteAllData());

        // The session counters go on counting until the quit, which would otherwise write them back.
        left.AddRange(UserFileData.GetInstance().DeleteFile());
        QZSDK.clearQZSDKAllData();
        left.AddRange(QZSDK.getFilesLeftByClear());

        // A second try after some files were left finishes the same deletion, so the install keeps its one new identity.
        if (!_hasNewIdentity)
        {
            _hasNewIdentity = true;
            QZSDK.setTGADistinctID(NextAnalyticsId(QZSDK.getTGADistinctID()));
        }

        // Each step that could not list the data folder names it.
        return [.. left.Distinct()];
    }

    /// <summary>The install's new identity for analytics: "abc" becomes "abc_delete1", and that "abc_delete2".</summary>
    public static string NextAnalyticsId(string id)
    {
        if (!id.Contains("_" + Marker, StringComparison.Ordinal))
        {
            return $"{id}_{Marker}1";
        }

        var numberStart = id.IndexOf(Marker, StringComparison.Ordinal) + Marker.Length;
        long deletions = int.TryParse(id.AsSpan(numberStart), CultureInfo.InvariantCulture, out var number) ? number : 0;
        return id[..numberStart] + (deletions + 1).ToString(CultureInfo.InvariantCulture);
    }
}
