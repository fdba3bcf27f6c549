/*
 * Parses the picture tags when the text changes, and on each reshaping turns them into sprites for
 * a SpriteGraphic in its tree to draw.
 */
namespace Vantor.Game.UI;

/// <summary>A text that shows sprites of an atlas in place of its picture tags.</summary>
public sealed class InlieText : Text
{
    private List<SpriteTagInfor> listTagInfor = [];
    private SpriteGraphic? m_spriteGraphic;

    protected override void OnEnable()
    {
        m_spriteGraphic = Owner.GetInTree<SpriteGraphic>();
        base.OnEnable();
    }

    protected override void OnChanged() => listTagInfor = SpriteTagInfor.ParseAll(Value);

    protected override void Reshape(TextShape shape)
    {
        m_spriteGraphic?.listSprite.Clear();
        foreach (var tag in listTagInfor)
        {
            // TakePlace comes first, so the tag's blank is hidden even when no sprite is found for
            // it.
            if (tag.TakePlace(shape) is { } corner && m_spriteGraphic?.m_spriteAsset?.Find(tag.name) is { } entry)
            {
                // The corner is in this text's space, but listSprite is in the graphic's.
                var place = m_spriteGraphic.Owner.ToLocal(Owner.ToWorld(corner.WithZ(0))).XY();
                m_spriteGraphic.listSprite.Add(new InlineSpriteInfor(place, tag.size, entry.rect));
            }
        }
    }
}
