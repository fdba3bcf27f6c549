using System.Text.RegularExpressions;

namespace Vantor.Tests.Content;

/// <summary>The source of one class of the game or the device, searched for the names that it gives to content.</summary>
internal sealed partial class SourceClass
{
    private const string Quoted = """\$?"(?:[^"\\\n]|\\.)*" """;

    /// <summary>Reads on over quotes and nested brackets, up to the comma or bracket that ends an argument.</summary>
    private const string Argument = $$"""(?: {{Quoted}} | [^"(),] | \( (?: {{Quoted}} | [^"()] | \( [^()]* \) )* \) )*""";

    private readonly Dictionary<string, string> _constants = [];

    private SourceClass(string name, string code)
    {
        (Name, Code) = (name, code);
        foreach (Match constant in Constant().Matches(code))
        {
            _constants[constant.Groups[1].Value] = constant.Groups[2].Value;
        }
    }

    public static IReadOnlyList<SourceClass> All { get; } =
    [
        .. new[] { "Vantor.Game", "Vantor.Device" }
            .Select(project => Path.Combine(GameRun.SourceRoot, "src", project))
            .SelectMany(folder => Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .GroupBy(file => Path.GetFileName(file).Split('.')[0])
            .Select(files => new SourceClass(files.Key, string.Concat(files.Select(File.ReadAllText)))),
    ];

    public string Name { get; }
    public string Code { get; }

    /// <summary>
    /// What the calls of a method pass at a position, each as a pattern: constants are filled in, both sides of a choice count,
    /// and a part that is only known at run time matches anything. An argument with no known part is left out.
    /// </summary>
    public IEnumerable<string> Passes(string method, int position = 0) =>
        Regex.Matches(Code, $@"{method}\( (?:{Argument},){{{position}}} (?<it>{Argument})", RegexOptions.IgnorePatternWhitespace)
            .SelectMany(call => Choices(call.Groups["it"].Value))
            .Select(Pattern)
            .Where(pattern => pattern.Replace(".+", "").Trim('/') != "");

    private static string[] Choices(string expression) =>
        expression.Split(" ? ", 2) is [_, var branches] ? branches.Split(" : ") : [expression];

    private string Pattern(string expression) => string.Concat(expression.Split(" + ").Select(part => part.Trim() switch
    {
        ['"', .. var text, '"'] => Regex.Escape(text),
        ['$', '"', .. var text, '"'] => string.Concat(
            text.Split('{', '}').Select((piece, index) => index % 2 == 0 ? Regex.Escape(piece) : Pattern(piece))),
        var name => _constants.TryGetValue(name, out var value) ? Pattern(value) : ".+",
    }));

    [GeneratedRegex(@"const string (\w+) = (.+);")]
    private static partial Regex Constant();
}
