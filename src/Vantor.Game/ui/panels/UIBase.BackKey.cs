namespace Vantor.Game.UI;

// The back key, which reaches one panel a press: the one in front.
public partial class UIBase
{
    private SceneObject? backButton;
    private bool holdsBackKey;

    /// <summary>The back key went down in this frame, this panel is the one in front, and it is free to answer.</summary>
    public bool BackKeyPressed => holdsBackKey && AcceptsInput && Keys.WasPressed(Key.Escape);

    /// <summary>What only shows and takes no input, such as coins in flight: the back key goes to the panel behind.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Lets the back key press this button as a tap would, while the button is on show.</summary>
    public void OnBackKey(string path) => backButton = Child(path);

    /// <summary>Tells the panel whether the back key's press of this frame is its own, and answers it with the back button.</summary>
    internal void TakeBackKey(bool isFront)
    {
        holdsBackKey = isFront;
        if (BackKeyPressed && backButton is { ActiveInTree: true } button)
        {
            EventTriggerListener.Get(button).onClick?.Invoke(button);
        }
    }
}
