namespace Vantor.Game.Heroes;

/// <summary>A timed effect on a hero. On the player's hero it also shows as a shrinking bar.</summary>
public abstract class BuffBase(BuffType type, UGUI_GameRun.BuffType bar, float duration)
{
    private float curTime;

    protected HexPlayer AttachPlayer { get; private set; } = null!;

    public BuffType GetBuffType() => type;

    /// <summary>The share of the time that is left, from 1 down to 0.</summary>
    public float GetRate() => 1 - curTime / duration;

    /// <summary>The seconds that are left.</summary>
    public float GetTime() => duration - curTime;

    public void Begin(HexPlayer player)
    {
        AttachPlayer = player;
        OnBuffBegin();
        if (player.IsLocal)
        {
            RZManager.m_Instance.UGUIGameRun.BeginBuffProgress(bar, this);
        }
    }

    /// <summary>Ages the buff; true when that has just ended it.</summary>
    public bool Update(float time)
    {
        curTime += time;
        if (curTime < duration)
        {
            return false;
        }

        End();
        return true;
    }

    public void End()
    {
        OnBuffEnd();
        if (AttachPlayer.IsLocal)
        {
            RZManager.m_Instance.UGUIGameRun.StopBuffProgress(bar);
        }
    }

    /// <summary>Starts the buff's time over.</summary>
    public void Refresh() => curTime = 0;

    protected abstract void OnBuffBegin();

    protected abstract void OnBuffEnd();
}
