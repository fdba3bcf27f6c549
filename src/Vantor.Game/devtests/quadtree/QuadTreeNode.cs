namespace QuadTreeSpace;

/// <summary>Something that a quad tree stores by its middle.</summary>
public class QuadTreeNode
{
    public readonly QuadPoint mPoint;
    private QuadRange? mRange;

    public QuadTreeNode(float x, float y, float width, float height) => mPoint = new QuadPoint(x, y, width, height);

    /// <summary>For nodes that know their place and size by themselves.</summary>
    protected QuadTreeNode() : this(0, 0, 0, 0)
    {
    }

    /// <summary>The leaf that holds the node; null while it is outside the tree's area.</summary>
    public QuadSpace? Space { get; internal set; }

    public virtual float X => mPoint.x;
    public virtual float Y => mPoint.y;
    public virtual float Width => mPoint.width;
    public virtual float Height => mPoint.height;
    public virtual float HalfWidth => mPoint.halfWidth;
    public virtual float HalfHeight => mPoint.halfHeight;

    internal QuadTree? Tree { get; set; }

    /// <summary>The node's rectangle. Every call rewrites and returns the same object.</summary>
    public virtual QuadRange ParseToRange()
    {
        mRange ??= new QuadRange();
        (mRange.Left, mRange.Right) = (X - HalfWidth, X + HalfWidth);
        (mRange.Bottom, mRange.Top) = (Y - HalfHeight, Y + HalfHeight);
        return mRange;
    }

    /// <summary>Files the node anew after it has moved.</summary>
    public virtual void UpdatePos()
    {
        if (Space != null)
        {
            Space.UpdateNodePos(this);
        }
        else
        {
            Tree?.Insert(this);
        }
    }

    public virtual void RemoveSelf()
    {
        Space?.RemoveNode(this);
        Tree = null;
    }
}
