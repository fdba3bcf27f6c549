/*
 * Holds an object's components and finds them by type on the object, up its parents or down its
 * tree. Add attaches a component and then refreshes it, which starts it if the object is active.
 * Attach alone sets the owner, the list and the cached references, and runs no callback.
 */
namespace Vantor.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    internal List<Component> ComponentList => _components;

    // Kept at hand because every frame asks every object for them.
    internal Drawable? Drawable { get; private set; }
    internal FadeGroup? Fade { get; private set; }
    internal Mask? Mask { get; private set; }
    internal bool IsUiRoot { get; private set; }

    public T Add<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        // On an active object OnCreate and OnEnable run here, before the caller can set fields on
        // the result.
        component.Refresh();
        return component;
    }

    /// <summary>
    /// T may be an interface, as it need not derive from Component; the first one attached wins.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or a descendant, hidden ones included.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        // Depth first: a match deep under the first child beats one directly on the second.
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInTree<T>();
        }

        return found;
    }

    /// <summary>Every such component on this object and its descendants, in tree order, hidden ones included.</summary>
    public List<T> GetAllInTree<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    internal void Attach(Component component)
    {
        if (component is Drawable drawable)
        {
            // Throws before anything is stored, so a refused drawable leaves the object unchanged.
            Drawable = Drawable is null ? drawable : throw new InvalidOperationException($"{Path} already draws something.");
        }

        if (component is Graphic)
        {
            // Reading the property creates the box, so a graphic has one before its callbacks run.
            _ = Box;
        }

        // The first fade group or mask stays cached; a later one only joins the list.
        Fade ??= component as FadeGroup;
        Mask ??= component as Mask;
        IsUiRoot |= component is UiRoot;
        component.Owner = this;
        _components.Add(component);
    }

    private void Collect<T>(List<T> found) where T : class
    {
        found.AddRange(_components.OfType<T>());
        foreach (var child in _children)
        {
            child.Collect(found);
        }
    }
}
