using SkiaSharp;

namespace Vantor.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>The perspective of the camera that is being drawn, if it has one.</summary>
    private Lens? _perspective;

    private Rasteriser Rasteriser => field ??= new Rasteriser();

    /// <summary>
    /// Draws a lit, tinted mesh by a matrix from its space to the world's, through the given material or the drawable's own.
    /// </summary>
    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, Color color, Material? material = null)
    {
        var lens = _perspective ?? new Lens(Matrix4x4.Identity, _view, null);
        using var picture = Rasteriser.Paint(mesh.Geometry, toWorld, lens, _area, out var target);
        if (picture is null)
        {
            return;
        }

        var own = (_blend, _program);
        if (material is not null)
        {
            Prepare(Transform, _alpha, material);
        }

        ClearIfDue();
        _batch.Flush(_canvas);
        _canvas.SetMatrix(SKMatrix.Identity);
        _canvas.DrawImage(picture, target, Smooth, Tinting(color));
        (_blend, _program) = own;
    }

    /// <summary>Aims through a perspective camera at what stands at a distance before it.</summary>
    internal void LookThrough(Camera camera, float distance, float pictureUnit)
    {
        Look(Vector2.Zero, camera.HalfHeightAt(distance), pictureUnit, restingScale: 1);
        _perspective = new Lens(camera.ToEye, Matrix3x2.CreateScale(distance) * _view, camera.NearClip);
    }
}
