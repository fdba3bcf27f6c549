/*
 * Refiles and dims every tracked picture in each frame, then restores full alpha to those whose
 * middle lies in the board's rectangle. The update has to precede the query, because the tree
 * learns of a move only through UpdatePos. The children of root are read once, in OnStart.
 */
using QuadTreeSpace;

namespace Vantor.Game.DevTests;

/// <summary>Tracks the children of an object in a quad tree and lights up those inside a view rectangle.</summary>
public sealed class QuadTest : Component
{
    private const float HalfWidth = UIBase.ReferenceWidth / 2;
    private const float HalfHeight = UIBase.ReferenceHeight / 2;
    private const float OutOfViewAlpha = 0.5f;
    private const float CostUnitsPerSecond = 100_000;

    public Text costTime = null!;
    public Text fps = null!;
    public SceneObject root = null!;
    public SceneObject board = null!;

    private readonly List<ObjQuadNode> nodeList = [];
    private QuadTree tree = null!;

    protected override void OnStart()
    {
        // Three levels allow at most 16 leaves, each a quarter of the area wide and high.
        tree = new QuadTree(-HalfWidth, HalfWidth, -HalfHeight, HalfHeight, maxTreeLevel: 3, maxContains: 1);
        nodeList.AddRange(root.Children.Select(child => new ObjQuadNode(child)));
        nodeList.ForEach(tree.Insert);
    }

    protected override void OnFrame()
    {
        var began = Clock.RealTime;
        foreach (var node in nodeList)
        {
            node.UpdatePos();
            node.image.Alpha = OutOfViewAlpha;
        }

        var view = Rect.Around(board.LocalPosition.XY(), board.Box.Size);
        // The cast holds because only ObjQuadNodes are inserted into this tree.
        foreach (ObjQuadNode node in tree.GetObjInRange(new QuadRange(view.XMin, view.XMax, view.YMin, view.YMax)))
        {
            node.image.Alpha = 1;
        }

        // One unit is 0.01 ms, so 2 ms shows as about 200.
        costTime.Value = $"{(int)((Clock.RealTime - began) * CostUnitsPerSecond)}";
        // A frame without elapsed time has no rate to show, so the last one stays.
        if (Clock.Delta > 0)
        {
            fps.Value = $"{(int)(1 / Clock.Delta)}";
        }
    }
}
