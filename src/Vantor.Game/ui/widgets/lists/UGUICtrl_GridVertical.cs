namespace Vantor.Game.UI;

/// <summary>A virtualised grid whose rows run from the top down.</summary>
public sealed class UGUICtrl_GridVertical(
    GridLayout grid, int itemNum, int perLineNum, float maskHeight, int floatLineNum, int itemBeginIndex)
    : VirtualGrid(grid, Vector2.UnitY, itemNum, perLineNum, maskHeight, floatLineNum, itemBeginIndex)
{
    protected override float GetProgress(ScrollView view) => 1 - view.VerticalPosition;
}
