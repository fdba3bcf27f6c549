namespace Vantor.Engine;

/// <summary>The per-frame callbacks that a component takes part in.</summary>
[Flags]
internal enum FramePhases
{
    None = 0,
    Frame = 1,
    Animate = 2,
    Layout = 4,
}
