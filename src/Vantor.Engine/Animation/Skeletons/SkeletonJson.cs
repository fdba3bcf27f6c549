/*
 * Builds the same Node tree from JSON that Rig reads from composed XML. Parse opens the document
 * and ToNode walks it recursively, turning arrays into child nodes and other members into fields.
 */
using System.Text.Json;

namespace Vantor.Engine.Animation;

/// <summary>
/// Reads a skeleton written as JSON: values are the attributes of the XML form, and arrays named by tag its elements.
/// </summary>
internal static class SkeletonJson
{
    public static Node Parse(ContentFile file)
    {
        try
        {
            using var document = JsonDocument.Parse(file.Text);
            return ToNode(nameof(Skeleton), document.RootElement, file);
        }
        catch (JsonException failure)
        {
            throw file.Mistake((int)(failure.LineNumber ?? 0) + 1, failure.Message);
        }
    }

    private static Node ToNode(string tag, JsonElement element, ContentFile file)
    {
        var node = new Node(tag, file, 1);
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw node.Mistake($"a {tag} must be an object");
        }

        foreach (var member in element.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Array)
            {
                // Each element of an array "Bone" becomes a child tagged Bone, and one that is not
                // an object throws. AddRange runs the query at once, while the document is still
                // open.
                node.Children.AddRange(member.Value.EnumerateArray().Select(child => ToNode(member.Name, child, file)));
            }
            else
            {
                node.Fields[member.Name] = new Field(member.Value.ToString(), file, 1);
            }
        }

        return node;
    }
}
