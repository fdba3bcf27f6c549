namespace Vantor.Game.Core;

/// <summary>A variant of the normal mode that keeps the prop partition between matches. The lobby does not offer it.</summary>
public sealed class RzModeDark() : RzModeNormal(E_RzModoType.eDarkMode)
{
    public override void Exit(params object[] paras) => mRzManager.RealeaseGame();
}
