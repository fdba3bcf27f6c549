namespace Vantor.Game.UI;

/// <summary>Lights up the lobby's third page.</summary>
public sealed class NE_UnlockNromalMode3() : NE_UnlockNormalPage(pageIndex: 2);
