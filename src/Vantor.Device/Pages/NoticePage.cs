namespace Vantor.Device;

/// <summary>A short notice in place of a link that has no address.</summary>
internal sealed class NoticePage : DevicePage
{
    private const float DetailRoom = 160;

    // The room above and below a detail of several lines, about what a single line has in its box.
    private const float DetailMargin = 28;

    // A notice opens by itself, often a frame after the click that led to it and with its OK where that button was. The
    // second click of a quick double click comes well within 0.4 s of the first, and the card takes 0.3 s to grow in;
    // nobody has read a notice sooner than that.
    private const float NoticePressGuard = 0.4f;

    protected override float PressGuard => NoticePressGuard;

    /// <param name="notice">Names the title, the text and the picture.</param>
    /// <param name="detail">Small print under the text, such as a file's path.</param>
    public static void Show(string notice, string detail) => Open<NoticePage>("notice").Fill(notice, detail);

    /// <summary>Says that a mail or a page cannot be opened because its address is not set.</summary>
    public static void ShowForMissingAddress(string address) =>
        Show(address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? "mail" : "page", "");

    private void Fill(string notice, string detail)
    {
        SetText("board/title/des", notice + ".title");
        SetText("board/text", notice + ".text");
        SetText("board/ok/des", "ok");
        Owner.Child("board/picture/" + notice).Active = true;
        var detailText = Owner.Child<Text>("board/detail/text");
        detailText.Value = detail;
        Owner.Child("board/detail").Active = detail.Length > 0;
        if (detail.Length > 0)
        {
            // A long detail, such as a list of files, gets the lines it needs at its full size, below the ones it has, and
            // keeps clear of the edges of its box as a single line does.
            var detailBox = detailText.Owner.Parent!.Box;
            var extra = Math.Max(0, detailText.PreferredHeight + 2 * DetailMargin - detailText.Owner.Box.Size.Y);
            detailBox.SizeDelta += new Vector2(0, extra);
            detailBox.Offset -= new Vector2(0, extra / 2);
            Owner.Child("board").Box.SizeDelta += new Vector2(0, DetailRoom + extra);
        }

        OnTap("board/ok", Back);
    }
}
