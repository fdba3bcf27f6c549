namespace Vantor.Engine;

/// <summary>A span of values to draw from, written "1..3" in content.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Draw() => Min == Max ? Min : Maths.Lerp(Min, Max, Chance.Visual.NextSingle());
}
