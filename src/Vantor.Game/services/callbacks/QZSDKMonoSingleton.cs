namespace VELORIN.QZSDKFramework;

/// <summary>The base of the SDK layer's scene singletons, which share a holder object of their own.</summary>
public abstract class QZSDKMonoSingleton<T> : MonoSingleton<T> where T : QZSDKMonoSingleton<T>, new()
{
    protected override string HolderName => "QZSDKMonoSingleton";
}
