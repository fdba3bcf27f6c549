/*
 * Turns the pointer's place on the screen into a direction from its centre. Down and up events on
 * the click range set and clear the dragging flag, and Update refreshes the direction only while
 * it is set.
 */
namespace RzControl;

/// <summary>Steers from the centre of the screen toward the finger, wherever it presses.</summary>
public sealed class ControlDeskTop : ControlBase
{
    private static readonly Vector2 Center = new(0.5f);

    private bool IsDragging;
    private Vector2 Direction;

    public ControlDeskTop(SceneObject ClickRange)
    {
        ClickRange.AttachUGUIOnDown(_ => Press());
        ClickRange.AttachUGUIOnUp(_ => IsDragging = false);
    }

    /// <summary>
    /// Keeps its last value after release, so CheckIsWorking has to tell whether it still counts.
    /// </summary>
    public override Vector2 GetDirection() => Direction;

    public override bool CheckIsWorking() => IsDragging;

    public override void OnChange() => RZManager.m_Instance.UGUIGameRun.ShowTouchModeCanvas(true);

    public override void Update()
    {
        if (IsDragging)
        {
            FollowPointer();
        }
    }

    private void Press()
    {
        if (IsDragging)
        {
            return;
        }

        IsDragging = true;
        FollowPointer();
    }

    private void FollowPointer() => Direction = Pointer.Position / new Vector2(Screen.Width, Screen.Height) - Center;
}
