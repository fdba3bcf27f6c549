/*
 * Converts attribute text into a value of the type that a member asks for. Parse tries the kinds
 * of type in turn and calls itself for the items of a list; whatever is left goes to
 * ParseStructure. Unreadable text ends in an exception, which Field.As turns into a mistake with
 * file and line. Numbers are read in the invariant culture, so content means the same on every
 * machine.
 */
using System.Collections;
using System.Globalization;

namespace Vantor.Engine.Content;

/// <summary>Reads the values that content files write as text.</summary>
internal static class ValueParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static object Parse(Type type, string text, string folder)
    {
        // A nullable type is read as the type inside it; null itself cannot be written.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
        {
            return text.Replace("\\n", "\n");
        }

        if (type.IsEnum)
        {
            // Dashes and case do not count, so "top-left" matches a member TopLeft.
            return Enum.Parse(type, text.Replace("-", ""), ignoreCase: true);
        }

        if (type.IsPrimitive)
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        if (type.IsAssignableTo(typeof(Asset)))
        {
            return ContentIndex.Require(type, text, folder);
        }

        if (ItemType(type) is { } itemType)
        {
            // "1,2;3,4" as a list of Vector2 gives two items. Without a semicolon spaces divide
            // the items, so "1, 2" would also give two.
            return MakeList(type, itemType, [.. Items(text).Select(item => Parse(itemType, item, folder))]);
        }

        return ParseStructure(type, text);
    }

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => Array.ConvertAll(text.Split(',', Tidy), Number);

    /// <summary>The items of a list: separated by semicolons or, where there is none, by spaces.</summary>
    public static string[] Items(string text) => text.Split(text.Contains(';') ? ';' : ' ', Tidy);

    /// <summary>
    /// Null means that the type is not a list; arrays and List&lt;&gt; itself are known, but not
    /// its interfaces.
    /// </summary>
    public static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    public static object MakeList(Type listType, Type itemType, object[] items)
    {
        // The items arrive as objects, and the list's constructor needs a sequence of the exact
        // item type, so they are first copied into a typed array. For an array type that copy is
        // already the result.
        var array = Array.CreateInstance(itemType, items.Length);
        ((ICollection)items).CopyTo(array, 0);
        return listType.IsArray ? array : Activator.CreateInstance(listType, array)!;
    }

    private static object ParseStructure(Type type, string text)
    {
        if (type == typeof(Color))
        {
            return Styles.TryColor(text, out var color) ? color : throw new FormatException("not a colour");
        }

        if (type == typeof(Curve))
        {
            return Curve.Parse(text);
        }

        if (type == typeof(FloatRange))
        {
            // "1..3" gives a range from 1 to 3; a lone number is converted to a range.
            return text.Split("..") is [var min, var max] ? new FloatRange(Number(min), Number(max)) : (FloatRange)Number(text);
        }

        // One number fills all parts of a vector, and two leave a Vector3 with z at 0, which
        // PlacementPlan allows for in scales. Another count, such as three numbers for a Vector4,
        // or a type without a case here, is refused.
        return Numbers(text) switch
        {
            [var all] when type == typeof(Vector2) => new Vector2(all),
            [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
            [var all] when type == typeof(Vector3) => new Vector3(all),
            [var x, var y] when type == typeof(Vector3) => new Vector3(x, y, 0),
            [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
            [var all] when type == typeof(Vector4) => new Vector4(all),
            [var x, var y, var z, var w] when type == typeof(Vector4) => new Vector4(x, y, z, w),
            [var x, var y, var width, var height] when type == typeof(Rect) => new Rect(x, y, width, height),
            _ => throw new FormatException($"not a {type.Name}"),
        };
    }
}
