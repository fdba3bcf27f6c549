namespace Vantor.Game.Heroes;

/// <summary>The rules for entering a cell that hold wherever the hero comes from: the edge, cut trails and meetings.</summary>
public abstract class HeroStateBase(HeroFsmMachine machine, HeroStateBase.StateType type) : FsmState
{
    protected readonly HeroFsmMachine mMachine = machine;
    protected readonly HexPlayer mPlayer = machine.mPlayer;

    public enum StateType
    {
        InsideMove = 0,
        OutSideMove = 1,
    }

    public StateType mType { get; } = type;

    protected static RZManager Match => RZManager.m_Instance;

    public override void Update(float pDeltaTime)
    {
        if (mPlayer.CurPoint == mPlayer.PrePoint)
        {
            return;
        }

        if (Match.GetGrid(mPlayer.CurPoint.x, mPlayer.CurPoint.y) is not { } cell)
        {
            mPlayer.Over(isPlayerAudio: false);
            return;
        }

        mPlayer.HaveChangeGrid = true;
        var trailOwner = HeroOf(cell.virBelongPlayerId);
        if (cell.belongPlayerId == mPlayer.Id)
        {
            EnterOwnLand(trailOwner == mPlayer ? null : trailOwner);
        }
        else if (trailOwner == mPlayer)
        {
            CrossOwnTrail();
        }
        else if (trailOwner is not null)
        {
            EnterTrailOf(trailOwner);
        }
        else if (cell.CheckIsState(E_RZGrid_State.Board))
        {
            mPlayer.Over(mPlayer.IsLocal);
            mPlayer.ReportDeath(DeathCause.Edge);
        }
        // An owner lying on its land, fallen to a shot or waiting on the revive, is no head to run into.
        else if (HeroOf(cell.belongPlayerId) is { } owner && StandsHere(owner) && !owner.IsDown)
        {
            Kill(owner, mPlayer, isPlayerAudio: mPlayer.IsLocal || owner.IsLocal);
            mPlayer.ReportDeath(DeathCause.Killed);
        }
        else
        {
            StepOn(afterCut: false);
        }
    }

    /// <summary>The hero entered a cell of its land, on which an intruder's trail may lie.</summary>
    protected abstract void EnterOwnLand(HexPlayer? intruder);

    /// <summary>The hero entered a cell that carries its own trail, which does no harm.</summary>
    protected virtual void CrossOwnTrail()
    {
    }

    /// <summary>The hero lives on in a cell that is neither its land nor yet its trail.</summary>
    protected abstract void StepOn(bool afterCut);

    protected void CutTrailOf(HexPlayer victim, bool report)
    {
        // The player's hero dies a step late and its trail lies on until then: a second cut in that frame kills nobody.
        if (victim.IsDown)
        {
            return;
        }

        Kill(mPlayer, victim, isPlayerAudio: mPlayer.IsLocal);
        if (report)
        {
            victim.ReportDeath(DeathCause.Killed);
        }
    }

    /// <summary>Lays the hero's trail on the cell it stands on.</summary>
    protected void MarkTrail()
    {
        Match.ChangeGridToVirtualBelong(mPlayer.CurPoint, mPlayer.Id);
        mPlayer.BoardCompare(mPlayer.CurPoint);
    }

    private void EnterTrailOf(HexPlayer other)
    {
        // A fallen player's hero still stands on its trail until its death runs: walking into it is no meeting.
        if (StandsHere(other) && !other.IsDown)
        {
            MeetHeadOn(other);
            return;
        }

        CutTrailOf(other, report: true);
        StepOn(afterCut: true);
    }

    private void MeetHeadOn(HexPlayer other)
    {
        // Counted first, so that each death freezes figures that hold the kill.
        mPlayer.ChangeKills(1);
        other.ChangeKills(1);
        other.Over(mPlayer.IsLocal, mPlayer);
        mPlayer.Over(mPlayer.IsLocal, other);
        other.ReportDeath(DeathCause.Killed);
        mPlayer.ReportDeath(DeathCause.Killed);
    }

    private bool StandsHere(HexPlayer other) => other.CurPoint == mPlayer.CurPoint;

    private static HexPlayer? HeroOf(int id) => id == RZGrid.Nobody ? null : Match.GetPlayer(id);

    private static void Kill(HexPlayer killer, HexPlayer victim, bool isPlayerAudio)
    {
        victim.Over(isPlayerAudio, killer);
        killer.ChangeKills(1);
        Match.UGUIGameRun.AddKillInfo(killer.limitDisplayName, victim.limitDisplayName);
    }
}
