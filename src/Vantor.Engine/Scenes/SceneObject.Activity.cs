namespace Vantor.Engine;

public sealed partial class SceneObject
{
    /// <summary>The objects whose components are still to hear of a change. A nested change works on top of it.</summary>
    private static readonly List<SceneObject> Switched = [];

    private bool _active;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
            {
                return;
            }

            _active = value;
            RefreshActivity();
        }
    }

    private void RefreshActivity()
    {
        // All flags settle before any callback runs, so that a callback sees its whole subtree as it now is,
        // and can hide, move or destroy objects without any of them missing the news.
        var first = Switched.Count;
        SettleActivity();
        for (var i = first; i < Switched.Count; i++)
        {
            Switched[i].RefreshComponents();
        }

        Switched.RemoveRange(first, Switched.Count - first);
    }

    private void SettleActivity()
    {
        var active = _active && !IsDestroyed && (Parent?.ActiveInTree ?? true);
        if (active == ActiveInTree)
        {
            return;
        }

        ActiveInTree = active;
        Switched.Add(this);
        if (!active)
        {
            Routines.StopAll(this);
        }

        foreach (var child in _children)
        {
            child.SettleActivity();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }
    }
}
