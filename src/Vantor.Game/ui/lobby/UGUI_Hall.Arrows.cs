namespace Vantor.Game.UI;

// The arrows beside the carousel. While the pages move, the row of the Play button fades out and in with them.
public sealed partial class UGUI_Hall
{
    private const float ArrowFadeSeconds = 0.2f;
    private const float ArrowStepSeconds = 0.35f;

    private FadeGroup arrowPart = null!;
    private Skeleton leftArrow = null!;
    private Skeleton rightArrow = null!;
    private AutoLerp leftCtrl = null!;
    private AutoLerp rightCtrl = null!;
    private bool fixPlayBtnFlag;

    private void InitArrows()
    {
        arrowPart = Child<FadeGroup>("changeScene");
        leftArrow = Child<Skeleton>("changeScene/leftArrow");
        rightArrow = Child<Skeleton>("changeScene/rightArrow");
        leftCtrl = InitArrow(leftArrow, step: -1);
        rightCtrl = InitArrow(rightArrow, step: 1);
    }

    private AutoLerp InitArrow(Skeleton arrow, int step)
    {
        var fade = arrow.Owner.Require<AutoLerp>();
        fade.SetUpdateEvent(alpha => OnArrowFade(arrow, alpha));
        fade.SetCostTime(ArrowFadeSeconds);
        OnTap(arrow.Owner.Child("click"), () => TurnPage(curIndex + step));
        return fade;
    }

    private void TurnPage(int index)
    {
        if (index is >= 0 and < PageCount)
        {
            OpenBtnSound();
            scrollOnCenter.ChangeByIndex(ArrowStepSeconds, index, isMoveUpdate: true, null);
        }
    }

    private void OnArrowFade(Skeleton arrow, float alpha)
    {
        arrow.Alpha = alpha;

        // Only an arrow that the page has carries the Play button's row. The first page has no left arrow and the last no
        // right one, and as the pages come to rest there that arrow fades out, which would take the row away with it: after
        // a stall the pages may first rest on the page they were leaving, show both arrows, and then settle on the first.
        if (fixPlayBtnFlag && HasArrow(curIndex, arrow))
        {
            SetPlayRowAlpha(alpha);
        }
    }

    private bool HasArrow(int page, Skeleton arrow) => arrow == leftArrow ? page > 0 : page < PropPage;

    private void SetArrow(int index, bool isFixPlay)
    {
        leftArrow.Alpha = index > 0 ? 1 : 0;
        rightArrow.Alpha = index < PropPage ? 1 : 0;
        FadeArrowsFor(index, isFixPlay);
    }

    private void FadeArrowsFor(int index, bool isFixPlay)
    {
        Action<bool> fadeLeft = index > 0 ? LeftArrowShow : LeftArrowHide;
        Action<bool> fadeRight = index < PropPage ? RightArrowShow : RightArrowHide;
        fadeLeft(isFixPlay);
        fadeRight(isFixPlay);
    }

    private void LeftArrowShow(bool isFixPlay) => FadeArrow(leftArrow, leftCtrl, isShow: true, isFixPlay);

    private void RightArrowShow(bool isFixPlay) => FadeArrow(rightArrow, rightCtrl, isShow: true, isFixPlay);

    private void LeftArrowHide(bool isFixPlay) => FadeArrow(leftArrow, leftCtrl, isShow: false, isFixPlay);

    private void RightArrowHide(bool isFixPlay) => FadeArrow(rightArrow, rightCtrl, isShow: false, isFixPlay);

    private void FadeArrow(Skeleton arrow, AutoLerp fade, bool isShow, bool isFixPlay)
    {
        fixPlayBtnFlag = isFixPlay;
        fade.Play(isShow ? arrow.Alpha : 1 - arrow.Alpha, isForward: !isShow);
        if (isShow)
        {
            arrow.Play("animation", loop: true);
        }
    }
}
