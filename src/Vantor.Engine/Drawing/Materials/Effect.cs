using System.Text.RegularExpressions;
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>
/// A material's file: its SkSL program, its properties with their defaults, and the directives in its comments.
/// </summary>
internal sealed partial class Effect
{
    private readonly ContentFile _file;

    public Effect(ContentFile file)
    {
        _file = file;
        foreach (Match property in PropertyLine().Matches(file.Text))
        {
            var value = property.Groups["default"];
            Defaults[property.Groups["name"].Value] = value.Success
                ? new Field(value.Value, file, 1).As<Vector4>()
                : Vector4.Zero;
            if (property.Groups["type"].Value == "float")
            {
                Scalars.Add(property.Groups["name"].Value);
            }
        }

        var directives = DirectiveLine().Matches(file.Text)
            .ToDictionary(line => line.Groups[1].Value, line => line.Groups[2].Value.Trim());
        Blend = directives.GetValueOrDefault("blend") == "add" ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Bypass = directives.GetValueOrDefault("bypass");
        Clip = directives.TryGetValue("clip", out var edges) ? ValueParser.Items(edges) : null;
        IsShared = directives.ContainsKey("shared");
        IsShader = ShaderEntry().IsMatch(file.Text);
        HasProgram = file.Text.Contains(" main(");
    }

    public Dictionary<string, Vector4> Defaults { get; } = [];
    public HashSet<string> Scalars { get; } = [];
    public SKBlendMode Blend { get; }

    /// <summary>The property whose being black or zero means that the program changes nothing.</summary>
    public string? Bypass { get; }

    /// <summary>The four properties that hold the world rectangle outside which nothing is drawn.</summary>
    public string[]? Clip { get; }

    public bool IsShared { get; }
    public bool HasProgram { get; }

    /// <summary>Whether the program maps a position to a colour, rather than a colour to a colour.</summary>
    public bool IsShader { get; }

    public SKRuntimeEffect Program => field ??= Compile();

    private SKRuntimeEffect Compile() =>
        (IsShader
            ? SKRuntimeEffect.CreateShader(_file.Text, out var errors)
            : SKRuntimeEffect.CreateColorFilter(_file.Text, out errors))
        ?? throw new ContentException($"{_file.Path}: {errors}");

    [GeneratedRegex(@"^uniform (?<type>float4?) (?<name>\w+);(?: *// *= *(?<default>[-\d., ]+))?", RegexOptions.Multiline)]
    private static partial Regex PropertyLine();

    [GeneratedRegex(@"^// @(\w+)(.*)$", RegexOptions.Multiline)]
    private static partial Regex DirectiveLine();

    [GeneratedRegex(@"main\(\s*(float2|vec2)")]
    private static partial Regex ShaderEntry();
}
