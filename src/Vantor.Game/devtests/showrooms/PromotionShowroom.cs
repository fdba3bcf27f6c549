/*
 * Prepares the promotion client once at the start and then swaps windows as tabs are tapped.
 * OnStart fills the client and sets its holder, click handler and sizes before ShowGame asks for
 * the first window. ShowGame keeps the window on view in _window, so that the next call can hide
 * it.
 */
namespace Vantor.Game.DevTests;

/// <summary>Shows the cross-promotion window of the game whose tab was tapped, and what its clicks hand to the handler.</summary>
public sealed class PromotionShowroom : Component
{
    private const float PopTime = 0.25f;
    private const float PopScale = 1.1f;

    public SceneObject Holder = null!;
    public SceneObject Tabs = null!;
    public Text Report = null!;

    private SceneObject? _window;

    protected override void OnStart()
    {
        var client = Dravel.GetInstance();
        PromotionMaterial.Fill(client);
        client.dravelObj = Holder;
        client.windowGameClick = ReportClick;
        (client.smallWH, client.fontSize, client.adFontHeight) = (720, 42, 96);
        (client.videoOffset, client.videoBottomOffsetH, client.videoBottomOffsetV) = (16, 24, 14);

        // Shrinks the page only on screens narrower than the reference: at half the reference
        // aspect the scale is 0.5, at twice it stays 1.
        Owner.SetNormalLocalScale(Math.Min(1, Screen.Aspect * UIBase.ReferenceHeight / UIBase.ReferenceWidth));
        foreach (var (index, tab) in Tabs.Children.Index())
        {
            tab.Require<Button>().Clicked += () => ShowGame(index);
            tab.LocalScale = Vector3.Zero;
            var isLast = tab == Tabs.Children[^1];
            // The duration grows with the index, 0.25 s and then 0.5 s, so the tabs finish popping
            // up one after another.
            Tween.ScaleTo(tab, Vector3.One, PopTime * (index + 1), Ease.Back, nameof(ScrollItemAnimation.oncomplete), isLast);
        }

        ShowGame(0);
    }

    private void ShowGame(int index)
    {
        // The index must be set before the window is requested. If none comes back, the old one
        // stays hidden and the holder looks empty.
        Dravel.GetInstance().currentShowGameIndex = index;
        _window?.Active = false;
        _window = SDKManager.m_Instance.DravelGetWindow();
        _window?.SetParent(Holder, keepWorld: false);
        _window?.Active = true;
    }

    private void ReportClick(string? packageName, string? iosAppID)
    {
        Report.Value = $"{packageName}\n{iosAppID}";
        Tween.ScaleTo(
            Report.Owner, new Vector3(PopScale), PopTime, Ease.Out, nameof(PopupAnimation.oncompleteScaleMax), Vector3.One);
    }
}
