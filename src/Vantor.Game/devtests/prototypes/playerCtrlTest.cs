/*
 * Builds the controller from the scene objects and feeds it each frame's time; without the call to
 * Begin, Run would return at once and the object would stand still.
 */
namespace Vantor.Game.DevTests;

/// <summary>Runs a <see cref="PlayerCtrl"/>.</summary>
public sealed class playerCtrlTest : Component
{
    public SceneObject inputArea = null!;
    public SceneObject aimObject = null!;

    public PlayerCtrl ctrl { get; private set; } = null!;

    protected override void OnStart()
    {
        ctrl = new PlayerCtrl(inputArea, checkMinDis: 10, aimObject, RotateSpeed: 300, moveSpeed: 10);
        ctrl.Begin();
    }

    protected override void OnFrame() => ctrl.Run(Clock.Delta);
}
