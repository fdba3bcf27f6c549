namespace Vantor.Game.UI;

/// <summary>Lights up the lobby's second page.</summary>
public sealed class NE_UnlockNormalMode2() : NE_UnlockNormalPage(pageIndex: 1);
