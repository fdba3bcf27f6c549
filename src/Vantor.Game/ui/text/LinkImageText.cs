using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Game.UI;

/// <summary>A text with images in place of its picture tags, and with coloured links that report a tap.</summary>
public class LinkImageText : Text, IPointerHandler
{
    private const string LinkColourTag = "<color=#3475E7>";

    /// <summary>The side of the images after <see cref="ResizeImage"/>.</summary>
    public float matchSize;

    protected readonly List<HrefInfo> m_HrefInfos = [];

    private readonly List<Image> m_ImagesPool = [];
    private List<SpriteTagInfor> _imageTags = [];
    private HrefClickEvent? m_OnHrefClick;

    /// <summary>Receives the target of a tapped link.</summary>
    public delegate void HrefClickEvent(string target);

    /// <summary>Finds an image's sprite by name. Without it, the sprites come from the built-in resources.</summary>
    public static Func<string, Sprite?>? funLoadSprite { get; set; }

    public HrefClickEvent? onHrefClick
    {
        get => m_OnHrefClick;
        set => m_OnHrefClick = value;
    }

    public PointerActions Accepts => PointerActions.Click;

    protected override string ShownText => m_OutputText;

    private string m_OutputText => GetOutputText(Value);

    /// <summary>Turns the link tags into colour tags and notes where each link lies in the result.</summary>
    public virtual string GetOutputText(string text)
    {
        m_HrefInfos.Clear();
        var output = new StringBuilder();
        var copied = 0;
        foreach (Match link in RichTags.hrefRegex.Matches(text))
        {
            output.Append(text, copied, link.Index - copied).Append(LinkColourTag);
            m_HrefInfos.Add(new HrefInfo(output.Length, output.Length + link.Groups[2].Length, link.Groups[1].Value));
            output.Append(link.Groups[2].Value).Append("</color>");
            copied = link.Index + link.Length;
        }

        return output.Append(text.AsSpan(copied)).ToString();
    }

    public void ResizeImage() => m_ImagesPool.ForEach(image => image.Owner.Box.SizeDelta = new Vector2(matchSize));

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        var point = Owner.Box.ScreenToLocal(e.Position);
        if (m_HrefInfos.Find(link => link.boxes.Contains(point)) is { } tapped)
        {
            m_OnHrefClick?.Invoke(tapped.name);
        }
    }

    protected override void OnChanged()
    {
        _imageTags = SpriteTagInfor.ParseAll(m_OutputText);
        FillPool();
        for (var i = 0; i < m_ImagesPool.Count; i++)
        {
            m_ImagesPool[i].Enabled = i < _imageTags.Count;
            if (i < _imageTags.Count)
            {
                Dress(m_ImagesPool[i], _imageTags[i]);
            }
        }
    }

    protected override void Reshape(TextShape shape)
    {
        foreach ((var tag, var image) in _imageTags.Zip(m_ImagesPool))
        {
            var corner = tag.TakePlace(shape);
            image.Enabled = corner != null;
            image.Owner.LocalPosition = (corner.GetValueOrDefault() + image.Owner.Box.Size / 2).WithZ(0);
        }

        foreach (var link in m_HrefInfos)
        {
            link.boxes.Boxes.Clear();
            foreach (var glyph in shape.Glyphs.Where(glyph => glyph.Index >= link.startIndex && glyph.Index < link.endIndex))
            {
                link.boxes.Add(glyph.Bounds);
            }
        }
    }

    private static void Dress(Image image, SpriteTagInfor tag)
    {
        if (image.Sprite?.Name != tag.name)
        {
            image.Sprite = funLoadSprite != null ? funLoadSprite(tag.name) : Resources.Load<Sprite>(tag.name);
        }

        image.Owner.Box.SizeDelta = new Vector2(tag.size.Y);
    }

    private void FillPool()
    {
        m_ImagesPool.RemoveAll(image => image.IsDestroyed);
        if (m_ImagesPool.Count == 0 && _imageTags.Count > 0)
        {
            m_ImagesPool.AddRange(Owner.GetAllInTree<Image>());
        }

        while (m_ImagesPool.Count < _imageTags.Count)
        {
            m_ImagesPool.Add(new SceneObject("Image", Owner) { Layer = Owner.Layer }.Add<Image>());
        }
    }

    /// <summary>A link: its characters in the shown text, from the first to one past the last, and its target.</summary>
    protected sealed record HrefInfo(int startIndex, int endIndex, string name)
    {
        public LinkArea boxes { get; } = new();
    }
}
