namespace Vantor.Engine.Content;

/// <summary>An asset written in XML, which other XML content can include.</summary>
public abstract class XmlAsset : Asset
{
    private protected XmlAsset(ContentFile file) : base(file.Name) => File = file;

    internal Node Source => field ??= Node.Parse(File);

    private protected ContentFile File { get; }
}
