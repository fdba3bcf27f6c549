/*
 * Shows a translated explanation with a button that closes the panel and goes on to
 * AttManager.ShowAppleAttUI. Init finds the parts, wires the button and the privacy link, shrinks
 * the frame where needed and then lets FillTexts set texts and layout, which needs the parts found
 * first. Run only serves a developer key that changes the language.
 */
namespace Vantor.Game.Services;

/// <summary>The guide panel that comes before the tracking-permission prompt.</summary>
public class UGUI_AttPanel : UIBase
{
    private const string Frame = "Animation/ShowBack";
    private const string Board = Frame + "/bg/bg0";
    private const int TipsText = 1171;
    private const int DescriptionText = 1172;
    private const int ButtonText = 1173;
    private const float ChineseTitleY = 145;
    private const float TitleY = 140;

    private static readonly Vector2 ChineseBoardSize = new(810, 509.6f);
    private static readonly Vector2 BoardSize = new(810, 713);
    private static readonly Vector2 TitleSize = new(700, 300);

    /// <summary>The languages that the developer key steps through.</summary>
    private static readonly Language[] TestLanguages =
    [
        Language.Chinese, Language.English, Language.Japanese, Language.Korean,
        Language.German, Language.French, Language.Other,
    ];

    private LayoutBox bg = null!;
    private LinkImageText mTips = null!;
    private Text mDes = null!;
    private Text mBtn = null!;
    private int pp;

    public override void Init()
    {
        bg = Child(Board).Box;
        mTips = Child<LinkImageText>(Board + "/title");
        mDes = Child<Text>(Board + "/des");
        mBtn = Child<Text>(Board + "/btn");
        OnTap(Board + "/btn", () => Close(callback: AttManager.ShowAppleAttUI));
        Child(Board + "/clickText").AttachUGUIOnClick(_ => App.OpenAddress(Settings.Text("links.privacy")));

        var rate = Extension.VerticalScreenGetScaleRateWithoutLimit(ReferenceWidth, ReferenceHeight);
        // Only shrinks: a rate of 1 or more leaves the frame at its own size.
        if (rate < 1)
        {
            Child(Frame).SetNormalLocalScale(rate);
        }

        FillTexts();
    }

    public override void Run(float secTime)
    {
        if (!Keys.WasPressed(Key.U))
        {
            return;
        }

        if (pp > 0)
        {
            LocalizationManager.m_Instance.SetLanguage(TestLanguages[pp - 1]);
        }

        // Eight states for seven languages: the first press only moves pp from 0 to 1, the next
        // seven set a language each, and after 7 it is 0 again.
        pp = (pp + 1) % (TestLanguages.Length + 1);
    }

    private void FillTexts()
    {
        var texts = LocalizationManager.m_Instance;
        // Line breaks that the text holds as a backslash and a letter are turned into real ones
        // here.
        mTips.Value = texts.GetText(TipsText).Replace("\\n", "\n").Replace("\\r", "\r");
        mDes.Value = texts.GetText(DescriptionText);
        mBtn.Value = texts.GetText(ButtonText);

        // Chinese hides the privacy link and gets a lower board, 509.6 instead of 713.
        var chinese = texts.CheckIsCN();
        Child(Board + "/clickText").Active = !chinese;
        bg.SizeDelta = chinese ? ChineseBoardSize : BoardSize;
        mTips.Owner.SetLocalPosY(chinese ? ChineseTitleY : TitleY);
        mTips.Owner.Box.SizeDelta = TitleSize;
        mTips.MarkChanged();
    }
}
