/*
 * Writes a ready-made save as JSON into an existing folder, replacing one already there. The line
 * breaks of the literal are stripped, so the save is a single line. Only the mission depends on
 * the seed, and the same seed writes the same text.
 */
namespace Vantor.Bench.Soak;

/// <summary>A profile with coins to spend, two islands open, a third within reach and the fairground for sale.</summary>
internal static class RichProfile
{
    /// <summary>
    /// The name that WriteTo uses; it leaves the backup alone.
    /// </summary>
    public const string FileName = "playerData.txt";
    public const string BackupName = "playerDataBack.txt";

    /// <summary>
    /// An exclusive bound for Next: the mission number written lies between 0 and 124.
    /// </summary>
    private const int MissionCount = 125;

    /// <param name="seed">Picks the current mission.</param>
    public static void WriteTo(string folder, int seed) => File.WriteAllText(Path.Combine(folder, FileName), $$"""
        {"goldNum": 54321,"curUseIcon": 3,"heroIcon": [true, false, true, true],"watchVideoNum": 8,"firstPlay": false,
        "record": [900, 9000, 300, 2000, 1050, 8000, 6, 260, 95, 2100, 400, 60000, 1500, 14000],"playerName": "Pip",
        "playCount": 23,"firstLoginTime": "03/08/2026 09:00:00","exitTime": "03/10/2026 11:00:00","timeCount": 3700,
        "awardVideoCount": "03/10/2026 08:00:00","coinLevel": 60000,"guideToCtrl": true,"isGotoShop": true,"gameDays": 1,
        "chapterContainer": "2;1500 61 95 1 0;900 199 60 1 0;0 0 0 0 0;0 0 0 0 0","defaultScene": 1,"1.3": 1,
        "mission": "{{new Random(seed).Next(MissionCount)}}-1-1 1-1 1",
        "curUseTrail": 1,"trail": "0-1-1","propCreate": "3;5-1;5-3;5-2;1-0;0-0",
        "firstBonus": false,"2.3_missionReward": 1,"isMissionReward": true,"MissionRewardCount": 2,"MissionFailedCount": 8}
        """.ReplaceLineEndings(""));
}
