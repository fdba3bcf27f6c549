namespace Vantor.Game.UI;

/// <summary>The on-screen joystick: turns drags on its input area into a direction and a strength.</summary>
public sealed class UGUICtrl_JointedArm : Component
{
    private const float DeadZone = 0.00001f;

    public JointedArmType Type;
    public SceneObject InputArea = null!;

    /// <summary>The base ring.</summary>
    public SceneObject OutCircle = null!;

    /// <summary>The knob. Its parent's origin is the ring's centre.</summary>
    public SceneObject InsideCircle = null!;
    public Camera RenderCamera = null!;

    /// <summary>How far the knob may leave the centre.</summary>
    public float InsideMoveRange = 1;

    /// <summary>The strength of the last input, from 0 to 1. Like the direction, it outlasts the drag.</summary>
    public float value;
    public Vector2 direction;

    /// <summary>Where on the screen the last floating drag began.</summary>
    public Vector2 centerPos;
    public bool isDragging;

    /// <summary>Whether the joystick appears under the finger or stays in its place.</summary>
    public enum JointedArmType
    {
        Follow,
        Fixed,
    }

    public void SetRenderCamera(Camera camera) => RenderCamera = camera;

    public void OpenJointed()
    {
        isDragging = false;
        InputArea.Active = true;
    }

    public void CloseJointed()
    {
        LetGo();
        InputArea.Active = false;
    }

    public void RegisterFixedDragEvent()
    {
        ShowCircles(true);
        InputArea.AttachUGUIOnBeginDrag((_, pointer) => Steer(pointer.Position));
        InputArea.AttachUGUIOnDrag((_, pointer) => MoveKnob(pointer.Position));
        InputArea.AttachUGUIOnEndDrag((_, _) => LetGo());
    }

    public void RegisterFollowDragEvent()
    {
        ShowCircles(false);
        InputArea.AttachUGUIOnBeginDrag((_, pointer) => AppearAt(pointer.Position));
        InputArea.AttachUGUIOnDrag((_, pointer) => Steer(pointer.Position));
        InputArea.AttachUGUIOnEndDrag((_, _) => LetGo());
    }

    protected override void OnCreate()
    {
        if (Type == JointedArmType.Follow)
        {
            RegisterFollowDragEvent();
        }
        else
        {
            RegisterFixedDragEvent();
        }
    }

    private void AppearAt(Vector2 screenPosition)
    {
        if (Pointer.TouchCount > 1)
        {
            return;
        }

        OutCircle.Position = RenderCamera.ScreenToWorld(screenPosition.WithZ(0));
        OutCircle.LocalPosition = OutCircle.LocalPosition with { Z = 0 };
        InsideCircle.LocalPosition = Vector3.Zero;
        ShowCircles(true);
        centerPos = screenPosition;
    }

    private void Steer(Vector2 screenPosition)
    {
        isDragging = true;
        MoveKnob(screenPosition);
    }

    private void MoveKnob(Vector2 screenPosition)
    {
        InsideCircle.Position = RenderCamera.ScreenToWorld(screenPosition.WithZ(0)) with { Z = 0 };
        var offset = InsideCircle.LocalPosition.XY();
        var distance = offset.Length();
        var reach = MathF.Min(distance, InsideMoveRange);
        direction = distance > DeadZone ? offset / distance : Vector2.Zero;
        value = reach / InsideMoveRange;
        InsideCircle.LocalPosition = (direction * reach).WithZ(0);
    }

    private void LetGo()
    {
        isDragging = false;
        InsideCircle.LocalPosition = Vector3.Zero;
        ShowCircles(Type == JointedArmType.Fixed);
    }

    private void ShowCircles(bool shown)
    {
        OutCircle.Active = shown;
        InsideCircle.Active = shown;
    }
}
