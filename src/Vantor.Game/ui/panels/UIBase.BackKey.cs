namespace Vantor.Game.UI;

// The back key, which reaches one panel a press: the one in front.
public partial class UIBase
{
    private SceneObject[] backButtons = [];
    private bool holdsBackKey;

    /// <summary>The back key went down in this frame, this panel is the one in front, and it is free to answer.</summary>
    public bool BackKeyPressed => BackKeyReached && AcceptsInput;

    /// <summary>What only shows and takes no input, such as coins in flight: the back key goes to the panel behind.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>The back key went down in this frame and this panel is the one in front, whether it is locked or not.</summary>
    protected bool BackKeyReached => holdsBackKey && Keys.WasPressed(Key.Escape);

    /// <summary>
    /// Lets the back key press a button as a tap would: the first of these that is on show. A popup that pages lists
    /// the button of each page, so that the key always goes the way that the page offers.
    /// </summary>
    public void OnBackKey(params string[] paths) => backButtons = [.. paths.Select(Child)];

    /// <summary>Tells the panel whether the back key's press of this frame is its own, and answers it with the back button.</summary>
    internal void TakeBackKey(bool isFront)
    {
        holdsBackKey = isFront;
        if (BackKeyPressed && Array.Find(backButtons, button => button.ActiveInTree) is { } shown)
        {
            PressButton(shown);
        }
    }

    /// <summary>Does what a tap on the button does, its own checks included.</summary>
    protected static void PressButton(SceneObject button) => EventTriggerListener.Get(button).onClick?.Invoke(button);
}
