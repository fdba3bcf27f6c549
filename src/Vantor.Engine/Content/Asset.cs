namespace Vantor.Engine.Content;

/// <summary>Something loaded from a content file. Files are read when their bundle loads and decoded on first use.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    /// <summary>Decodes the asset now, so that a mistake in its file shows now.</summary>
    public virtual void Prepare()
    {
    }

    public override string ToString() => Name;

    /// <summary>Decodes ahead of use as much as is worth it.</summary>
    internal virtual void Preload() => Prepare();

    /// <summary>Frees what was decoded. Whoever still holds the asset decodes it again on its next use.</summary>
    internal virtual void Release()
    {
    }
}
