namespace Vantor.Desktop;

/// <summary>A way of getting a canvas onto the window.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>The canvas for the next frame; null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Show();
}
