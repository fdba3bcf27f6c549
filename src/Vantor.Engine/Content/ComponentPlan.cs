/*
 * Turns one element into a recipe for a component, so that bad values fail before a copy is made.
 * The constructor finds the type by the element's tag and sorts the attributes into plain values,
 * read at once, and references to scene objects or components, kept as paths. AttachTo runs for
 * each copy: it creates the component, sets the values and queues the references. Its caller must
 * run the queued links after the objects they name exist.
 */
using System.Reflection;

namespace Vantor.Engine.Content;

/// <summary>One component of a template: its type and the values and references that content gives its members.</summary>
internal sealed class ComponentPlan
{
    private const BindingFlags PublicMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    /// <summary>
    /// The engine's own assembly comes first, so its type wins when another assembly has a
    /// component of the same name. Tags must match in case, unlike member names.
    /// </summary>
    private static readonly Lazy<ILookup<string, Type>> TypesByName = new(() =>
        App.Options.ComponentAssemblies.Prepend(typeof(Component).Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name));

    private readonly Type _type;
    private readonly List<(Action<object, object?> Set, Func<object> Value)> _values = [];
    private readonly List<(Action<object, object?> Set, Type Type, Field Path)> _references = [];

    public ComponentPlan(Node node, IEnumerable<KeyValuePair<string, Field>> fields)
    {
        _type = TypesByName.Value[node.Tag].FirstOrDefault() ?? throw node.Mistake($"there is no component {node.Tag}");
        // An empty attribute is skipped and its member left alone; Resolve relies on this when it
        // looks at a path's first character.
        foreach (var (name, field) in fields.Where(entry => entry.Value.Text.Length > 0))
        {
            var (set, type) = FindMember(name) ?? throw field.Mistake($"{node.Tag} has no \"{name}\"");
            if (IsSceneReference(ValueParser.ItemType(type) ?? type))
            {
                _references.Add((set, type, field));
            }
            else
            {
                _values.Add((set, ValueSource(field, type)));
            }
        }
    }

    /// <summary>
    /// Attaches a new component; its references are added to the links, to be resolved once the whole tree stands.
    /// </summary>
    public void AttachTo(SceneObject owner, List<Action> links)
    {
        var component = (Component)Activator.CreateInstance(_type)!;
        owner.Attach(component);
        foreach (var (set, value) in _values)
        {
            set(component, value());
        }

        foreach (var (set, type, path) in _references)
        {
            // The path is looked up when the link runs, starting from this copy's own object.
            links.Add(() => set(component, Resolve(owner, type, path)));
        }
    }

    private static bool IsSceneReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    private static Func<object> ValueSource(Field field, Type type)
    {
        var value = field.As(type);

        // Copies may change their lists and materials, so each gets its own.
        if (value is Material material && type == typeof(Material) && !material.IsShared)
        {
            return material.Copy;
        }

        // The read above has already shown any mistake; a list is read again on each call so that
        // copies do not share one, while an array is the same object for all.
        return value is System.Collections.IList and not Array ? () => field.As(type) : () => value;
    }

    private static object Resolve(SceneObject owner, Type type, Field path)
    {
        // A list resolves item by item: "Door;/Lamp" gives one search from the owner and one
        // through the scene.
        if (ValueParser.ItemType(type) is { } itemType)
        {
            var items = ValueParser.Items(path.Text).Select(item => Resolve(owner, itemType, path with { Text = item }));
            return ValueParser.MakeList(type, itemType, [.. items]);
        }

        var target = (path.Text[0] == '/' ? Scene.Find(path.Text[1..]) : owner.Find(path.Text))
            ?? throw path.Mistake($"there is no object \"{path.Text}\" from {owner.Path}");
        return type == typeof(SceneObject)
            ? target
            : target.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw path.Mistake($"{target.Path} has no {type.Name}");
    }

    private (Action<object, object?> Set, Type Type)? FindMember(string name)
    {
        // Case is ignored, so several members may fit; the first that can be written is taken.
        foreach (var member in _type.GetMember(name, MemberTypes.Field | MemberTypes.Property, PublicMember))
        {
            if (member is PropertyInfo { CanWrite: true } property)
            {
                return (property.SetValue, property.PropertyType);
            }

            if (member is FieldInfo { IsInitOnly: false } field)
            {
                return (field.SetValue, field.FieldType);
            }
        }

        return null;
    }
}
