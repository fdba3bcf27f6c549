namespace Vantor.Game.UI;

/// <summary>The carousel's scroll view: decides when a drag begins to move the pages and what letting go does.</summary>
public sealed class UGUICtrl_ScrollRect : ScrollView
{
    private const float StartPixels = 7;
    private const float FlipSeconds = 0.35f;

    /// <summary>The speed below which coasting pages snap.</summary>
    public float dragLimit = 2000;

    /// <summary>A swipe of more pixels than this flips a page.</summary>
    public float lockLimit = 20;

    /// <summary>In step mode: the drag has not yet changed the page and still moves the content.</summary>
    public bool isCouldDrag;

    private UGUICtrl_ScrollOnCenter ctrl = null!;
    private bool isCheckFix;
    private Vector2 BeginPos;
    private int BeginIndex;
    private bool isMovingFlag;

    // The one finger that moves the pages. A second one that drags them meanwhile is ignored: its own begin and end would
    // otherwise undo what the first one started, and the pages would never be told to come to rest. A release always
    // reaches the dragged object, even one hidden since, so the first finger's end is never missed.
    private PointerEvent? finger;

    protected override void OnStart() => ctrl = Owner.Require<UGUICtrl_ScrollOnCenter>();

    protected override void OnFrame()
    {
        if (isCheckFix && MathF.Abs(ctrl.AlongAxis(Velocity)) < dragLimit)
        {
            isCheckFix = false;
            ctrl.FixedPos();
        }
    }

    protected override void OnDragBegin(PointerEvent e)
    {
        if (finger is not null)
        {
            return;
        }

        finger = e;
        base.OnDragBegin(e);
        isMovingFlag = false;
        isCouldDrag = true;
        BeginPos = e.Position;
        BeginIndex = ctrl.CurIndex;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (e != finger)
        {
            return;
        }

        if (isMovingFlag)
        {
            if (isCouldDrag || !ctrl.isStepByStep)
            {
                base.OnDrag(e);
            }
        }
        else if (MathF.Abs(ctrl.AlongAxis(e.Position - BeginPos)) >= StartPixels)
        {
            ctrl.TriggerDragBegin();
            ctrl.StopMotions();
            isMovingFlag = true;
        }
    }

    protected override void OnDragEnd(PointerEvent e)
    {
        if (e != finger)
        {
            return;
        }

        finger = null;
        if (!isMovingFlag)
        {
            return;
        }

        if (!ctrl.isStepByStep)
        {
            base.OnDragEnd(e);
            isCheckFix = true;
        }
        else if (!TryFlip(ctrl.AlongAxis(e.Position - BeginPos)))
        {
            ctrl.FixedPos();
        }
    }

    private bool TryFlip(float swipe) =>
        MathF.Abs(swipe) > lockLimit && ctrl.CurIndex == BeginIndex
        && ctrl.ChangeByIndex(FlipSeconds, BeginIndex - MathF.Sign(swipe), isMoveUpdate: true);
}
