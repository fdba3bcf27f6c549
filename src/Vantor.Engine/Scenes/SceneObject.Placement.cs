/*
 * Stores position, rotation and scale relative to the parent and derives world values from them.
 * World setters convert through the parent and end in the local setters. A change marks the object
 * and its descendants as moved, and the matrix is rebuilt only when next read, parents first.
 * Matrices multiply from child to parent, but quaternions put the parent on the left.
 */
namespace Vantor.Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Quaternion _localRotation = Quaternion.Identity;
    /// <summary>
    /// Null means that the angles must be derived from the rotation. Otherwise they are kept as
    /// set, so 450 degrees reads back as 450.
    /// </summary>
    private Vector3? _localEuler = Vector3.Zero;
    private Matrix4x4 _worldMatrix;
    private bool _moved = true;
    private LayoutBox? _box;

    /// <summary>The object's rectangle in the UI, made on first use.</summary>
    public LayoutBox Box => _box ??= new LayoutBox(this);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
            {
                return;
            }

            MoveTo(value);
            // MoveTo does not tell the box, so the setter does.
            _box?.FollowOwner();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
            {
                return;
            }

            _localScale = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localEuler = null;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localEuler ??= Maths.ToEuler(_localRotation);
        set
        {
            LocalRotation = Maths.FromEuler(value);
            // Must follow the rotation, whose setter clears the stored angles.
            _localEuler = value;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        // Undoes the parent's turn: under a parent at 90 degrees about Y, a world turn of 120
        // about Y becomes a local 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Maths.ToEuler(Rotation);
        set => Rotation = Maths.FromEuler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_moved)
            {
                RebuildMatrix();
            }

            // The reference points into the field, so a caller that needs the present value later
            // must copy it.
            return ref _worldMatrix;
        }
    }

    internal LayoutBox? BoxIfAny => _box;

    public void Rotate(Vector3 axis, float degrees, bool inWorld = false)
    {
        // The axis must have length 1, or the result is no pure rotation.
        var turn = Quaternion.CreateFromAxisAngle(axis, Maths.ToRadians(degrees));
        if (inWorld)
        {
            // On the left the turn acts about world axes, on the right about the object's own.
            // Normalizing keeps rounding errors from piling up.
            Rotation = Quaternion.Normalize(turn * Rotation);
        }
        else
        {
            LocalRotation = Quaternion.Normalize(_localRotation * turn);
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space; an object scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        if (WorldMatrix.IsIdentity)
        {
            return world;
        }

        return Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    internal void MoveTo(Vector3 localPosition)
    {
        _localPosition = localPosition;
        MarkMoved();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        // A parent flat on any axis would mean dividing by zero, so the local scale then stays.
        // Otherwise a world scale of 6 under a parent of 2 gives 3.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
        {
            LocalScale = scale / parentScale;
        }
    }

    private void RebuildMatrix()
    {
        _worldMatrix = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
        {
            _worldMatrix *= Matrix4x4.CreateFromQuaternion(_localRotation);
        }

        // Set after scale and rotation, so that neither alters the offset; only the parent's
        // matrix does.
        _worldMatrix.Translation = _localPosition;
        if (Parent is not null)
        {
            _worldMatrix *= Parent.WorldMatrix;
        }

        _moved = false;
    }

    private void MarkMoved()
    {
        // Marked objects have marked descendants, since a child's rebuild also rebuilds its
        // parents. Several moves between two reads thus walk the tree once.
        if (_moved)
        {
            return;
        }

        _moved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
