namespace Vantor.Game.Services;

/// <summary>The consent screen: one sentence with links to the privacy policy and the terms, and OK.</summary>
public class UGUI_GDPR : UIBase
{
    private const int TitleText = 1155;
    private const int OkText = 1163;

    public override void Init()
    {
        FitToScreen();
        SetText("board/title/des", TitleText);
        SetText("board/page1/ok/des", OkText);

        var language = LocalizationManager.m_Instance.CheckIsCN() ? "Chinese" : "English";
        var sentence = Settings.Text("consent.sentence" + language);
        var privacy = Settings.Text("consent.privacyLabel" + language);
        var terms = Settings.Text("consent.termsLabel" + language);
        var text = Child<UIHyperlinkText>("board/page1/des");
        text.Value = string.Format(sentence, privacy, terms);
        text.Init(string.Format(sentence, Link("links.privacy", privacy), Link("links.terms", terms)));

        OnTap("board/page1/ok", Accept);
    }

    private void Accept()
    {
        QZSDK.setGDPRResult(QZSDK.Yes);
        SDKManager.m_Instance.gdpr_accept = true;
        Close(isDestroy: true);
    }

    // Links are matched to the shown text glyph by glyph, and spaces have none.
    private static string Link(string addressKey, string label) =>
        $"<a href={Settings.Text(addressKey)}>{label.Replace(" ", "")}</a>";
}
