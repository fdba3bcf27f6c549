/*
 * Holds XML as a tree that can be changed, which Composer rebuilds and the plans then read. Parse
 * makes one node for each element and one Field for each attribute; text between elements is not
 * kept. Each Field has its own file and line, since composing can bring attributes from several
 * files together on one node.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vantor.Engine.Content;

/// <summary>An element of an XML content file that remembers where it and each of its attributes were written.</summary>
internal sealed class Node(string tag, ContentFile file, int line)
{
    public string Tag { get; set; } = tag;
    public ContentFile File { get; } = file;
    public int Line { get; } = line;
    public Dictionary<string, Field> Fields { get; } = [];
    public List<Node> Children { get; } = [];

    /// <summary>
    /// Null means the attribute is missing; one written as empty gives an empty string.
    /// </summary>
    public string? this[string name] => Fields.TryGetValue(name, out var field) ? field.Text : null;

    public static Node Parse(ContentFile file)
    {
        try
        {
            // Without SetLineInfo the line numbers would be zero and mistakes could not point to
            // their place.
            return From(XElement.Parse(file.Text, LoadOptions.SetLineInfo), file);
        }
        catch (XmlException failure)
        {
            throw file.Mistake(failure.LineNumber, failure.Message);
        }
    }

    /// <summary>
    /// The fallback stands in only for a missing attribute; one that is present but cannot be read
    /// throws.
    /// </summary>
    public T Read<T>(string name, T fallback) => Fields.TryGetValue(name, out var field) ? field.As<T>() : fallback;

    public T Read<T>(string name) => Require(name).As<T>();

    public Field Require(string name) =>
        Fields.TryGetValue(name, out var field) ? field : throw Mistake($"<{Tag}> needs \"{name}\"");

    public IEnumerable<Node> ChildrenTagged(string tag) => Children.Where(child => child.Tag == tag);

    public ContentException Mistake(string message) => File.Mistake(Line, message);

    private static Node From(XElement element, ContentFile file)
    {
        var node = new Node(element.Name.LocalName, file, ((IXmlLineInfo)element).LineNumber);
        foreach (var attribute in element.Attributes())
        {
            // Prefixes are dropped, so of two attributes with the same local name the later one
            // stays.
            node.Fields[attribute.Name.LocalName] = new Field(attribute.Value, file, ((IXmlLineInfo)attribute).LineNumber);
        }

        node.Children.AddRange(element.Elements().Select(child => From(child, file)));
        return node;
    }
}
