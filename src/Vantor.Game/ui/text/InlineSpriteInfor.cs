namespace Vantor.Game.UI;

/// <summary>One sprite to draw inside a text: its lower left corner, its size, and its part of the atlas.</summary>
public readonly record struct InlineSpriteInfor(Vector2 textpos, Vector2 size, Rect uv);
