namespace Vantor.Game.Heroes;

/// <summary>The hero's running buffs, at most one of each kind.</summary>
public sealed partial class HexPlayer
{
    private readonly Dictionary<BuffType, BuffBase> BuffList = [];

    /// <summary>Begins a buff, or restarts the one of its kind that is already running.</summary>
    public void AddBuff(BuffBase buff)
    {
        if (BuffList.TryAdd(buff.GetBuffType(), buff))
        {
            buff.Begin(this);
        }
        else
        {
            BuffList[buff.GetBuffType()].Refresh();
        }
    }

    private void BuffUpdate(float time)
    {
        foreach ((var type, var buff) in BuffList)
        {
            if (buff.Update(time))
            {
                BuffList.Remove(type);
            }
        }
    }

    private void CleanBuff()
    {
        foreach (var buff in BuffList.Values)
        {
            buff.End();
        }

        BuffList.Clear();
    }
}
