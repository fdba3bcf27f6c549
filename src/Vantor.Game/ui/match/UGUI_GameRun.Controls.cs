/*
 * Holds the steering modes and passes questions about steering to the current one. InitControls
 * fills the table, ChangeControl picks a mode and OpenJointed starts it. CloseJointed stops the
 * mode but keeps it selected, so the next OpenJointed starts the same one.
 */
namespace Vantor.Game.UI;

public sealed partial class UGUI_GameRun
{
    private readonly Dictionary<ControlType, ControlBase> controlSystem = [];
    private UGUICtrl_JointedArm fixedJinted = null!;
    private SceneObject TopTouchCanvas = null!;

    /// <summary>The current control mode is started and gets its per-frame step.</summary>
    private bool flag;

    /// <summary>The floating joystick.</summary>
    public UGUICtrl_JointedArm jointed { get; private set; } = null!;

    /// <summary>
    /// Null until the first ChangeControl. Until then the player counts as not steering and the
    /// direction is zero.
    /// </summary>
    public ControlBase? CurControlDevice { get; private set; }

    /// <summary>Makes a control mode the current one. It starts with the next <see cref="OpenJointed"/>.</summary>
    public void ChangeControl(ControlType type)
    {
        // The old mode stops before the new one is chosen, because the two fixed modes share one
        // joystick.
        CurControlDevice?.Stop();
        // The type must be one that InitControls registered; the lookup throws on others.
        CurControlDevice = controlSystem[type];
        CurControlDevice.OnChange();
    }

    public void OpenJointed()
    {
        CurControlDevice?.Start();
        // Set even if no mode has been picked, so it does not prove that CurControlDevice is
        // present.
        flag = true;
    }

    public void CloseJointed()
    {
        CurControlDevice?.Stop();
        flag = false;
    }

    /// <summary>Whether the player is steering.</summary>
    public bool CheckIsDragging() => CurControlDevice?.CheckIsWorking() ?? false;

    public Vector2 GetJointedDir() => CurControlDevice?.GetDirection() ?? Vector2.Zero;

    public void ShowTouchModeCanvas(bool isShow) => TopTouchCanvas.Active = isShow;

    private void InitControls()
    {
        var uiCamera = Scene.Require("UICamera").Require<Camera>();
        jointed = Child<UGUICtrl_JointedArm>("jointedTouchCanvas");
        jointed.SetRenderCamera(uiCamera);
        fixedJinted = Child<UGUICtrl_JointedArm>("fixedJointedTouchCanvas");
        fixedJinted.SetRenderCamera(uiCamera);
        TopTouchCanvas = Child("deskTop");

        controlSystem[ControlType.eFollowJointed] = new ControlFollow(jointed);
        // The left and right modes wrap the same arm, so they must not run at the same time.
        controlSystem[ControlType.eFixedJointedCloseToLeftSide] = new ControlLeftFixed(fixedJinted);
        controlSystem[ControlType.eFixedJointedCloseToRightSide] = new ControlRighFixed(fixedJinted);
        controlSystem[ControlType.eDeskTopJointed] = new ControlDeskTop(TopTouchCanvas);
    }
}
