namespace Vantor.Game.Core;

// A coarse grid over the board in which the props count themselves each frame, so that new ones avoid the crowds.
public sealed partial class RZManager
{
    private const int propPartWidth = 7;
    private const int propPartHeight = 7;
    private const int propPartMaxNum = 3;

    private readonly int[] propPartList = new int[propPartWidth * propPartHeight];
    private float propPartUnitWidth;
    private float propPartUnitHeight;
    private float propOriginalX;
    private float propOriginalY;

    public void InitPropPart()
    {
        propPartUnitWidth = MapWorldWidth / propPartWidth;
        propPartUnitHeight = MapWorldHeight / propPartHeight;
        propOriginalX = MapOrinalPos_X;
        propOriginalY = MapOrinalPos_Y - MapWorldHeight;
        ResetPropPart();
        propPartTImer.reset();
    }

    /// <summary>Zeroes the counts for a new frame.</summary>
    public void FreshPropPart() => Array.Clear(propPartList);

    /// <summary>Zeroes the counts and forgets the replacements that were due.</summary>
    public void ResetPropPart()
    {
        FreshPropPart();
        resetPropNum = 0;
    }

    /// <summary>Counts a prop at a world position.</summary>
    public void CheckdPropPart(Vector2 position) => propPartList[PropPartIndex(position)]++;

    public int GetPropPartResult(Vector2 position) => propPartList[PropPartIndex(position)];

    public string GetPropPartStr() => string.Concat(propPartList.Select(count => $"{count} "));

    private int PropPartIndex(Vector2 position)
    {
        var column = Math.Clamp((int)((position.X - propOriginalX) / propPartUnitWidth), 0, propPartWidth - 1);
        var row = Math.Clamp((int)((position.Y - propOriginalY) / propPartUnitHeight), 0, propPartHeight - 1);
        return column + propPartWidth * row;
    }
}
