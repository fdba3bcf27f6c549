using System.Collections;
using System.Text.RegularExpressions;

namespace Vantor.Game.UI;

/// <summary>A text whose links are tinted and underlined, turn red when pressed, and open their address when tapped.</summary>
public sealed partial class UIHyperlinkText : Text, IPointerHandler
{
    public static readonly Color redNeed = Color.FromBytes(187, 62, 55);
    public static readonly Color blueNeed = Color.FromBytes(64, 123, 128);

    private const float waitSec = 0.2f;
    private const float UnderlineThickness = 4;
    private const float UnderlineOverhang = 8;

    private readonly List<HyperlinkInfo> hyperlinkInfoList = [];

    public PointerActions Accepts => PointerActions.Down | PointerActions.Up | PointerActions.Click;

    protected override string ShownText => RichTags.hrefRegex.Replace(Value, "$2");

    /// <summary>What gets no glyph: white space, and the colour tags.</summary>
    [GeneratedRegex(@"\s|</?color[^>]*>")]
    private static partial Regex Unseen { get; }

    /// <summary>Finds the links in a tagged text. The component's own text must show the same characters.</summary>
    public void Init(string fixValue)
    {
        GetOutputText(fixValue);
        MarkChanged();
    }

    /// <summary>Lists the links of a tagged text, and returns it without their link and colour tags.</summary>
    public string GetOutputText(string text)
    {
        hyperlinkInfoList.Clear();
        var plain = "";
        var read = 0;
        foreach (Match link in RichTags.hrefRegex.Matches(text))
        {
            plain += text[read..link.Index];
            var inner = RichTags.colorRegex.Replace(link.Groups[2].Value, "$2");
            hyperlinkInfoList.Add(new HyperlinkInfo(CountGlyphs(plain), link.Groups[1].Value, inner));
            plain += inner;
            read = link.Index + link.Length;
        }

        return plain + text[read..];
    }

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        if (action == PointerActions.Up)
        {
            StartRoutine(ReleaseLinks());
            return;
        }

        var point = Owner.Box.ScreenToLocal(e.Position);
        if (hyperlinkInfoList.Find(link => link.BoxList.Contains(point)) is not { } hit)
        {
            return;
        }

        if (action == PointerActions.Down)
        {
            hit.innerTextColor = redNeed;
            MarkChanged();
        }
        else
        {
            App.OpenAddress(hit.RefValue);
        }
    }

    protected override void Reshape(TextShape shape)
    {
        foreach (var link in hyperlinkInfoList)
        {
            link.BoxList.Boxes.Clear();
            for (var i = link.StartIndex; i < link.EndIndex && i < shape.Glyphs.Count; i++)
            {
                shape.Glyphs[i] = shape.Glyphs[i] with { Color = link.innerTextColor };
                link.BoxList.Add(shape.Glyphs[i].Bounds);
            }

            foreach (var box in link.BoxList.Boxes)
            {
                var underline = Rect.FromEdges(
                    box.XMin - UnderlineOverhang, box.YMin - UnderlineThickness, box.XMax + UnderlineOverhang, box.YMin);
                shape.AddBar(underline, link.innerTextColor);
            }
        }
    }

    private static int CountGlyphs(string text) =>
        Unseen.Replace(RichTags.m_spriteTagRegex.Replace(text, "_"), "").EnumerateRunes().Count();

    private IEnumerator ReleaseLinks()
    {
        yield return Wait.Seconds(waitSec);
        hyperlinkInfoList.ForEach(link => link.innerTextColor = blueNeed);
        MarkChanged();
    }

    /// <summary>A link: its first glyph, its address and its text.</summary>
    private sealed record HyperlinkInfo(int StartIndex, string RefValue, string InnerValue)
    {
        /// <summary>One past its last glyph.</summary>
        public int EndIndex { get; } = StartIndex + CountGlyphs(InnerValue);

        public LinkArea BoxList { get; } = new();

        public Color innerTextColor { get; set; } = blueNeed;
    }
}
