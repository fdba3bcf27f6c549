using System.Globalization;

namespace Vantor.Device;

/// <summary>The leaderboards: the best land and knock-outs of each island, and the missions done.</summary>
internal sealed class ScoresPage : DevicePage
{
    private const int SceneCount = 4;
    private const string NoScore = "–";

    /// <summary>Coverage is submitted in hundredths of a percent.</summary>
    private const decimal CoverageScale = 10000;

    public static void Show(IReadOnlyDictionary<string, int> bestScores) => Open<ScoresPage>("scores").Fill(bestScores);

    private void Fill(IReadOnlyDictionary<string, int> bestScores)
    {
        SetText("board/title/des", "scores.title");
        SetText("board/coverage", "scores.coverage");
        SetText("board/kills", "scores.kills");
        SetText("board/missions/name", "scores.missions");
        SetText("board/ok/des", "ok");
        OnTap("board/ok", Back);

        for (var scene = 1; scene <= SceneCount; scene++)
        {
            SetText($"board/scene{scene}/name", $"scores.scene{scene}");
            // Two places always, as the lobby and the results give it: 0.10% must not read as 0.1%.
            SetScore($"board/scene{scene}/coverage", $"coverage{scene}", "0.00%", CoverageScale);
            SetScore($"board/scene{scene}/kills", $"kills{scene}");
        }

        SetScore("board/missions/count", "mission");

        void SetScore(string path, string leaderboard, string format = "0", decimal scale = 1) =>
            Owner.Child<Text>(path).Value = bestScores.TryGetValue(Settings.Text("leaderboards." + leaderboard), out var score)
                ? (score / scale).ToString(format, CultureInfo.InvariantCulture)
                : NoScore;
    }
}
