namespace Vantor.Game.Core;

/// <summary>One trail effect of the shop.</summary>
public class Trail(int id, string resName, int displayIndex)
{
    public int Id { get; } = id;

    public string ResName { get; } = resName;

    /// <summary>What a hero draws behind itself on the board; none when the content lacks it.</summary>
    public Template? Effect { get; } = ABManager.m_Instance.ExpectResource<Template>("effect_trail", resName);

    /// <summary>The position in the shop, from 0.</summary>
    public int index { get; } = displayIndex;

    /// <summary>The chain position of the mission that awards it.</summary>
    public int missionIndex { get; set; }
}
