using System.Globalization;

namespace Vantor.Game.Heroes;

/// <summary>The hit points of the prop mode, and the counters of hits that missions read.</summary>
public sealed partial class HexPlayer
{
    public const int defaultHp = 3;
    private const float FrozenTime = 5;

    public bool isInvincible;

    private readonly SceneObject hpRoot;
    private readonly List<SceneObject> hpList = [];
    private readonly WorldText hpMesh;

    public int PropModeHp { get; private set; } = defaultHp;

    /// <summary>Hits and freezes that the shield stopped.</summary>
    public int Prop_ShieldEffectCount { get; private set; }

    /// <summary>Hits that the shield stopped.</summary>
    public int Prop_ShieldDamageCount { get; private set; }

    public int Prop_KillCount { get; private set; }
    public int Prop_DamageCount { get; private set; }
    public int Prop_ReceiveDamage { get; private set; }
    public int Prop_RecoverHp { get; private set; }

    /// <summary>Takes a damaging hit; the one that takes the last hit point kills.</summary>
    public void ReduceHp(int hp, int attackId, string attackName)
    {
        if (isInvincible)
        {
            Prop_ShieldEffectCount++;
            Prop_ShieldDamageCount++;
            return;
        }

        if (PropModeHp <= 0)
        {
            return;
        }

        var attacker = Match.GetPlayer(attackId);
        var lost = Math.Min(hp, PropModeHp);
        PropModeHp -= lost;
        Prop_ReceiveDamage += lost;
        attacker.Prop_DamageCount += lost;
        if (PropModeHp == 0)
        {
            DieOfHit(attacker, attackName);
        }

        SetHpIcon();
        BeginBlink();
    }

    /// <summary>Takes a freezing hit, which slows the hero and costs no hit point.</summary>
    public void Frozen(int attackId, string attackName)
    {
        if (isInvincible)
        {
            Prop_ShieldEffectCount++;
            return;
        }

        BeginBlink(defaultBlinkColorFrozen);
        AddBuff(new BuffFrozenSpeed(FrozenTime));
    }

    public void AddHp(int value)
    {
        CountPropUse(PropBase.PropType.eAddHp);
        var gained = Math.Min(value, defaultHp - PropModeHp);
        PropModeHp += gained;
        Prop_RecoverHp += gained;
        SetHpIcon();
    }

    /// <summary>Writes the hit points as a number beside the marks.</summary>
    public void UpdateHpMesh() => hpMesh.Value = PropModeHp.ToString(CultureInfo.InvariantCulture);

    private void InitHitPoints()
    {
        hpRoot.Active = InPropMode;
        if (!InPropMode)
        {
            return;
        }

        for (var mark = 1; mark <= defaultHp; mark++)
        {
            hpList.Add(hpRoot.Child($"{mark}/up"));
        }

        hpRoot.LocalPosition = downLine;
        crown.LocalPosition = upLine;

        // A hero that joins later blinks before its first step, and its name must be clear of the marks by then.
        PlaceLabel(upLine, crowned: false);
    }

    private void ResetHp()
    {
        hpRoot.Active = true;
        PropModeHp = defaultHp;
        SetHpIcon();
    }

    private void SetHpIcon()
    {
        for (var i = 0; i < hpList.Count; i++)
        {
            hpList[i].Active = i < PropModeHp;
        }
    }

    private void DieOfHit(HexPlayer attacker, string attackName)
    {
        ReportDeath(DeathCause.Prop);
        attacker.ChangeKills(1);
        attacker.Prop_KillCount++;
        Match.UGUIGameRun.AddKillInfo(attackName, DisplayName);
        Over(attacker.IsLocal || IsLocal, isPropKill: true);
    }
}
