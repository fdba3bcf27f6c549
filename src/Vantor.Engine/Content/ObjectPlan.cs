/*
 * Builds scene objects from a composed tree that is read once. The constructor shares out each
 * element's attributes between the object, its placement and its components, and makes plans for
 * the children. Build and BuildAsScene both go through Assemble, which creates objects and
 * collects links, then run the links, and only then set the roots' active state. That order lets
 * references reach objects created later in the tree.
 */
namespace Vantor.Engine.Content;

/// <summary>One object of a template with every value already read, so that making a copy is quick.</summary>
internal sealed class ObjectPlan
{
    private readonly string _name;
    private readonly bool _active;
    private readonly string? _layer;
    private readonly PlacementPlan _placement;
    private readonly List<ComponentPlan> _components = [];
    private readonly List<ObjectPlan> _children = [];

    public ObjectPlan(Node node, string defaultName)
    {
        // Must come first: styles add attributes that the lines below read, and the style
        // attribute itself must be gone before leftovers are checked.
        Styles.Apply(node);
        _name = node["name"] ?? defaultName;
        _active = node.Read("active", true);
        _layer = node["layer"];
        _placement = new PlacementPlan(node);

        var rest = node.Fields
            .Where(field => field.Key is not ("name" or "active" or "layer") && !PlacementPlan.Reads(field.Key));
        // Another tag is short for an object with that one component, which receives the
        // attributes left over.
        if (node.Tag is not ("Object" or "Template" or "Scene" or "Include"))
        {
            _components.Add(new ComponentPlan(node, rest));
        }
        else if (rest.FirstOrDefault() is { Key: not null } stray)
        {
            throw stray.Value.Mistake($"an object has no \"{stray.Key}\"");
        }

        foreach (var child in node.Children)
        {
            AddChild(child);
        }
    }

    public SceneObject Build(SceneObject? parent)
    {
        var links = new List<Action>();
        var root = Assemble(parent, active: false, links);
        links.ForEach(link => link());
        root.Active = _active;
        return root;
    }

    /// <summary>Builds the children as roots. All exist before the first of them is told of its creation.</summary>
    public void BuildAsScene()
    {
        var links = new List<Action>();
        // Only the children are built; the root's own name, placement and components play no part.
        // Every root is assembled before the first link runs, so roots can refer to each other.
        var roots = _children.ConvertAll(child => child.Assemble(null, active: false, links));
        links.ForEach(link => link());
        foreach (var (root, plan) in roots.Zip(_children))
        {
            root.Active = plan._active;
        }
    }

    private void AddChild(Node child)
    {
        // A name makes the difference: <Image name="icon"> is a child object, while <Image> alone
        // is a component of this object.
        if (child.Tag == "Object" || child["name"] is not null)
        {
            _children.Add(new ObjectPlan(child, ""));
            return;
        }

        if (child.Children.Count > 0)
        {
            throw child.Mistake($"<{child.Tag}> has children, so it needs a name");
        }

        Styles.Apply(child);
        // Here all attributes go to the component, even those such as "size" that would place an
        // object.
        _components.Add(new ComponentPlan(child, child.Fields));
    }

    private SceneObject Assemble(SceneObject? parent, bool active, List<Action> links)
    {
        var made = new SceneObject(_name, parent, active) { Plan = this };
        made.Layer = _layer ?? made.Layer;
        _placement.Apply(made);
        foreach (var component in _components)
        {
            component.AttachTo(made, links);
        }

        // Waits for the components, because the image is one of them; an explicit size or stretch
        // takes precedence over the picture's own size.
        if (!_placement.HasSize && made.Drawable is Image image)
        {
            image.SetNativeSize();
        }

        foreach (var child in _children)
        {
            child.Assemble(made, child._active, links);
        }

        return made;
    }
}
