using System.Globalization;

namespace Vantor.Game.UI;

/// <summary>Forgets the player, at their request on the privacy page.</summary>
public static class DataDeletion
{
    private const string Marker = "delete";

    /// <summary>
    /// Deletes the profile, the session counters, the preferences and what the SDK keeps. Nothing is saved again in this run.
    /// </summary>
    public static void Run()
    {
        Preferences.Clear();
        Preferences.Seal();
        PlayerData.m_Instance.DeleteAllData();

        // The session counters go on counting until the quit, which would otherwise write them back.
        UserFileData.GetInstance().DeleteFile();
        QZSDK.clearQZSDKAllData();
        QZSDK.setTGADistinctID(NextAnalyticsId(QZSDK.getTGADistinctID()));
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
