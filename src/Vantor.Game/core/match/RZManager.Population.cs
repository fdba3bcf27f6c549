namespace Vantor.Game.Core;

// The match eases off as the player grows: fewer robots come back, and a death is likelier to be forgiven.
public sealed partial class RZManager
{
    /// <summary>The local hero's coverages at which one robot fewer stays in play.</summary>
    private static readonly int[] AiNumCtrlRate = [500, 1000, 1500];

    private int AiNumCurLevel;

    /// <summary>Robots that are alive or due to come back.</summary>
    public int CurAiNum { get; private set; }

    public int MaxAiNum { get; private set; }

    public void InitAINumCtrl()
    {
        CurAiNum = RobotCount;
        MaxAiNum = RobotCount;
        AiNumCurLevel = 0;
    }

    public void AINumCheck(int coverage)
    {
        if (AiNumCurLevel < AiNumCtrlRate.Length && coverage >= AiNumCtrlRate[AiNumCurLevel])
        {
            MaxAiNum--;
            AiNumCurLevel++;
        }
    }

    /// <summary>Asked once at each robot's death: true when it may come back, otherwise it is retired.</summary>
    public bool AIResetCheck()
    {
        if (CurAiNum == MaxAiNum)
        {
            return true;
        }

        CurAiNum--;
        return false;
    }

    /// <summary>Rolls whether a hero's death comes with the revive offer.</summary>
    public bool RandomIsRelive(HexPlayer hero)
    {
        var chance = hero.GetCoverGridRate() switch
        {
            < 300 => 0,
            < 500 => 30,
            < 700 => 50,
            < 1000 => 70,
            < 1500 => 80,
            _ => 100,
        };
        return chance > 0 && RandomExtension.RandomPercentResult(chance);
    }

    /// <summary>Whether the local hero still has a cell to be revived on.</summary>
    public bool CheckIsCouldRelive() => GetMyPlayer().GetCoverLandCount() > 0;
}
