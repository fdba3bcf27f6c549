namespace Vantor.Game.UI;

/// <summary>Draws the sprites of the <see cref="InlieText"/> above it.</summary>
public sealed class SpriteGraphic : Graphic
{
    public SpriteAsset? m_spriteAsset;

    /// <summary>What to draw, in this object's space.</summary>
    public readonly List<InlineSpriteInfor> listSprite = [];

    public override void Draw(Painter painter)
    {
        if (m_spriteAsset == null)
        {
            return;
        }

        foreach ((var corner, var size, var part) in listSprite)
        {
            ReadOnlySpan<Vector2> corners = [corner, corner + size with { X = 0 }, corner + size, corner + size with { Y = 0 }];
            painter.DrawQuad(m_spriteAsset.texSource, part, corners, Color);
        }
    }
}
