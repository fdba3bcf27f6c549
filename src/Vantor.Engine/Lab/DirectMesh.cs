namespace Vantor.Engine.Lab;

/// <summary>Draws meshes that have no object, for one frame. Each borrows one, so the renderer needs no list.</summary>
public sealed class DirectMesh : Drawable
{
    private static SceneObject? _pool;

    private Mesh _mesh = null!;
    private Matrix4x4 _toWorld;
    private int _frame = -1;

    /// <summary>Shows the mesh in the current frame, behind any object of the same depth.</summary>
    public static void Show(Mesh mesh, in Matrix4x4 toWorld, Material? material, string? layer = null)
    {
        var spare = TakeSpare();
        (spare._mesh, spare._toWorld, spare.Material, spare._frame) = (mesh, toWorld, material, Clock.Frame);
        spare.Owner.Position = toWorld.Translation;
        spare.Owner.Layer = layer ?? _pool!.Layer;
    }

    public override void Draw(Painter painter)
    {
        if (_frame == Clock.Frame)
        {
            painter.DrawMesh(_mesh, _toWorld, Color);
        }
    }

    private static DirectMesh TakeSpare()
    {
        if (_pool is not { IsDestroyed: false })
        {
            _pool = new SceneObject(nameof(DirectMesh));
            _pool.SendToBack();
        }

        foreach (var child in _pool.ChildList)
        {
            if (child.Drawable is DirectMesh pooled && pooled._frame != Clock.Frame)
            {
                return pooled;
            }
        }

        return new SceneObject("", _pool).Add<DirectMesh>();
    }
}
