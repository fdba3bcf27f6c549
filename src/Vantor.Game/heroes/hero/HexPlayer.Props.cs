using PropType = Vantor.Game.Heroes.PropBase.PropType;

namespace Vantor.Game.Heroes;

/// <summary>The one prop a hero can hold, and the effects of those it has used.</summary>
public sealed partial class HexPlayer
{
    private const float ShortestPropGainTime = 5;
    private const float LongestPropGainTime = 7;

    /// <summary>Robots are handed props only this far from the player, where it is not seen.</summary>
    private const float PropGainDistance = 12;

    /// <summary>Uses of each kind of prop in this match, at the kind's value less one.</summary>
    public readonly int[] PropUseCountList = new int[(int)PropType.eCircleFrozen];

    private static readonly PropType[] TestKinds =
    [
        PropType.eFollowFrozen, PropType.eFollowShoot, PropType.eRowShoot, PropType.eStraightLineShoot,
        PropType.eScatterShoot, PropType.eBoomShoot, PropType.eInvincible, PropType.eAddHp,
    ];

    private readonly Dictionary<PropType, PropBase> testList = [];
    private readonly NormalEventContainer PropEvent = new();
    private clTimerBetweenValue? getPropBtv;

    public PropBase? CurProp { get; private set; }

    public int Prop_UsePropCount { get; private set; }

    public int GetPropUseCount(PropType type) => PropUseCountList[(int)type - 1];

    public void CountPropUse(PropType type) => PropUseCountList[(int)type - 1]++;

    /// <summary>Takes a prop from the board, unless the hero's hand is full.</summary>
    public void GetProp(PropBase temp)
    {
        if (CurProp is not null)
        {
            return;
        }

        CurProp = temp;
        if (IsLocal)
        {
            Match.UGUIGameRun.OpenUseProp(temp.GetIconName());
        }
    }

    /// <summary>Is handed a prop that never lay on the board.</summary>
    public void GetProp(int type) => CurProp = PropBase.CreateInHand((PropType)type, this);

    /// <summary>Uses the held prop, if there is one.</summary>
    public void UseProp()
    {
        if (CurProp is null)
        {
            return;
        }

        CountPropUse(CurProp.type);
        Prop_UsePropCount++;
        CurProp.Use(this);
        if (IsLocal)
        {
            ABAudioManager.m_Instance.AddSound("audio_prop_release");
        }

        EmptyHand();
    }

    /// <summary>Sets off a prop without holding or counting it, for the developer keys. Only the player's hero can.</summary>
    public void UseProp(int type) => testList[(PropType)type].Use(this);

    /// <summary>Adds an effect that runs with this hero's steps and ends with its death.</summary>
    public void AddPropEvent(NormalEventBase temp) => PropEvent.Add(temp);

    private void InitProps()
    {
        if (isRobot && InPropMode)
        {
            getPropBtv = new clTimerBetweenValue(Chance.Range(ShortestPropGainTime, LongestPropGainTime), 0f, 1f, false);
        }

        if (Id == RZManager.LocalHeroId)
        {
            foreach (var kind in TestKinds)
            {
                testList[kind] = PropBase.CreateInHand(kind, this);
            }
        }
    }

    private void ClearProp()
    {
        // The button goes with the prop, or a dead hero would be left with one that does nothing.
        EmptyHand();
        PropEvent.Clear(false);
    }

    private void EmptyHand()
    {
        if (CurProp is not null && IsLocal)
        {
            Match.UGUIGameRun.CloseUseProp();
        }

        CurProp = null;
    }

    private void AiAutoGetUpdate(float time)
    {
        if (getPropBtv is null || CurProp is not null || DistanceTo(Match.GetMyPlayer().Pos) < PropGainDistance)
        {
            return;
        }

        getPropBtv.fRun(time);
        if (getPropBtv.isFinished())
        {
            GetProp((int)PropCreateManager.m_Instance.AiRandom());
            getPropBtv.reset();
        }
    }
}
