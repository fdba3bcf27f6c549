namespace Vantor.Game.UI;

// What most screens need to find their children, bind their buttons and fit the screen.
public partial class UIBase
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    // The lock is lifted two frames before a closing panel is hidden; a tap in between must not buy or pay again.
    private bool AcceptsInput => !isLock && state is not (UIState.Exit or UIState.Destroy or UIState.DontDestroy);

    /// <summary>After <see cref="FitToScreen"/>: the room, in panel units, that a tall screen leaves above and below.</summary>
    public float SpareHeight => (1 / resource.LocalScale.Y - 1) * ReferenceHeight / 2;

    public SceneObject Child(string path) => resource.Child(path);

    public T Child<T>(string path) where T : Component => resource.Child<T>(path);

    public static void SetText(Text label, int textId) => label.Value = LocalizationManager.m_Instance.GetText(textId);

    public void SetText(string path, int textId) => SetText(Child<Text>(path), textId);

    /// <summary>Binds a tap, which is ignored while the panel is locked.</summary>
    public void OnTap(string path, Action action) => OnTap(Child(path), action);

    /// <inheritdoc cref="OnTap(string, Action)"/>
    public void OnTap(SceneObject target, Action action) => EventTriggerListener.Get(target).onClick = _ =>
    {
        if (AcceptsInput)
        {
            action();
        }
    };

    /// <summary>
    /// Shrinks the panel on a screen narrower than the reference. Returns how far edge items may move outward on a wider one.
    /// </summary>
    public float FitToScreen()
    {
        var rate = Extension.VerticalScreenGetScaleRateWithoutLimit(ReferenceWidth, ReferenceHeight);
        if (rate >= 1)
        {
            return (rate - 1) * ReferenceWidth / 2;
        }

        resource.SetNormalLocalScale(rate);
        return 0;
    }

    public void OpenBtnSound() => ABAudioManager.m_Instance.AddSound("audio_btn");

    public void OpenInvalidSound() => ABAudioManager.m_Instance.AddSound("audio_no");

    public void gameAnalyticsEvent(params object[] paras) => SDKManager.m_Instance.gameAnalyticsEvent(paras);

    public void gameAnalyticsButton(string buttonName) =>
        SDKManager.m_Instance.gameAnalyticsButton(gameanalyticsName, buttonName);
}
