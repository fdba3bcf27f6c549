/*
 * Keeps the mark opaque for 0.2 seconds, then fades it evenly over 0.3: at age 0.35 the alpha is
 * 0.5, and at 0.5 Run reports the end.
 */
namespace Vantor.Game.Core;

/// <summary>A footprint that stays briefly and then fades.</summary>
public sealed class TrackAlpha(SceneObject mark) : TrackBase(mark)
{
    private const float StayTime = 0.2f;
    private const float FadeTime = 0.3f;

    private float _age;

    public override bool Run(float secTime)
    {
        _age += secTime;
        Renderer.Alpha = 1 - Maths.Clamp01((_age - StayTime) / FadeTime);
        return _age >= StayTime + FadeTime;
    }
}
