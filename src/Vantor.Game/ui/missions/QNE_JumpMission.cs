namespace Vantor.Game.UI;

/// <summary>Offers to skip a mission that the player keeps failing.</summary>
public class QNE_JumpMission : PopupNotification<UGUI_Jump>;
