/*
 * Files nodes by their middle and splits a full leaf into quarters. Insert descends to the leaf
 * whose range holds the point, and GetObjInRange enters only the children that the view touches.
 * UpdateNodePos sends a node that has left its leaf back through the root.
 */
namespace QuadTreeSpace;

/// <summary>A part of a quad tree's area: a leaf that holds objects, or four smaller spaces.</summary>
public sealed class QuadSpace(QuadRange range, int spaceLevel)
{
    public QuadSpace(float left, float right, float bottom, float top, int spaceLevel)
        : this(new QuadRange(left, right, bottom, top), spaceLevel)
    {
    }

    public QuadRange Range { get; } = range;
    public int SpaceLevel { get; } = spaceLevel;
    public required QuadTree Root { get; init; }
    public LinkedList<QuadTreeNode> Objects { get; } = [];
    public List<QuadSpace> Childs { get; private set; } = [];

    public bool CheckPoint(float x, float y) => Range.CheckPoint(x, y);

    public bool CheckPoint(QuadTreeNode node) => CheckPoint(node.X, node.Y);

    /// <summary>Stores the node in the leaf under it. One that lies outside is left without a space until it moves in.</summary>
    public void Insert(QuadTreeNode node)
    {
        (node.Tree, node.Space) = (Root, null);
        // The tree is already noted, so a node outside can still be inserted by a later UpdatePos.
        if (!CheckPoint(node))
        {
            return;
        }

        // A leaf on the deepest level takes nodes beyond maxContains; otherwise nodes on the same
        // spot would split spaces without end.
        if (Childs.Count == 0 && (SpaceLevel == Root.maxTreeLevel || Objects.Count < Root.maxContains))
        {
            AddNode(node);
            return;
        }

        if (Childs.Count == 0)
        {
            HandDown();
        }

        // Quarters share their edges, so a point on a middle line fits several and goes to the
        // first in QuadSplit's order.
        Childs.First(child => child.CheckPoint(node)).Insert(node);
    }

    public void AddNode(QuadTreeNode node)
    {
        Objects.AddLast(node);
        node.Space = this;
    }

    public void RemoveNode(QuadTreeNode node)
    {
        Objects.Remove(node);
        (node.Tree, node.Space) = (null, null);
    }

    public void UpdateNodePos(QuadTreeNode node)
    {
        if (CheckPoint(node))
        {
            return;
        }

        // Removal goes first because it clears Tree and Space, which the insertion then sets
        // again.
        RemoveNode(node);
        Root.Insert(node);
    }

    public void QuadSplit() => Childs = Range.QuadSplit().ConvertAll(part => new QuadSpace(part, SpaceLevel + 1) { Root = Root });

    public void GetObjInRange(List<QuadTreeNode> result, QuadRange view)
    {
        foreach (var node in Objects)
        {
            if (view.CheckPoint(node.X, node.Y))
            {
                result.Add(node);
            }
        }

        foreach (var child in Childs)
        {
            // Ranges that merely touch count too, since a node on a shared edge may be filed in
            // either neighbour.
            if (QuadRange.Collide(child.Range, view) is { } overlap)
            {
                child.GetObjInRange(result, overlap);
            }
        }
    }

    private void HandDown()
    {
        // The children must exist before the loop: Insert then passes each node down and leaves
        // the list being walked alone.
        QuadSplit();
        foreach (var held in Objects)
        {
            Insert(held);
        }

        Objects.Clear();
    }
}
