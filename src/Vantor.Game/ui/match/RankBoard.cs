/*
 * Draws one ranking row whose bar length follows a hero's rate. Both Update overloads end in
 * Logic, which steps a running slide, then either takes on a new hero or starts a slide to a
 * changed rate. The drawn rate, mRate, trails the requested one, mAimRate, while a slide runs.
 */
namespace Vantor.Game.UI;

/// <summary>One row of a ranking of bars: it wears a hero's colour and slides in from the right by its rate.</summary>
public sealed class RankBoard
{
    private const float SlideTime = 0.5f;
    private const float BarLength = 375;
    private const float FullRate = 100;

    private readonly clTimerBetweenValue mTbv = new(SlideTime, 0, 1);
    private readonly LayoutBox mObj;
    private readonly Image mDownImage;
    private readonly Image mSixDown;
    private readonly Image mSixUp;
    private readonly Text mDes;
    private readonly NumberLabel mSixDes;
    private readonly SceneObject mMyselfFlag;
    private int mRank;
    /// <summary>
    /// Starts at 0, the value Reset restores, so a hero with any other Id is taken on at the next
    /// step.
    /// </summary>
    private int mLastPlayerId;
    private bool mMoveFlag;
    private int mAimRate;
    private int mRate;

    public RankBoard(SceneObject row, int rank)
    {
        mObj = row.Box;
        mDownImage = row.Child<Image>("shadow/down");
        mSixDown = row.Child<Image>("shadow/rank");
        mSixUp = row.Child<Image>("shadow/rank/up");
        mDes = row.Child<Text>("shadow/des");
        mMyselfFlag = row.Child("myself");
        mMyselfFlag.Active = false;
        mSixDes = new NumberLabel(row.Child<Text>("shadow/rank/up/des"), place => $"{place}");
        ShowRank(rank);
    }

    /// <summary>How much of the bar shows, from 0 to 100.</summary>
    public int Rate
    {
        get => mRate;
        set
        {
            mRate = value;
            // A rate of 100 gives an inset of 0, 40 gives -225 and 0 gives -375, pushing the bar
            // out to the right. The clamp limits the drawing, not the stored rate.
            mObj.SetInset(Edge.Right, -BarLength * (1 - Maths.Clamp01(value / FullRate)), 0);
        }
    }

    /// <summary>Makes the next step treat its hero as new to this row.</summary>
    public void Reset() => mLastPlayerId = 0;

    public void Update(float secTime, int rate, HexPlayer player) => Logic(secTime, rate, player);

    public void Update(float secTime, int rate, HexPlayer player, int rank)
    {
        ShowRank(rank);
        Logic(secTime, rate, player);
    }

    private void ShowRank(int rank)
    {
        mRank = rank;
        mSixDes.Show(mRank);
    }

    private void Logic(float secTime, int rate, HexPlayer player)
    {
        if (mMoveFlag)
        {
            // The cast drops the fraction, so the bar moves in whole steps: 41.9 is drawn as 41.
            Rate = (int)mTbv.fRun(secTime);
            mMoveFlag = !mTbv.isFinished();
        }

        if (player.Id != mLastPlayerId)
        {
            // A new hero's bar jumps to its rate, since a slide from the previous hero's value
            // would mean nothing. Adopt also ends any running slide, which would otherwise
            // overwrite that rate on the next step.
            Adopt(player);
            Rate = rate;
        }
        else if (rate != mAimRate)
        {
            // Starts from the drawn rate, not the old target. If a slide from 20 to 40 has reached
            // 30 when 60 arrives, it goes on from 30 without a jump.
            mTbv.resetFloat(mRate, rate);
            mMoveFlag = true;
        }

        // Stored after adoption too, so an unchanged rate starts no slide on the next step.
        mAimRate = rate;
        mDes.Value = $"{player.GetDisPlayerName()}  {player.GetCoverGridRateToString()}";
    }

    private void Adopt(HexPlayer player)
    {
        mDownImage.Color = mSixDown.Color = mSixUp.Color = mDes.Outline = player.sp_Belong_Color;
        mMyselfFlag.Active = player.IsLocal;
        mLastPlayerId = player.Id;
        mMoveFlag = false;
    }
}
