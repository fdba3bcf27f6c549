namespace Vantor.Game.UI;

// Spreading the lobby over screens that are wider or taller than the reference.
public sealed partial class UGUI_Hall
{
    private const float BottomRowY = -827;

    private static void Shift(float x, float y, params SceneObject[] items)
    {
        foreach (var item in items)
        {
            item.ChangeLocalPos(x, y, 0);
        }
    }

    private void FitLayout()
    {
        var spareWidth = FitToScreen();
        Shift(-spareWidth, 0, coinBoard, timerAwardRoot, missionPart.Owner);
        Shift(spareWidth, 0, mPlayerName.Owner, shopPart.Owner);

        var spareHeight = SpareHeight;
        Shift(0, spareHeight, coinBoardRoot, mPlayerName.Owner);
        Shift(0, spareHeight / 2, _logo.Owner, timerAwardRoot);
        Shift(0, -spareHeight / 2, playSpine.Owner, lockSpine.Owner, missionPart.Owner, shopPart.Owner);
        bottomPart.Owner.SetLocalPosY(BottomRowY - spareHeight + Sdk.GetBannerHeightInUI());

        // The guide's hole is placed in screen terms, so its sheet must keep the size of the screen.
        maskRoot.SetNormalLocalScale(1 / resource.LocalScale.X);
    }
}
