/*
 * Runs the screenshot card on the results screen, which grows from a small tilted picture to an
 * open card, offers the share and shrinks back. Taps only change the step through SetCardStep;
 * RunShareCard does the moving, frame by frame, and calls Share once the card is fully open. One
 * set of tweens serves both ways, forwards to open and in reverse to close. OpenCard locks the
 * screen, and the lock is held until the card is small again.
 */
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
    private readonly clTimerBetweenValue shScale = new(CardTime, Vector3.One, OpenCardScale);
    private readonly clTimerBetweenValue shPos = new(CardTime, screenShotBegin2, Vector3.Zero);
    private readonly clTimerBetweenValue shRotate = new(CardTime, SmallCardAngle, 0f);
    private readonly clTimerBetweenValue shTextSize = new(CardTime, SmallCaptionScale, OpenCaptionScale);
    private readonly clTimerBetweenValue shMaskAlpha = new(CardTime, 0f, OpenMaskAlpha);

    private SceneObject screenShotRoot = null!;
    private RawImage screenShotImage = null!;
    private Text screenShotShareText = null!;
    private RawImage screenShotMask = null!;
    private CardStep screenShotStep;
    private bool isHaveSavePic;
    private bool _sharedOnPage;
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
        // Read once here, because CropPicture later overwrites the size of this same box.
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
        // A step of no time writes the tweens' starting values, which puts the card in its small
        // pose.
        MoveCard(0, opening: true);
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

    /// <summary>
    /// The tweens are reset at each change of step, since the next leg must start from its own
    /// beginning. The mask goes on taking the pointer while the card closes; CloseCard ignores
    /// those taps because the step is no longer Open.
    /// </summary>
    private void SetCardStep(CardStep step)
    {
        screenShotStep = step;
        Array.ForEach([shScale, shPos, shRotate, shTextSize, shMaskAlpha], tween => tween.reset());
        screenShotRoot.Require<Image>().TakesPointer = step == CardStep.Small;
        screenShotMask.TakesPointer = step is CardStep.Open or CardStep.Closing;
    }

    private void RunShareCard(float seconds)
    {
        // No frame runs while the page is up, so this is the player's return from it: the share is over.
        if (screenShotStep == CardStep.Open && _sharedOnPage)
        {
            _sharedOnPage = false;
            CloseCard();
        }

        if (screenShotStep is CardStep.Small or CardStep.Open)
        {
            return;
        }

        // Kept in a local because SetCardStep below changes the step before the last branch asks
        // which way the card was going.
        var opening = screenShotStep == CardStep.Opening;
        MoveCard(seconds, opening);
        // The five tweens share CardTime and are fed the same seconds, so the scale's end stands
        // for them all.
        if (!shScale.isFinished())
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

    private void MoveCard(float seconds, bool opening)
    {
        Vector3 Point(clTimerBetweenValue tween) => opening ? tween.vRun(seconds) : tween.vRunReverse(seconds);
        float Number(clTimerBetweenValue tween) => opening ? tween.fRun(seconds) : tween.fRunReverse(seconds);

        // Each of these calls also advances its tween, so each is made once a frame. The scale
        // comes before CropPicture, which reads it.
        screenShotRoot.LocalScale = Point(shScale);
        screenShotRoot.LocalPosition = Point(shPos);
        screenShotRoot.LocalEuler = new Vector3(0, 0, Number(shRotate));
        var caption = screenShotShareText.Owner;
        // Only y is corrected, against the card's uneven stretch. The caption's height goes from
        // 0.33 × 1 to 0.17 × 6.33, about 1.08, or 3.3 times as much, which matches the card's 3.31
        // in width.
        caption.LocalScale = caption.LocalScale with { Y = Number(shTextSize) };
        screenShotMask.Alpha = Number(shMaskAlpha);
        CropPicture();
    }

    /// <summary>The card stretches unevenly, so the picture is sized against that to cover its window undistorted.</summary>
    private void CropPicture()
    {
        // Dividing by the card's scale cancels its stretch. With an aspect of 0.5, a window of 100
        // by 100 and the open scale, the larger factor is about 662 and the box becomes 100 by
        // 104.6, which the card stretches to 331 by 662, again 0.5.
        var picture = new Vector2(Screen.Aspect, 1) / screenShotRoot.LocalScale.XY();
        var cover = _pictureWindow / picture;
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
        // If the share put up no page, the flag stays false and the card remains open until the
        // mask is tapped.
        _sharedOnPage = Cover.IsShown;
    }
}
