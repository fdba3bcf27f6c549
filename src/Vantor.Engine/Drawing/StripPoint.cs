namespace Vantor.Engine.Drawing;

/// <summary>A point on the middle line of a band, with the band's width and colour there.</summary>
internal readonly record struct StripPoint(Vector2 Position, float Width, Color Color);
