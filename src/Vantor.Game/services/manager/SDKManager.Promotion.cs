using VELORIN.QZSDKFramework;

namespace Vantor.Game.Services;

// The cross-promotion window, and the two callbacks that a set-up would hand to it.
public partial class SDKManager
{
    public SceneObject? DravelGetWindow() => Dravel.GetInstance().GetWindowGame();

    /// <summary>A <see cref="Dravel.OnDravelClick"/> that opens the promoted game's store page.</summary>
    public void DravelOpenStore(string? packageName, string? iosAppID)
    {
        if (!string.IsNullOrEmpty(packageName))
        {
            QZSDK.openStoreApp(packageName);
        }
    }

    /// <summary>A <see cref="Dravel.IsInstallApp"/> that asks the device.</summary>
    public int DravelIsInstalled(string packageName) => QZSDK.ifInstallSoftware(packageName);
}
