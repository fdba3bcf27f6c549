/*
 * Snaps a scrolled grid to one of its children. OnCreate finds the scroll view and grid and lists,
 * once, the content position that centres each child. When a drag ends, OnPointer picks the
 * nearest of these as the target, and OnFrame moves the content there until it is close enough.
 * Children added or resized later are not measured.
 */
namespace Vantor.Game.UI;

/// <summary>Eases a scroll view over a grid until the child nearest the centre is centred, once a drag has ended.</summary>
public sealed class UGCenterOnChild : Component, IPointerHandler
{
    private const float RestDistance = 0.01f;

    public Type DragType;
    public float centerSpeed = 9;
    public OnCenterHandler? onCenter;

    private readonly List<float> _childrenPos = [];
    private ScrollView _scrollView = null!;
    private SceneObject _container = null!;
    private float _targetPos;
    private bool _centering;

    public delegate void OnCenterHandler(SceneObject centerChild);

    /// <summary>The axis along which the children lie.</summary>
    public enum Type
    {
        Horirantal,
        Vertical,
    }

    /// <summary>
    /// Takes no pointer events while the list is empty, so OnPointer always has a nearest child to
    /// find.
    /// </summary>
    public PointerActions Accepts => _childrenPos.Count > 0 ? PointerActions.Drag | PointerActions.DragEnd : default;

    private float ContentPosition
    {
        get => DragType == Type.Horirantal ? _container.LocalPosition.X : _container.LocalPosition.Y;
        set => _container.LocalPosition = DragType == Type.Horirantal
            ? _container.LocalPosition with { X = value }
            : _container.LocalPosition with { Y = value };
    }

    public void OnPointer(PointerActions action, PointerEvent e)
    {
        // A new drag stops the easing, so the content does not pull against the finger.
        _centering = action == PointerActions.DragEnd;
        if (_centering)
        {
            var nearest = Enumerable.Range(0, _childrenPos.Count).MinBy(i => MathF.Abs(_childrenPos[i] - ContentPosition));
            onCenter?.Invoke(_container.Children[nearest]);
            _targetPos = _childrenPos[nearest];
        }
    }

    protected override void OnCreate()
    {
        if (Owner.Get<ScrollView>() is not { } view)
        {
            Log.Error($"{nameof(UGCenterOnChild)}: {Owner.Name} has no {nameof(ScrollView)}");
            return;
        }

        if (view.Content?.Get<GridLayout>() is not { } grid)
        {
            Log.Error($"{nameof(UGCenterOnChild)}: the content of {Owner.Name} has no {nameof(GridLayout)}");
            return;
        }

        _scrollView = view;
        _container = grid.Owner;
        view.Movement = ScrollMovement.Unrestricted;
        ListPositions(grid);
        onCenter = child => Log.Info(child.Name);
    }

    protected override void OnFrame()
    {
        if (_centering)
        {
            // Clears the speed left over from the drag, which would otherwise keep moving the
            // content during the easing.
            _scrollView.Velocity = Vector2.Zero;
            // Covers a share of the remaining distance: at speed 9 and a frame of 0.02 s, 18
            // percent. The cap at 1 keeps a long frame from overshooting.
            ContentPosition = Maths.Lerp(ContentPosition, _targetPos, MathF.Min(centerSpeed * Clock.Delta, 1));
            _centering = MathF.Abs(_targetPos - ContentPosition) >= RestDistance;
        }
    }

    // The places of the content's top left corner that centre each child.
    private void ListPositions(GridLayout grid)
    {
        var centre = Owner.Box.Bounds.Center;
        var pitch = grid.CellSize + grid.Spacing;
        for (var i = 0; i < _container.Children.Count; i++)
        {
            // With the centre at 0, cells 100 wide and spacing 20, the horizontal positions are
            // -50, -170 and -290. Vertical ones grow instead, since the content moves up to reveal
            // lower children.
            _childrenPos.Add(DragType == Type.Horirantal
                ? centre.X - grid.CellSize.X / 2 - pitch.X * i
                : centre.Y + grid.CellSize.Y / 2 + pitch.Y * i);
        }
    }
}
