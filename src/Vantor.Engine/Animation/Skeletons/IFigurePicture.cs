namespace Vantor.Engine.Animation;

/// <summary>A picture made of named parts, which a skeleton hangs on its bones.</summary>
internal interface IFigurePicture
{
    /// <summary>From back to front.</summary>
    IReadOnlyList<string> PartIds { get; }

    Sprite Part(string id);

    /// <summary>A point of the drawing, y down, as seen from the figure's pivot with y up.</summary>
    Vector2 FromDrawing(Vector2 point);
}
