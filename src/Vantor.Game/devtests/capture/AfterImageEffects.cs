/*
 * While switched on, bakes the skinned mesh at intervals into AfterImage copies and redraws the
 * living ones each frame until their time is up. OnFrame adds to the timer, lets CreateAfterImage
 * add a copy when one is due, then has UpdateAfterImage fade, draw or drop what is in the shared
 * list.
 */
using Vantor.Engine.Lab;

namespace Vantor.Game.DevTests;

/// <summary>Leaves fading copies of its object's skinned mesh behind it.</summary>
public sealed class AfterImageEffects : Component
{
    private const string ColorProperty = "_Color";
    private const int FadeMode = 2;

    /// <summary>By number: opaque, cut-out, fade and transparent.</summary>
    private static readonly BlendMode[] RenderingModes =
    [
        new(BlendFactor.One, BlendFactor.Zero, Keyword: null, WritesDepth: true, RenderQueue: -1),
        new(BlendFactor.One, BlendFactor.Zero, BlendMode.AlphaTest, WritesDepth: true, RenderQueue: 2450),
        new(BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha, BlendMode.AlphaBlend,
            WritesDepth: false, RenderQueue: 3000),
        new(BlendFactor.One, BlendFactor.OneMinusSourceAlpha, BlendMode.Premultiply, WritesDepth: false, RenderQueue: 3000),
    ];

    public bool _OpenAfterImage;
    public Color _AfterImageColor = Color.Black;
    public float _SurvivalTime = 1;
    public float _IntervalTime = 0.2f;
    public float _InitialAlpha = 1;

    private float _Time;
    private SkinnedMeshRenderer? _SkinnedMeshRenderer;

    /// <summary>The living copies, oldest first.</summary>
    public List<AfterImage> _AfterImageList { get; } = [];

    /// <summary>An unknown mode changes nothing.</summary>
    public static void SetMaterialRenderingMode(Material material, int renderingMode) =>
        RenderingModes.ElementAtOrDefault(renderingMode)?.ApplyTo(material);

    protected override void OnCreate() => _SkinnedMeshRenderer = Owner.Get<SkinnedMeshRenderer>();

    protected override void OnFrame()
    {
        // Switching off also stops the drawing and the clean-up. Copies stay in the list, and as
        // their age is taken from real time, those that expired meanwhile go on the first frame
        // after switching on.
        if (!_OpenAfterImage)
        {
            return;
        }

        if (_SkinnedMeshRenderer is not { Material: { } material } renderer)
        {
            // Without a renderer or material the effect turns itself off, so it must be switched
            // on again once both exist.
            _OpenAfterImage = false;
            return;
        }

        _Time += Clock.Delta;
        CreateAfterImage(renderer, material);
        UpdateAfterImage();
    }

    private void CreateAfterImage(SkinnedMeshRenderer renderer, Material material)
    {
        if (_Time < _IntervalTime)
        {
            return;
        }

        // Starts from zero and drops any excess, so one long frame yields a single copy, not
        // several.
        _Time = 0;
        // Each copy fades on a material of its own, so the blend mode and colour set here leave
        // the figure's material alone.
        var faded = material.Copy();
        SetMaterialRenderingMode(faded, FadeMode);
        _AfterImageList.Add(
            new AfterImage(renderer.Bake(), faded, Owner.WorldMatrix, _InitialAlpha, Clock.RealTime, _SurvivalTime));
    }

    private void UpdateAfterImage()
    {
        for (var i = 0; i < _AfterImageList.Count; i++)
        {
            var copy = _AfterImageList[i];
            var elapsed = Clock.RealTime - copy._StartTime;
            if (elapsed > copy._Duration)
            {
                // Stepping back after the removal keeps the next copy, which has moved into this
                // slot, from being skipped.
                _AfterImageList.RemoveAt(i--);
                continue;
            }

            if (copy._Material.Has(ColorProperty))
            {
                // The factor multiplies the alpha already reduced, so fading is faster than linear
                // and depends on the frame rate. With a duration of 1 and frames at 0.25, 0.5 and
                // 0.75, alpha goes from 1 to 0.75, 0.375 and about 0.094.
                _AfterImageColor.A = copy._Alpha *= 1 - elapsed / copy._Duration;
                copy._Material.SetColor(ColorProperty, _AfterImageColor);
            }

            DirectMesh.Show(copy._Mesh, copy._Matrix, copy._Material, Owner.Layer);
        }
    }
}
