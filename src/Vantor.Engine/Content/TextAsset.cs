namespace Vantor.Engine.Content;

/// <summary>A content file handed over as it stands: a table, a long text or an XML document of the game's own.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}
