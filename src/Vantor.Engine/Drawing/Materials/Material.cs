/*
 * Joins an Effect, which holds the program and its defaults, with this material's own property
 * values, and turns them into Skia filters and shaders. ColorFilter and Shader build their result
 * on demand and cache it. Changing a declared property or the program disposes that cache, so both
 * methods first update the time, and Shader the size, and only then look at it. The material owns
 * what it returns: callers must neither dispose it nor hold it across a change.
 */
using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>A way of drawing with named properties. Properties that its program does not declare are kept but unused.</summary>
public sealed class Material : Asset
{
    private const string ShaderFolder = "shaders";
    private const string TimeProperty = "_Time";
    private const string SizeProperty = "_Size";

    /// <summary>
    /// Kept so that setting ShaderName back to the material's name restores its own program.
    /// </summary>
    private readonly Effect _ownEffect;
    private readonly Dictionary<string, Vector4> _values;
    private string _shaderName;
    private SKColorFilter? _filter;
    private SKShader? _shader;
    private SKImage? _shadedImage;

    internal Material(ContentFile file) : base(file.Name)
    {
        Effect = _ownEffect = new Effect(file);
        _shaderName = Name;
        _values = new(Effect.Defaults);
    }

    /// <summary>
    /// The copy shares the effects, and so the compiled programs, but has its own values and starts
    /// with an empty cache.
    /// </summary>
    private Material(Material source) : base(source.Name)
    {
        (Effect, _ownEffect, _shaderName) = (source.Effect, source._ownEffect, source._shaderName);
        _values = new(source._values);
    }

    /// <summary>The program in use: the material's own name, or the path of another material under resources/shaders.</summary>
    public string ShaderName
    {
        get => _shaderName;
        set
        {
            Effect = value == Name ? _ownEffect : Resources.Require<Material>($"{ShaderFolder}/{value}").Effect;
            _shaderName = value;
            foreach (var (name, initial) in Effect.Defaults)
            {
                // Values already set survive a change of program; only names not yet known take
                // the new defaults. Uniforms relies on every declared name having a value.
                _values.TryAdd(name, initial);
            }

            Release();
        }
    }

    internal Effect Effect { get; private set; }

    /// <summary>Whether templates all use this one material instead of each getting a copy.</summary>
    internal bool IsShared => Effect.IsShared;

    /// <summary>
    /// Only the first three components count, so a bypass colour of (0, 0, 0, 1) still means no
    /// change.
    /// </summary>
    internal bool ChangesPixels =>
        Effect.HasProgram && (Effect.Bypass is not { } name || GetVector(name).AsVector3() != Vector3.Zero);

    /// <summary>
    /// Applies only if the directive names exactly four properties, in the order left, bottom,
    /// right, top.
    /// </summary>
    internal Rect? Clip => Effect.Clip is [var left, var bottom, var right, var top]
        ? Rect.FromEdges(GetFloat(left), GetFloat(bottom), GetFloat(right), GetFloat(top))
        : null;

    public Material Copy() => new(this);

    public bool Has(string name) => Effect.Defaults.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    /// <summary>
    /// Fills all four components, so setting the same number again compares equal and keeps the
    /// cache.
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        if (_values.TryGetValue(name, out var old) && old == value)
        {
            return;
        }

        _values[name] = value;
        // An undeclared property cannot affect the result, so it is stored without a rebuild.
        if (Has(name))
        {
            Release();
        }
    }

    /// <summary>
    /// Compiles ahead of the first draw, so an error in the program is thrown here.
    /// </summary>
    public override void Prepare() => _ = Effect.HasProgram ? Effect.Program : null;

    internal override void Release()
    {
        _filter?.Dispose();
        _shader?.Dispose();
        (_filter, _shader, _shadedImage) = (null, null, null);
    }

    internal SKColorFilter ColorFilter()
    {
        // Must precede the check: a new time disposes the filter, which would otherwise be
        // returned stale.
        Tick();
        if (_filter is not null)
        {
            return _filter;
        }

        using var uniforms = Uniforms();
        return _filter = Effect.Program.ToColorFilter(uniforms);
    }

    /// <summary>The program over the unit square, y up, with the image as its input.</summary>
    internal SKShader Shader(SKImage image, Vector2 size)
    {
        Tick();
        // If the program declares the size, a new one drops the shader here; otherwise the cached
        // shader serves every size.
        SetVector(SizeProperty, new Vector4(size, 0, 0));
        if (_shader is not null && image == _shadedImage)
        {
            return _shader;
        }

        Release();
        // Maps pixels to the unit square and flips y: in an image 100 high, row 0 goes to 1 and
        // row 100 to 0.
        var toUnitSquare = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
        using var input = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, toUnitSquare);
        using var uniforms = Uniforms();
        using var children = new SKRuntimeEffectChildren(Effect.Program);
        // Every input that the program declares reads the same image.
        foreach (var name in Effect.Program.Children)
        {
            children.Add(name, input);
        }

        _shadedImage = image;
        return _shader = Effect.Program.ToShader(uniforms, children);
    }

    private void Tick()
    {
        // A program without the time property keeps its cache from frame to frame.
        if (Has(TimeProperty))
        {
            SetFloat(TimeProperty, Clock.Time);
        }
    }

    private SKRuntimeEffectUniforms Uniforms()
    {
        var uniforms = new SKRuntimeEffectUniforms(Effect.Program);
        // Goes by the declared names, as the values may also hold names unknown to this program. A
        // float takes X alone, a float4 all four components.
        foreach (var name in Effect.Defaults.Keys)
        {
            var value = _values[name];
            if (Effect.Scalars.Contains(name))
            {
                uniforms.Add(name, value.X);
            }
            else
            {
                uniforms.Add(name, (ReadOnlySpan<float>)[value.X, value.Y, value.Z, value.W]);
            }
        }

        return uniforms;
    }
}
