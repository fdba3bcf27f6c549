namespace Vantor.Game.Framework;

/// <summary>A process-wide object, created on first use and never freed.</summary>
public abstract class Single<T> where T : class, new()
{
    private static T? m_instance;

    public static T m_Instance => m_instance ??= new T();
}
