namespace Vantor.Engine.Content;

/// <summary>The named colours and attribute sets of content/styles.xml and the sheets it lists.</summary>
internal static class Styles
{
    private static readonly Lazy<List<Node>> Entries = new(() => [.. Read("styles.xml")]);

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a palette name, each with an optional opacity: "ink/0.6".</summary>
    public static bool TryColor(string text, out Color color)
    {
        if (text.Split('/') is [var opaque, var opacity] && TryColor(opaque, out color)
            && float.TryParse(opacity, System.Globalization.CultureInfo.InvariantCulture, out var alpha))
        {
            color.A = alpha;
            return true;
        }

        return Color.TryParse(text, out color) || Color.TryParse(Find("Color", text)?["value"], out color);
    }

    /// <summary>Gives a node the attributes of its styles where it has none of its own; later styles win.</summary>
    public static void Apply(Node node)
    {
        if (!node.Fields.Remove("style", out var names))
        {
            return;
        }

        foreach (var name in ValueParser.Items(names.Text).Reverse())
        {
            var style = Find("Style", name) ?? throw names.Mistake($"there is no style \"{name}\"");
            foreach (var (key, field) in style.Fields.Where(entry => entry.Key != "name"))
            {
                node.Fields.TryAdd(key, field);
            }
        }
    }

    private static IEnumerable<Node> Read(string path) => Node.Parse(ContentFile.Read(path)).Children
        .SelectMany(node => node.Tag == "Sheet" ? Read(node.Read<string>("file")) : [node]);

    private static Node? Find(string tag, string name) => Entries.Value.Find(node => node.Tag == tag && node["name"] == name);
}
