namespace Vantor.Engine;

/// <summary>The callbacks that the engine sends to a component.</summary>
internal enum Callback
{
    Create,
    Enable,
    Frame,
    Animate,
    Layout,
    Disable,
    Destroy,
    Pause,
    Focus,
    Quit,
}
