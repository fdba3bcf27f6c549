/*
 * Keeps a tree in which each object knows its parent and sits in the child list of that parent, or
 * in Scene.RootList when it has none. The constructor and SetParent change both ends together.
 * Position, activity and components are handled by other members that these call in a fixed order.
 * DestroyNow switches the object off, takes it out of its siblings, then marks the whole subtree
 * destroyed through Dismantle.
 */
namespace Vantor.Engine;

/// <summary>A node of the scene tree: a name, a place, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject(string name = "", SceneObject? parent = null) : this(name, parent, active: true)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool active)
    {
        Name = name;
        Parent = parent;
        // Copied once, here: a later change of the parent's layer, or a move to another parent,
        // leaves this one as it is.
        Layer = parent?.Layer ?? "";
        _active = active;
        ActiveInTree = active && (parent?.ActiveInTree ?? true);
        // Parent must be set by now, because Siblings picks the list from it.
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the siblings; in the UI, later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            // The place counts among the remaining siblings: with three, int.MaxValue clamps to 2
            // after the removal, which is the end. An object that is in no list stays out.
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal SceneObject Root => Parent?.Root ?? this;
    internal List<SceneObject> ChildList => _children;
    internal bool IsKept { get; private set; }
    internal ObjectPlan? Plan { get; set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void KeepAcrossScenes() => IsKept = true;

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // A loop in the tree would make Path and Root recurse without end, so the walk up from the
        // new parent must not meet this object.
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new InvalidOperationException($"{Path} cannot become its own descendant.");
            }
        }

        // Read while the old parent still applies, so that PlaceInWorld can restore them under the
        // new one.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        // Siblings follows Parent: here it is the old list, and after the assignment the new one.
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        _box?.Refresh();
        if (keepWorld)
        {
            PlaceInWorld(position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>The descendant at a slash-separated path, where "." is this object and ".." its parent.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var found = this;
        foreach (var range in path.Split('/'))
        {
            // Empty segments stay put, so "a//b" finds what "a/b" does and a leading slash does
            // not start at the root. Going above a root gives null.
            found = path[range] switch
            {
                "" or "." => found,
                ".." => found.Parent,
                var name => found.FindChild(name),
            };
            if (found is null)
            {
                return null;
            }
        }

        return found;
    }

    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>A fresh copy of this object as its content file describes it, with the references inside it remapped.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var plan = Plan ?? throw new InvalidOperationException($"{Path} did not come from content and cannot be copied.");
        return plan.Build(parent);
    }

    /// <summary>Destroys the object when the frame ends.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        Siblings.Remove(this);
        Dismantle();
    }

    public override string ToString() => Path;

    /// <summary>
    /// Looks at direct children only, with case mattering; among equal names the first sibling
    /// wins.
    /// </summary>
    private SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void Dismantle()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Set before the callbacks run, so that a DestroyNow or Dismantle called from one of them
        // returns at once.
        IsDestroyed = true;
        // Count is read again on each pass, so a callback that changes the list does not break the
        // loop as it would a foreach.
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Dismantle();
        }

        // A callback may destroy or move any of the children.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.Dismantle();
            }
        }
    }
}
