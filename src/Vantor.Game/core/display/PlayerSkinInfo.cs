namespace Vantor.Game.Core;

/// <summary>The colours and the death effect that tell one hero from the others.</summary>
public sealed class PlayerSkinInfo
{
    private const int NotDefault = -1;
    private const float TrailAlpha = 0.2f;

    /// <param name="colors">The look's name and colours.</param>
    /// <param name="defaultIndex">Its place among the default skins; left out for a special skin.</param>
    public PlayerSkinInfo(SkinColors colors, int defaultIndex = NotDefault)
    {
        ResName = colors.ResName;
        DefaultSkinListIndex = defaultIndex;
        GridColor = isDefaultSkin ? colors.Cell : Color.White;
        VirtualColor = colors.Cell.WithAlpha(TrailAlpha);
        NameColor = colors.Name;
        deathEffect = ABManager.m_Instance.ExpectResource<Template>("effect_death", ResName);
    }

    public string ResName { get; }

    /// <summary>The tint of the hero's land: white for a special skin, whose tile is coloured already.</summary>
    public Color GridColor { get; }

    public Color VirtualColor { get; }

    public Color NameColor { get; }

    /// <summary>None when the content lacks it: the hero then vanishes without a burst.</summary>
    public Template? deathEffect { get; }

    public int DefaultSkinListIndex { get; }

    public bool isDefaultSkin => DefaultSkinListIndex != NotDefault;
}
