namespace Vantor.Game.Framework;

public static partial class Extension
{
    public static void SetAlpha(this Drawable drawable, float alpha) => drawable.Color = drawable.Color.WithAlpha(alpha);

    /// <summary>The opaque colour whose channels, from 0 to 1, are the vector's.</summary>
    public static Color ParseToColor(this Vector3 channels) => new(channels.X, channels.Y, channels.Z);

    /// <summary>The opaque colour whose channels, from 0 to 255, are the vector's.</summary>
    public static Color ParseToPercentColor(this Vector3 channels) => (channels / byte.MaxValue).ParseToColor();

    public static Color CreateColorByFloat(float r, float g, float b) => new Vector3(r, g, b).ParseToPercentColor();

    public static Color CreateColorByInt(int r, int g, int b) => CreateColorByFloat(r, g, b);

    public static Vector3 ToVector3(this Color color) => new(color.R, color.G, color.B);
}
