namespace Vantor.Game.UI;

/// <summary>Places an object just after the end of a one-line text.</summary>
public sealed class ExtTextFixedPos : Component
{
    public Text text = null!;
    public SceneObject fixObj = null!;

    /// <summary>The height of the object in its parent's space.</summary>
    public float Y;

    /// <summary>The gap from the text's end to the object's middle, in the object's parent's space.</summary>
    public float Width;

    /// <summary>To be called after the text has changed.</summary>
    /// <remarks>
    /// The end is found in the text's own rectangle and carried into the space of the object's parent, which may be the
    /// text itself or anything else, so that the text's own position is counted once.
    /// </remarks>
    public void FixedPos()
    {
        var (box, width) = (text.Owner.Box.Bounds, text.PreferredWidth);
        var end = box.X + (box.Width - width) * text.Align.ToPoint().X + width;
        var x = Carry(new Vector3(end, 0, 0), text.Owner, fixObj.Parent).X;
        fixObj.LocalPosition = new Vector3(x + Width, Y, 0);
    }

    /// <summary>
    /// A point from one object's space into another's, by way of their nearest common ancestor, so that an ancestor
    /// scaled to nothing while a popup springs in does not matter.
    /// </summary>
    private static Vector3 Carry(Vector3 point, SceneObject from, SceneObject? to)
    {
        var above = new HashSet<SceneObject>();
        for (var node = to; node is not null; node = node.Parent)
        {
            above.Add(node);
        }

        var common = from;
        for (; common is not null && !above.Contains(common); common = common.Parent)
        {
            point = Vector3.Transform(point, LocalMatrix(common));
        }

        var down = Matrix4x4.Identity;
        for (var node = to; node is not null && node != common; node = node.Parent)
        {
            down *= LocalMatrix(node);
        }

        return Matrix4x4.Invert(down, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;
    }

    private static Matrix4x4 LocalMatrix(SceneObject node)
    {
        var matrix = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        matrix.Translation = node.LocalPosition;
        return matrix;
    }
}
