namespace Vantor.Engine.Content;

/// <summary>The text of an attribute and where it was written; asset names in it are relative to that file's folder.</summary>
internal sealed record Field(string Text, ContentFile File, int Line)
{
    public T As<T>() => (T)As(typeof(T));

    public object As(Type type)
    {
        try
        {
            return ValueParser.Parse(type, Text, File.Folder);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException or ContentException)
        {
            throw Mistake($"\"{Text}\": {failure.Message}");
        }
    }

    public ContentException Mistake(string message) => File.Mistake(Line, message);
}
