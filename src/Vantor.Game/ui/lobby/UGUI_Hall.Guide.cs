namespace Vantor.Game.UI;

// The control guide: a dark sheet with a round hole over the controls button, shown once.
public sealed partial class UGUI_Hall
{
    private const int GuideTopText = 1050;
    private const int GuideBottomText = 1051;
    private const int GotItText = 1052;
    private const float ReferenceAspect = 9f / 16;
    private const float GuideHoleCells = 15;

    /// <summary>The screen's width in the units in which the hole is measured.</summary>
    private const int m_Width = 100;

    private SceneObject maskRoot = null!;
    private SceneObject maskRotate = null!;
    private Text MaskTopText = null!;
    private Text MaskBottomText = null!;
    private Text MaskGotItText = null!;
    private Camera uiCamera = null!;
    private Material mat = null!;
    private float m_TotalWidth;
    private float m_TotalHeight;
    private float aspectBase;

    private void InitControlGuide()
    {
        maskRoot = Child("newGuide");
        maskRotate = Child("bottom/grid/ctrl/circle");
        MaskTopText = maskRoot.Child<Text>("des/upDes");
        MaskBottomText = maskRoot.Child<Text>("des/downDes");
        MaskGotItText = maskRoot.Child<Text>("btn/des");
        GuideMaskInit();

        // Not OnTap: the guide keeps the lobby locked, and these two are the way out of it.
        maskRoot.Child("ctrl").AttachUGUIOnClick(_ => OpenControls(afterClose: CloseGuide));
        maskRoot.Child("btn").AttachUGUIOnClick(_ =>
        {
            OpenBtnSound();
            CloseGuide();
            Global.m_Instance.QNE_Trigger();
        });
    }

    private bool IsGuideShown => maskRoot.Active;

    // The guide locks the lobby but takes its own two buttons all the same, so the key goes to its "Got it" past the lock.
    private void AnswerBackKeyInGuide()
    {
        if (BackKeyReached)
        {
            PressButton(maskRoot.Child("btn"));
        }
    }

    private void GuideMaskInit()
    {
        uiCamera = Scene.Require("UICamera").Require<Camera>();
        mat = maskRoot.Child<RawImage>("newGuideMask").Material!;
        (m_TotalWidth, m_TotalHeight) = (Screen.Width, Screen.Height);
        aspectBase = ReferenceAspect / Screen.Aspect;
        UpdateField(GuideHoleCells * aspectBase);
    }

    /// <summary>Sizes the hole: its radius in hundredths of the screen's width.</summary>
    private void UpdateField(float pSeeGridNum)
    {
        var across = pSeeGridNum / m_Width;
        var up = across * m_TotalWidth / m_TotalHeight;
        mat.SetVector("_Scale", new Vector4(across * across, up * up, 0, 0));
    }

    private void OpenGuide()
    {
        Lock();
        maskRoot.Active = true;
        maskRotate.Active = true;
        SetText(MaskTopText, GuideTopText);
        SetText(MaskBottomText, GuideBottomText);
        SetText(MaskGotItText, GotItText);

        var target = Child("bottom/grid/ctrl").Position;
        var centre = uiCamera.WorldToViewport(target);
        mat.SetVector("_Center", new Vector4(centre.X, centre.Y, 0, 0));
        maskRoot.Child("ctrl").Position = target;
    }

    private void CloseGuide()
    {
        Profile.FinishGuideToCtrl();
        UnLock();
        maskRoot.Active = false;
        maskRotate.Active = false;
    }
}
