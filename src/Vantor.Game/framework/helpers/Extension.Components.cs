namespace Vantor.Game.Framework;

public static partial class Extension
{
    /// <summary>The descendant at a slash-separated path, or null.</summary>
    public static SceneObject? ExtFindChild(this SceneObject root, string path) => root.Find(path);

    /// <summary>The object's own component, then those of its whole tree, so that its own is listed twice.</summary>
    public static List<T> ExtGetComponents<T>(this SceneObject root) where T : Component
    {
        var components = root.GetAllInTree<T>();
        if (root.Get<T>() is { } own)
        {
            components.Insert(0, own);
        }

        return components;
    }

    /// <summary>Sets an image's picture. Without one the image is switched off, since it would draw a plain rectangle.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    /// <summary>
    /// A copy of the template, or a bare object in its place when the content lacks it, so that code which only moves,
    /// shows or counts the copy goes on as before with nothing drawn.
    /// </summary>
    public static SceneObject CreateOrBare(this Template? template, SceneObject parent, string name) =>
        template?.Create(parent) ?? new SceneObject(name, parent);

    /// <summary>Stores a value on the object, in place of any stored before.</summary>
    public static void AttachData(this SceneObject target, object? data) => target.GetOrAdd<AttachData>().data = data;

    /// <summary>The value stored on the object, which must be of the type asked for.</summary>
    public static T GetAttachData<T>(this SceneObject target) => (T)target.Require<AttachData>().data!;

    public static void AttachUGUIOnClick(this SceneObject target, EventTriggerListener.VoidDelegate? callback) =>
        EventTriggerListener.Get(target).onClick = callback;

    public static void AttachUGUIOnDown(this SceneObject target, EventTriggerListener.VoidDelegate? callback) =>
        EventTriggerListener.Get(target).onDown = callback;

    public static void AttachUGUIOnUp(this SceneObject target, EventTriggerListener.VoidDelegate? callback) =>
        EventTriggerListener.Get(target).onUp = callback;

    public static void AttachUGUIOnExit(this SceneObject target, EventTriggerListener.VoidDelegate? callback) =>
        EventTriggerListener.Get(target).onExit = callback;

    public static void AttachUGUIOnDrag(this SceneObject target, EventTriggerListener.VoidDragDelegate? callback) =>
        EventTriggerListener.Get(target).onDrag = callback;

    public static void AttachUGUIOnBeginDrag(this SceneObject target, EventTriggerListener.VoidDragDelegate? callback) =>
        EventTriggerListener.Get(target).onBeginDrag = callback;

    public static void AttachUGUIOnEndDrag(this SceneObject target, EventTriggerListener.VoidDragDelegate? callback) =>
        EventTriggerListener.Get(target).onEndDrag = callback;
}
