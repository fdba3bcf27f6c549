namespace Vantor.Engine.Gui;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Unrestricted,
}
