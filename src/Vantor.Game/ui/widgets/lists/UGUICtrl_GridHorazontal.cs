namespace Vantor.Game.UI;

/// <summary>A virtualised grid whose columns run from left to right.</summary>
public sealed class UGUICtrl_GridHorazontal(
    GridLayout grid, int itemNum, int perLineNum, float maskWidth, int floatLineNum, int itemBeginIndex)
    : VirtualGrid(grid, Vector2.UnitX, itemNum, perLineNum, maskWidth, floatLineNum, itemBeginIndex)
{
    protected override float GetProgress(ScrollView view) => view.HorizontalPosition;
}
