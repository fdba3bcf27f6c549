/*
 * Turns text into an ordered list of keys and reads values between them. Parse hands each value to
 * ParseValue and each ease name to ParseEase, and refuses keys that run back in time; Sample
 * relies on that order to find the span around a time. Values are held as Vector4, of which
 * Evaluate returns X alone.
 */
namespace Vantor.Engine.Animation;

/// <summary>A value over time, written as keys: "0: 0; 0.3: 1.2 out; 0.5: 1". A key's ease leads into that key.</summary>
public sealed class Curve
{
    private readonly (float Time, Vector4 Value, Ease Ease)[] _keys;

    private Curve((float Time, Vector4 Value, Ease Ease)[] keys) => _keys = keys;

    public static Curve Linear { get; } = Parse("linear");
    public static Curve One { get; } = Parse("0: 1");

    /// <summary>The time of the last key.</summary>
    public float End => _keys[^1].Time;

    /// <summary>
    /// Reads keys, or the bare name of an ease for a curve from 0 to 1. A value is one to four numbers or a colour.
    /// </summary>
    public static Curve Parse(string text, Ease defaultEase = Ease.Smooth)
    {
        if (!text.Contains(':'))
        {
            return new Curve([(0, Vector4.Zero, Ease.Linear), (1, Vector4.One, ParseEase(text))]);
        }

        var written = text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Closing up ", " first keeps a list of numbers in one piece: "0.3: 1, 2 out" splits into
        // "0.3", "1,2" and "out".
        var keys = Array.ConvertAll(written, key =>
            key.Replace(", ", ",").Split([':', ' '], StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var time, var value] => (Time: ValueParser.Number(time), ParseValue(value), defaultEase),
                [var time, var value, var ease] => (Time: ValueParser.Number(time), ParseValue(value), ParseEase(ease)),
                _ => throw new FormatException($"\"{key}\" is not a key"),
            });
        // Equal times pass and make a jump: "0: 0; 1: 1; 1: 5" climbs towards 1 and is 5 from time
        // 1 on.
        return keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? new Curve(keys)
            : throw new FormatException("the keys are not in order of time");
    }

    public float Evaluate(float time) => Sample(time).X;

    internal Vector4 Sample(float time)
    {
        if (time < _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Length; i++)
        {
            ref var from = ref _keys[i - 1];
            ref var to = ref _keys[i];
            if (time < to.Time)
            {
                // Here from.Time <= time < to.Time, so the divisor is not zero. With "0: 0; 0.3:
                // 1.2 out", time 0.15 gives progress 0.5, eased to 0.875, and the value 1.05.
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return _keys[^1].Value;
    }

    private static Ease ParseEase(string name) => (Ease)ValueParser.Parse(typeof(Ease), name, "");

    private static Vector4 ParseValue(string text)
    {
        if ((text[0] == '#' || char.IsLetter(text[0])) && Styles.TryColor(text, out var color))
        {
            return color.ToVector();
        }

        // One number fills all four components, so a scale of 1.2 acts on x and y alike.
        return ValueParser.Numbers(text) switch
        {
            [var all] => new Vector4(all),
            [var x, var y] => new Vector4(x, y, 0, 0),
            [var x, var y, var z] => new Vector4(x, y, z, 0),
            [var x, var y, var z, var w] => new Vector4(x, y, z, w),
            _ => throw new FormatException($"\"{text}\" is not a value"),
        };
    }
}
