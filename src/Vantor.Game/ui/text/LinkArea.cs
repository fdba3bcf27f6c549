namespace Vantor.Game.UI;

/// <summary>Where a link's text lies: one box for each line that it touches.</summary>
public sealed class LinkArea
{
    public readonly List<Rect> Boxes = [];

    /// <summary>Takes in the link's next glyph.</summary>
    public void Add(Rect glyph)
    {
        if (Boxes.Count == 0 || glyph.Center.Y < Boxes[^1].YMin)
        {
            Boxes.Add(glyph);
            return;
        }

        var line = Boxes[^1];
        Boxes[^1] = Rect.FromEdges(
            MathF.Min(line.XMin, glyph.XMin), MathF.Min(line.YMin, glyph.YMin),
            MathF.Max(line.XMax, glyph.XMax), MathF.Max(line.YMax, glyph.YMax));
    }

    public bool Contains(Vector2 point) => Boxes.Exists(box => box.Contains(point));
}
