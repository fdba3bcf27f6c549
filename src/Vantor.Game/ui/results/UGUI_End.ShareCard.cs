namespace Vantor.Game.UI;

public partial class UGUI_End
{
    private const int ShareText = 1068;
    private const int ShareFromResults = 2;
    private const float CardTime = 0.3f;
    private const float SmallCardAngle = -13.13f;
    private const float SmallCaptionScale = 0.33f;
    private const float OpenCaptionScale = 0.17f;
    private const float OpenMaskAlpha = 0.5f;

    private static readonly Vector3 screenShotBegin2 = new(18.31f, -628.68f, 0);
    private static readonly Vector3 OpenCardScale = new(3.31f, 6.33f, 1);

    private readonly clTimerBetweenValue shareAudioTimer = PanelWait.Of(0.9f);
    private readonly clTimerBetweenValue _cardTween = PanelWait.Of(CardTime);

    private SceneObject screenShotRoot = null!;
    private RawImage screenShotImage = null!;
    private Text screenShotShareText = null!;
    private RawImage screenShotMask = null!;
    private CardStep screenShotStep;
    private bool isHaveSavePic;
    private Vector2 _pictureWindow;

    private enum CardStep
    {
        Small = 1,
        Opening,
        Open,
        Closing,
    }

    private void InitShareCard()
    {
        screenShotRoot = Child("ScreenShot");
        screenShotImage = screenShotRoot.Child<RawImage>("image");
        _pictureWindow = screenShotImage.Owner.Box.Size;
        screenShotShareText = screenShotRoot.Child<Text>("des");
        screenShotMask = Child<RawImage>("ScreenMask");
        OnTap(screenShotRoot, OpenCard);

        // The screen is locked while the card is open, so this tap must not ask the lock.
        screenShotMask.Owner.AttachUGUIOnClick(_ => CloseCard());
    }

    private void ResetShareCard()
    {
        shareAudioTimer.reset();
        isHaveSavePic = false;
        screenShotShareText.Value = LocalizationManager.m_Instance.GetText(ShareText);
        screenShotImage.Picture = ScreenShotManager.m_Instance.GetScreenShotTexture();
        SetCardStep(CardStep.Small);
        PoseCard(0);
    }

    private void OpenCard()
    {
        OpenBtnSound();
        Lock();
        SetCardStep(CardStep.Opening);
    }

    private void CloseCard()
    {
        if (screenShotStep == CardStep.Open)
        {
            SetCardStep(CardStep.Closing);
        }
    }

    private void SetCardStep(CardStep step)
    {
        screenShotStep = step;
        _cardTween.reset();
        screenShotRoot.Require<Image>().TakesPointer = step == CardStep.Small;
        screenShotMask.TakesPointer = step is CardStep.Open or CardStep.Closing;
    }

    private void RunShareCard(float seconds)
    {
        if (screenShotStep is CardStep.Small or CardStep.Open)
        {
            return;
        }

        bool opening = screenShotStep == CardStep.Opening;
        float progress = _cardTween.fRun(seconds);
        PoseCard(opening ? progress : 1 - progress);
        if (!_cardTween.isFinished())
        {
            return;
        }

        SetCardStep(opening ? CardStep.Open : CardStep.Small);
        if (opening)
        {
            Share();
        }
        else
        {
            UnLock();
        }
    }

    /// <summary>Places the card between small (0) and open (1).</summary>
    private void PoseCard(float openness)
    {
        screenShotRoot.LocalScale = Vector3.Lerp(Vector3.One, OpenCardScale, openness);
        screenShotRoot.LocalPosition = Vector3.Lerp(screenShotBegin2, Vector3.Zero, openness);
        screenShotRoot.LocalEuler = new Vector3(0, 0, Maths.Lerp(SmallCardAngle, 0, openness));
        SceneObject caption = screenShotShareText.Owner;
        caption.LocalScale = caption.LocalScale with { Y = Maths.Lerp(SmallCaptionScale, OpenCaptionScale, openness) };
        screenShotMask.Alpha = OpenMaskAlpha * openness;
        CropPicture();
    }

    /// <summary>The card stretches unevenly, so the picture is sized against that to cover its window undistorted.</summary>
    private void CropPicture()
    {
        Vector2 picture = new Vector2(Screen.Aspect, 1) / screenShotRoot.LocalScale.XY();
        Vector2 cover = _pictureWindow / picture;
        screenShotImage.Owner.Box.SizeDelta = picture * MathF.Max(cover.X, cover.Y);
    }

    private void Share()
    {
        gameAnalyticsButton("Share");
        if (!isHaveSavePic)
        {
            ScreenShotManager.m_Instance.SaveTempShot();
            isHaveSavePic = true;
        }

        SDKManager.m_Instance.ShowShare(ShareFromResults);
    }
}
