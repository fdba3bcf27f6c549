namespace QuadTreeSpace;

/// <summary>Finds the points inside a rectangle without looking at all of them.</summary>
public sealed class QuadTree
{
    /// <summary>The level of the deepest spaces, which never split; the root's is 1.</summary>
    public readonly int maxTreeLevel;

    /// <summary>How many objects a space holds before it splits.</summary>
    public readonly int maxContains;

    public QuadTree(float left, float right, float bottom, float top, int maxTreeLevel, int maxContains)
    {
        this.maxTreeLevel = maxTreeLevel;
        this.maxContains = maxContains;
        Root = new QuadSpace(left, right, bottom, top, spaceLevel: 1) { Root = this };
    }

    public QuadSpace Root { get; }

    public void Insert(QuadTreeNode node) => Root.Insert(node);

    public List<QuadTreeNode> GetObjInRange(QuadRange view)
    {
        List<QuadTreeNode> found = [];
        Root.GetObjInRange(found, view);
        return found;
    }
}
