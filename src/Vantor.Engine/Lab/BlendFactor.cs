namespace Vantor.Engine.Lab;

/// <summary>What a colour, or the one behind it, is multiplied by when the two are added; numbered as programs read it.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
