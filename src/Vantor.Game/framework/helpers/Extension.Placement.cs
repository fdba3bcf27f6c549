namespace Vantor.Game.Framework;

/// <summary>Everyday operations on scene objects, layout boxes, colours, texts and times.</summary>
public static partial class Extension
{
    public static void SetLocalPosX(this SceneObject target, float x) =>
        target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalPosY(this SceneObject target, float y) =>
        target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this SceneObject target, float z) =>
        target.LocalPosition = target.LocalPosition with { Z = z };

    public static void SetPosX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetPosY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetPosZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    public static void ChangeLocalPos(this SceneObject target, Vector3 delta) => target.LocalPosition += delta;

    public static void ChangeLocalPos(this SceneObject target, float x, float y, float z) =>
        target.ChangeLocalPos(new Vector3(x, y, z));

    /// <summary>Sets the local or the world position.</summary>
    public static void Place(this SceneObject target, Vector3 position, bool isLocal)
    {
        if (isLocal)
        {
            target.LocalPosition = position;
        }
        else
        {
            target.Position = position;
        }
    }

    public static void SetNormalLocalScale(this SceneObject target, float size) => target.LocalScale = new Vector3(size);

    public static void SetLocalScaleX(this SceneObject target, float x) => target.LocalScale = target.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject target, float y) => target.LocalScale = target.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject target, float z) => target.LocalScale = target.LocalScale with { Z = z };

    public static void SetLocalRotateX(this SceneObject target, float degrees) =>
        target.LocalEuler = target.LocalEuler with { X = degrees };

    public static void SetLocalRotateY(this SceneObject target, float degrees) =>
        target.LocalEuler = target.LocalEuler with { Y = degrees };

    public static void SetLocalRotateZ(this SceneObject target, float degrees) =>
        target.LocalEuler = target.LocalEuler with { Z = degrees };

    /// <summary>Puts the object on its parent's origin, unscaled and unturned.</summary>
    public static void NormalLize(this SceneObject target)
    {
        target.LocalScale = Vector3.One;
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Reparents the object and, with <paramref name="isNormal"/>, resets its local placement.
    /// Name that argument: a bare boolean selects the object's own <c>SetParent</c>, where it means something else.
    /// </summary>
    public static void SetParent(this SceneObject target, SceneObject? parent, bool isNormal)
    {
        target.SetParent(parent, keepWorld: true);
        if (isNormal)
        {
            target.NormalLize();
        }
    }

    /// <summary>Reparents the object, resets its local placement and puts it behind its siblings.</summary>
    public static void SetParentInFirst(this SceneObject target, SceneObject parent)
    {
        target.SetParent(parent, isNormal: true);
        target.SendToBack();
    }

    /// <summary>Turns the object in the x-y plane so that its up axis points along the direction.</summary>
    public static void RotateBySpeedDir(this SceneObject target, Vector3 direction) =>
        target.Euler = new Vector3(0, 0, MathExtension.SignedAngle(Vector3.UnitY, direction));

    public static Vector3 RotateByX(this Vector3 vector, float degrees) => Turn(vector, Vector3.UnitX, degrees);

    public static Vector3 RotateByY(this Vector3 vector, float degrees) => Turn(vector, Vector3.UnitY, degrees);

    /// <summary>Positive angles turn counter-clockwise as seen on screen.</summary>
    public static Vector3 RotateByZ(this Vector3 vector, float degrees) => Turn(vector, Vector3.UnitZ, degrees);

    private static Vector3 Turn(Vector3 vector, Vector3 axis, float degrees) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));
}
