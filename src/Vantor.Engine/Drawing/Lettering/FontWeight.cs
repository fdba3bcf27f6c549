namespace Vantor.Engine.Drawing;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    SemiBold,
    ExtraBold,
}
