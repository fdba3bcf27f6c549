namespace GameFrameWork;

/// <summary>A component of which only one exists: found in the scene, or created under a persistent holder.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => GetInstance();

    /// <summary>The name of the persistent object under which a created instance is kept.</summary>
    protected virtual string HolderName => "MonoSingleton";

    private static T? Living => _instance is { IsDestroyed: false } ? _instance : null;

    public static T GetInstance() => _instance = Living ?? Scene.FindComponent<T>() ?? Create();

    public static bool HasInstance() => Living != null;

    public static void DestroyInstance()
    {
        // At once, or a GetInstance later in this frame would find the doomed component again.
        Living?.Owner.DestroyNow();
        _instance = null;
    }

    public static void ClearDestroy() => DestroyInstance();

    public virtual void DestroySelf()
    {
        _instance = null;
        Owner.DestroyNow();
    }

    /// <summary>Runs once, when this component becomes the instance.</summary>
    public virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (Living is { } other && other.Owner != Owner)
        {
            Owner.Destroy();
            return;
        }

        _instance = Living ?? (T)this;
        Owner.KeepAcrossScenes();
        Init();
    }

    protected override void OnDestroy()
    {
        if (_instance?.Owner == Owner)
        {
            _instance = null;
        }
    }

    private static T Create()
    {
        var owner = new SceneObject(typeof(T).Name);
        var component = owner.Add<T>();
        var holder = Scene.Find(component.HolderName);
        if (holder == null)
        {
            holder = new SceneObject(component.HolderName);
            holder.KeepAcrossScenes();
        }

        owner.SetParent(holder);
        return component;
    }
}
