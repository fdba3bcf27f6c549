/*
 * Turns a parsed file into a plain tree in which parameters, repeats, includes and edits have been
 * worked out. ComposeRoot binds a file's parameters to a scope, Expand copies one element with
 * that scope filled in, and AddChildren does the same for what is below it, calling back into
 * Expand. An include starts again at ComposeRoot with the including element's attributes as
 * arguments and sees nothing else of the outer scope. Source trees are kept by their assets and
 * used again, so changes go only to the new nodes.
 */
using System.Text.RegularExpressions;

namespace Vantor.Engine.Content;

/// <summary>Resolves what lets content be written once: includes with parameters, repeats and edits.</summary>
internal static partial class Composer
{
    private const int DeepestInclude = 16;

    public static Node Compose(ContentFile file) => ComposeRoot(Node.Parse(file), [], 0);

    private static Node ComposeRoot(Node source, Dictionary<string, Field> arguments, int depth)
    {
        var scope = new Dictionary<string, Field>();
        foreach (var parameter in source.ChildrenTagged("Param"))
        {
            var name = parameter.Require("name").Text;
            // Parameters are bound in order, so a default may use those declared before it. Taking
            // an argument out of the dictionary matters: what remains is treated by Expand as
            // ordinary attributes. A default is needed only where no argument was given.
            scope[name] = arguments.Remove(name, out var given) ? given : Substitute(parameter.Require("default"), scope);
        }

        return Expand(source, scope, depth);
    }

    private static Node Expand(Node source, Dictionary<string, Field> scope, int depth)
    {
        var fields = source.Fields.ToDictionary(entry => entry.Key, entry => Substitute(entry.Value, scope));
        var node = fields.Remove("from", out var from)
            ? Include(from, fields, depth)
            : new Node(source.Tag, source.File, source.Line);
        // The including element decides the tag, and its attributes that were not used as
        // parameters replace those of the included root. With a parameter "width", width="3"
        // name="a" fills the parameter and renames the root.
        node.Tag = source.Tag;
        foreach (var (name, field) in fields)
        {
            node.Fields[name] = field;
        }

        // Own children come after the included ones, so an Edit here can reach into what was
        // included.
        AddChildren(node, source, scope, depth);
        return node;
    }

    private static Node Include(Field from, Dictionary<string, Field> arguments, int depth)
    {
        // Depth counts nesting, not the number of includes: sixteen levels pass, and the next one
        // throws instead of recursing without end.
        if (depth == DeepestInclude)
        {
            throw from.Mistake($"\"{from.Text}\" includes itself");
        }

        return ComposeRoot(from.As<XmlAsset>().Source, arguments, depth + 1);
    }

    private static void AddChildren(Node target, Node source, Dictionary<string, Field> scope, int depth)
    {
        foreach (var child in source.Children)
        {
            switch (child.Tag)
            {
                case "Param":
                    break;
                case "Each":
                    foreach (var itemScope in Repeats(child, scope))
                    {
                        AddChildren(target, child, itemScope, depth);
                    }

                    break;
                case "Edit":
                    Edit(target, child, scope, depth);
                    break;
                case "Include" when child["name"] is null:
                    // An include without a name leaves no object of its own: its children join the
                    // target, and the attributes of the included root are dropped.
                    target.Children.AddRange(Expand(child, scope, depth).Children);
                    break;
                default:
                    target.Children.Add(Expand(child, scope, depth));
                    break;
            }
        }
    }

    private static IEnumerable<Dictionary<string, Field>> Repeats(Node each, Dictionary<string, Field> scope)
    {
        var names = ValueParser.Items(each.Require("as").Text);
        var list = Substitute(each.Require("in"), scope);
        foreach (var item in ValueParser.Items(list.Text))
        {
            // With as="id x", the list "a 1; b 2" gives two scopes: id=a, x=1 and id=b, x=2. A
            // single such item needs a semicolon after it, or it is split at the space. With one
            // name the item is taken whole.
            var values = names.Length == 1 ? [item] : ValueParser.Items(item);
            if (values.Length != names.Length)
            {
                throw list.Mistake($"\"{item}\" does not have {names.Length} values");
            }

            var itemScope = new Dictionary<string, Field>(scope);
            foreach (var (name, value) in names.Zip(values))
            {
                itemScope[name] = list with { Text = value };
            }

            yield return itemScope;
        }
    }

    private static void Edit(Node root, Node edit, Dictionary<string, Field> scope, int depth)
    {
        var path = Substitute(edit.Require("path"), scope).Text;
        // Each step takes the first child of that name among those added so far, so an Edit must
        // stand after what it changes.
        var target = path.Split('/').Aggregate(root, (node, name) =>
            node.Children.Find(child => child["name"] == name) ?? throw edit.Mistake($"there is no \"{path}\" to edit"));
        foreach (var (name, field) in edit.Fields.Where(entry => entry.Key != "path"))
        {
            target.Fields[name] = Substitute(field, scope);
        }

        AddChildren(target, edit, scope, depth);
    }

    private static Field Substitute(Field field, Dictionary<string, Field> scope)
    {
        if (!field.Text.Contains('$'))
        {
            return field;
        }

        // A whole argument keeps its origin, so that an asset name is looked up beside the file that gave it.
        if (scope.TryGetValue(field.Text[1..], out var whole) && field.Text[0] == '$')
        {
            return whole;
        }

        string ValueOf(Match match) => scope.GetValueOrDefault(match.Groups["name"].Value)?.Text ?? match.Value;
        // Unknown names stay as written, and inserted text is not searched again. With n=3,
        // "row$n" becomes "row3" and "${n}x" becomes "3x", but "$nx" asks for a parameter "nx".
        return field with { Text = Reference().Replace(field.Text, ValueOf) };
    }

    [GeneratedRegex(@"\$(?:\{(?<name>\w+)\}|(?<name>\w+))")]
    private static partial Regex Reference();
}
