namespace Vantor.Game.Core;

/// <summary>What the player did in one finished match, as far as missions measure it.</summary>
public sealed record MatchFigures
{
    /// <summary>The hall scene that the match was started from.</summary>
    public int HallScene { get; init; }

    /// <summary>In hundredths of a percent.</summary>
    public int Coverage { get; init; }

    /// <summary>The place in the ranking; 1 is the first.</summary>
    public int Place { get; init; }

    public int Coins { get; init; }
    public int Kills { get; init; }
    public bool HasSuperBonus { get; init; }
    public int DamageDealt { get; init; }
    public int DamageTaken { get; init; }
    public int PropKills { get; init; }
    public int HitsBlocked { get; init; }
    public int HitsAndFreezesBlocked { get; init; }
    public int HpRecovered { get; init; }
    public int PropsUsed { get; init; }

    /// <summary>The uses of each prop type, at the type's number minus one.</summary>
    public IReadOnlyList<int> UsesByProp { get; init; } = [];

    public static MatchFigures Of(HexPlayer hero) => new()
    {
        HallScene = PlayerData.m_Instance.GetDefaultScene(),
        Coverage = hero.GetFinalCoverRate(),
        Place = RZManager.m_Instance.GetRankByPeerId(hero.Id),
        Coins = hero.GetFinalGetCoins(),
        Kills = hero.GetKills(),
        HasSuperBonus = Global.m_Instance.isGetSuperBouns,
        DamageDealt = hero.Prop_DamageCount,
        DamageTaken = hero.Prop_ReceiveDamage,
        PropKills = hero.Prop_KillCount,
        HitsBlocked = hero.Prop_ShieldDamageCount,
        HitsAndFreezesBlocked = hero.Prop_ShieldEffectCount,
        HpRecovered = hero.Prop_RecoverHp,
        PropsUsed = hero.Prop_UsePropCount,
        UsesByProp = hero.PropUseCountList,
    };

    public int UsesOf(int propType) => UsesByProp[propType - 1];
}
