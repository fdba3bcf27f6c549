using SkiaSharp;

namespace Vantor.Engine.Solids;

/// <summary>
/// Paints one mesh into a picture of its own. The drawing library has no depth test, and sorted triangles would fray
/// wherever two parts run into each other.
/// </summary>
internal sealed class Rasteriser
{
    private const float SamplesPerPixel = 2;
    private const float MostSamples = 900 * 900;

    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));

    private readonly Dictionary<Color, uint[]> _ramps = [];

    /// <summary>For each point of the mesh: its x, y and depth on the screen, and its place on the ramp of light.</summary>
    private Vector4[] _skin = [];

    /// <summary>The same points pushed outwards. The far side of this hull shows round the skin as its outline.</summary>
    private Vector4[] _hull = [];

    private uint[] _pixels = [];
    private float[] _depths = [];
    private int _width;
    private int _height;

    /// <summary>The picture and the pixels of the area that it belongs on; null when the mesh is out of sight.</summary>
    public unsafe SKImage? Paint(Geometry mesh, in Matrix4x4 toWorld, in Lens lens, SKRectI area, out SKRect target)
    {
        target = SKRect.Intersect(Project(mesh, toWorld * lens.ToEye, lens), area);
        if (target.Width < 1 || target.Height < 1)
        {
            return null;
        }

        Begin(target, mesh.Points.Length);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            if (Area(_skin[a], _skin[b], _skin[c]) > 0)
            {
                Fill(_skin[a], _skin[b], _skin[c], RampOf(mesh.Coats[a].Color));
            }

            if (mesh.Coats[a].Outline > 0 && Area(_hull[a], _hull[b], _hull[c]) < 0)
            {
                Fill(_hull[a], _hull[b], _hull[c], LightRamp.Ink);
            }
        }

        var layout = new SKImageInfo(_width, _height, SKColorType.Bgra8888, SKAlphaType.Premul);
        fixed (uint* pixels = _pixels)
        {
            return SKImage.FromPixelCopy(layout, (nint)pixels);
        }
    }

    /// <summary>Twice the area on the screen: positive for a triangle that faces the eye, NaN for one too near to draw.</summary>
    private static float Area(Vector4 a, Vector4 b, Vector4 c) => (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);

    private uint[] RampOf(Color color) => _ramps.TryGetValue(color, out var ramp) ? ramp : _ramps[color] = LightRamp.Of(color);

    private SKRect Project(Geometry mesh, in Matrix4x4 toEye, in Lens lens)
    {
        if (_skin.Length < mesh.Points.Length)
        {
            (_skin, _hull) = (new Vector4[mesh.Points.Length], new Vector4[mesh.Points.Length]);
        }

        var (min, max) = (Vector4.PositiveInfinity, Vector4.NegativeInfinity);
        for (var i = 0; i < mesh.Points.Length; i++)
        {
            var point = Vector3.Transform(mesh.Points[i], toEye);
            var normal = Vector3.TransformNormal(mesh.Normals[i], toEye);
            _skin[i] = new Vector4(lens.Project(point), LightRamp.Place(Vector3.Dot(normal.Normalized(), TowardsLight)));
            _hull[i] = new Vector4(lens.Project(point + normal * mesh.Coats[i].Outline), 0);
            (min, max) = (Vector4.MinNumber(min, _hull[i]), Vector4.MaxNumber(max, _hull[i]));
        }

        return new SKRect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y));
    }

    /// <summary>Clears a picture for the target and moves the points into it.</summary>
    private void Begin(SKRect target, int points)
    {
        var density = MathF.Min(SamplesPerPixel, MathF.Sqrt(MostSamples / (target.Width * target.Height)));
        (_width, _height) = ((int)MathF.Ceiling(target.Width * density), (int)MathF.Ceiling(target.Height * density));
        var samples = _width * _height;
        if (_pixels.Length < samples)
        {
            (_pixels, _depths) = (new uint[samples * 2], new float[samples * 2]);
        }

        _pixels.AsSpan(0, samples).Clear();
        _depths.AsSpan(0, samples).Fill(float.MaxValue);

        var corner = new Vector4(target.Left, target.Top, 0, 0);
        var scale = new Vector4(_width / target.Width, _height / target.Height, 1, 1);
        for (var i = 0; i < points; i++)
        {
            (_skin[i], _hull[i]) = ((_skin[i] - corner) * scale, (_hull[i] - corner) * scale);
        }
    }

    private void Fill(Vector4 top, Vector4 middle, Vector4 bottom, uint[] ramp)
    {
        if (middle.Y < top.Y)
        {
            (top, middle) = (middle, top);
        }

        if (bottom.Y < middle.Y)
        {
            (middle, bottom) = (bottom, middle);
        }

        if (middle.Y < top.Y)
        {
            (top, middle) = (middle, top);
        }

        for (var y = Math.Max(0, (int)MathF.Ceiling(top.Y)); y < bottom.Y && y < _height; y++)
        {
            var (from, to) = y < middle.Y ? (top, middle) : (middle, bottom);
            var onLongEdge = top + (bottom - top) * ((y - top.Y) / (bottom.Y - top.Y));
            var onShortEdge = from + (to - from) * ((y - from.Y) / (to.Y - from.Y));
            if (onLongEdge.X < onShortEdge.X)
            {
                FillRow(y, onLongEdge, onShortEdge, ramp);
            }
            else
            {
                FillRow(y, onShortEdge, onLongEdge, ramp);
            }
        }
    }

    private void FillRow(int y, Vector4 left, Vector4 right, uint[] ramp)
    {
        var (start, end) = (Math.Max(0, (int)MathF.Ceiling(left.X)), Math.Min(_width, (int)MathF.Ceiling(right.X)));
        var step = (right - left) / (right.X - left.X);
        var first = left + step * (start - left.X);
        var (depth, light) = (first.Z, first.W);
        for (var i = y * _width + start; i < y * _width + end; i++, depth += step.Z, light += step.W)
        {
            if (depth < _depths[i])
            {
                (_depths[i], _pixels[i]) = (depth, ramp[(byte)light]);
            }
        }
    }
}
