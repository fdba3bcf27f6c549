namespace Vantor.Game.Heroes;

/// <summary>The figures that the ranking, the display and the results read.</summary>
public sealed partial class HexPlayer
{
    private const int WholeBoard = 10000;
    private const int ScorePerKill = 30;
    private const float playerScoreRate = 1;
    private const float robotScoreRate = 1.5f;

    /// <summary>Set at the final death of the player's hero, whose coverage and kills then stay as they were.</summary>
    private bool UseDeathData;

    /// <summary>The bonus score of this life.</summary>
    public int Score { get; private set; }

    /// <summary>The kills of this life.</summary>
    public int Kills { get; private set; }

    // As they stood at the moment of death.
    public int CoverCount { get; private set; }
    public int FinalScore { get; private set; }
    public int FinalExtScore { get; private set; }
    public int FinalKills { get; private set; }
    public int FinalRank { get; private set; }
    public int FinalCoverRate { get; private set; }

    /// <summary>The coins won in the match.</summary>
    public int FinalGetCoins { get; private set; }

    /// <summary>The hero's share of the board in hundredths of a percent.</summary>
    public int CoverGridRate =>
        UseDeathData ? FinalCoverRate : (int)((float)CoverGridList.Count / Match.TotalCouldMapNum * WholeBoard);

    /// <summary>The hero's share of the board in whole percent.</summary>
    public float CoverGridRateInFloat => CoverGridRate / 100;

    /// <summary>Land, kills and bonus score in one number.</summary>
    public int totalScore =>
        (int)((isRobot ? robotScoreRate : playerScoreRate) * CoverGridList.Count) + Kills * ScorePerKill + Score;

    public int GetCoverGridRate() => CoverGridRate;

    public float GetCoverGridRateInfloat() => CoverGridRateInFloat;

    public string GetCoverGridRateToString() => MathExtension.ParseIntToPercentString(CoverGridRate);

    public int GetKills() => UseDeathData ? FinalKills : Kills;

    public int GetScore() => totalScore;

    public int GetExtScore() => Score;

    public int GetFinalGetCoins() => FinalGetCoins;

    public int GetFinalCoverRate() => FinalCoverRate;

    public int GetFinalRank() => FinalRank;

    public void ChangeKills(int changeValue)
    {
        Kills += changeValue;
        if (IsLocal)
        {
            Match.UGUIGameRun.PlayKillAmt();
        }
    }

    public void ChangeScore(int changeValue) => Score += changeValue;

    public void ResetScore() => Score = 0;

    public void ResetKills() => Kills = 0;

    private void ResetFigures()
    {
        ResetScore();
        ResetKills();
    }

    private void FreezeFigures()
    {
        CoverCount = GetCoverLandCount();
        FinalScore = CoverGridRate;
        FinalKills = GetKills();
        FinalExtScore = Score;
        FinalRank = Match.GetRankByPeerId(Id);
        FinalCoverRate = CoverGridRate;
    }
}
