namespace Vantor.Engine;

/// <summary>The loaded scene: its root objects and the searches over them.</summary>
public static class Scene
{
    private const string Folder = "scenes";
    private static readonly List<SceneObject> Doomed = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The names of the scenes that <see cref="Load"/> knows.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Path.Combine(App.ContentFolder, Folder), "*.xml")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>The object at a path whose first name may lie anywhere in the tree; shallower objects win.</summary>
    public static SceneObject? Find(string path) => FindAmong(RootList, path);

    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene has no object \"{path}\".");

    public static T? FindComponent<T>() where T : class =>
        RootList.Select(root => root.GetInTree<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Replaces every object that is not kept across scenes with the objects of the named scene.</summary>
    public static void Load(string name)
    {
        var plan = ContentIndex.Require<Template>($"{Folder}/{name}").Plan;
        foreach (var root in RootList.Where(root => !root.IsKept).ToList())
        {
            root.DestroyNow();
        }

        plan.BuildAsScene();
    }

    internal static void DestroyLater(SceneObject doomed) => Doomed.Add(doomed);

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
        }

        Doomed.Clear();
    }

    internal static void Broadcast(Callback callback, bool flag = false)
    {
        foreach (var component in RootList.SelectMany(root => root.GetAllInTree<Component>()).ToList())
        {
            if (component.IsRunning)
            {
                component.Receive(callback, flag);
            }
        }
    }

    private static SceneObject? FindAmong(List<SceneObject> objects, string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        var rest = slash < 0 ? "" : path.AsSpan(slash + 1);
        foreach (var candidate in objects)
        {
            if (first.SequenceEqual(candidate.Name) && candidate.Find(rest) is { } found)
            {
                return found;
            }
        }

        foreach (var candidate in objects)
        {
            if (FindAmong(candidate.ChildList, path) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
