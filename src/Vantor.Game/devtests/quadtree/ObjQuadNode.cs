namespace QuadTreeSpace;

/// <summary>A picture of the UI in a quad tree, by its local position.</summary>
public sealed class ObjQuadNode(SceneObject obj) : QuadTreeNode
{
    private const float Side = 100;

    public readonly SceneObject obj = obj;
    public readonly Image image = obj.Require<Image>();

    public override float X => obj.LocalPosition.X;
    public override float Y => obj.LocalPosition.Y;
    public override float Width => Side;
    public override float Height => Side;
    public override float HalfWidth => Side / 2;
    public override float HalfHeight => Side / 2;
}
