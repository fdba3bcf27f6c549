/*
 * Writes the names and land shares of the leading heroes into a fixed set of rows, refreshed from
 * Match by UpdateRanking. The row lists share one index: 0 to 4 are the grid rows in scene order
 * and 5 is the player's own row below them. InitRanking builds the lists in that order, so the
 * grid must hold exactly TopRows rows for the indexes to fit.
 */
namespace Vantor.Game.UI;

// The five leaders, and below them the player's own row while the player is not among them.
public sealed partial class UGUI_GameRun
{
    private const int TopRows = 5;

    /// <summary>The first three places wear medals; the rows after them show their number as text.</summary>
    private const int MedalRows = 3;

    /// <summary>The colour of the player's row, and that of everybody else's.</summary>
    private static readonly (Color Own, Color Others) RankColors = (Color.FromBytes(255, 252, 0), Color.White);

    private readonly List<Text> mRankBoardNameList = [];
    private readonly List<NumberLabel> mRankBoardRateList = [];
    /// <summary>
    /// Has entries for the grid rows only, null for those with medals; the own row's number is held
    /// by mHostRank.
    /// </summary>
    private readonly List<Text?> mRankBoardDesList = [];
    private SceneObject mRankRoot = null!;
    private SceneObject mHostRankBoard = null!;
    private NumberLabel mHostRank = null!;

    public void ShowRankBoard(bool isShow) => mRankRoot.Active = isShow;

    private void InitRanking()
    {
        mRankRoot = Child("rankRoot");
        foreach (var row in mRankRoot.Child("board/grid").Children)
        {
            // The count before the add is the row's index, so rows 0, 1 and 2 get null and row 3
            // is the first with a text.
            mRankBoardDesList.Add(mRankBoardDesList.Count < MedalRows ? null : row.Child<Text>("des"));
            AddRankRow(row);
        }

        mHostRankBoard = mRankRoot.Child("board/host");
        mHostRank = new NumberLabel(mHostRankBoard.Child<Text>("des"), place => $"{place}");
        // Added after the grid rows, which gives the own row the index TopRows that UpdateRanking
        // uses.
        AddRankRow(mHostRankBoard);
    }

    private void AddRankRow(SceneObject row)
    {
        mRankBoardNameList.Add(row.Child<Text>("name"));
        mRankBoardRateList.Add(NumberLabel.Percent(row.Child<Text>("rate")));
    }

    private void UpdateRanking()
    {
        var player = Match.GetMyPlayer();
        var place = Match.GetRankByPeerId(player.Id);
        mHostRankBoard.Active = place > TopRows;
        if (place > TopRows)
        {
            FillRankRow(TopRows, player);
            mHostRank.Show(place);
        }

        for (var row = 0; row < TopRows; row++)
        {
            // Ranks count from 1 and rows from 0. The colour is set again on each update because
            // the player can move between rows.
            var hero = Match.GetPlayerByRank(row + 1);
            FillRankRow(row, hero);

            var color = hero == player ? RankColors.Own : RankColors.Others;
            mRankBoardNameList[row].Color = color;
            mRankBoardRateList[row].Text.Color = color;
            mRankBoardDesList[row]?.Color = color;
        }
    }

    private void FillRankRow(int row, HexPlayer hero)
    {
        mRankBoardNameList[row].Value = hero.limitDisplayName;
        mRankBoardRateList[row].Show(hero.GetCoverGridRate());
    }
}
