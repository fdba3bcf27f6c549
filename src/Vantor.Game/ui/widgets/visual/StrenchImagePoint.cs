namespace Vantor.Game.UI;

/// <summary>Marks one corner of a <see cref="StrenchImage"/>.</summary>
public sealed class StrenchImagePoint : Component
{
    public StrenchImage? si;
    public int index;
}
