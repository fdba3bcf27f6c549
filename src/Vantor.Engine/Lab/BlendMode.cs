namespace Vantor.Engine.Lab;

/// <summary>How a material covers what lies behind it. It is kept in properties, for the program to act on.</summary>
/// <param name="Keyword">The one of the three keywords that is on, if any.</param>
/// <param name="WritesDepth">Only recorded, like the queue: whole objects are ordered by their distance.</param>
public sealed record BlendMode(BlendFactor Source, BlendFactor Destination, string? Keyword, bool WritesDepth, int RenderQueue)
{
    public const string AlphaTest = "_ALPHATEST_ON";
    public const string AlphaBlend = "_ALPHABLEND_ON";
    public const string Premultiply = "_ALPHAPREMULTIPLY_ON";

    public void ApplyTo(Material material)
    {
        material.SetFloat("_SrcBlend", (int)Source);
        material.SetFloat("_DstBlend", (int)Destination);
        material.SetFloat("_ZWrite", WritesDepth ? 1 : 0);
        material.SetFloat("_RenderQueue", RenderQueue);
        foreach (var keyword in (ReadOnlySpan<string>)[AlphaTest, AlphaBlend, Premultiply])
        {
            material.SetFloat(keyword, keyword == Keyword ? 1 : 0);
        }
    }
}
