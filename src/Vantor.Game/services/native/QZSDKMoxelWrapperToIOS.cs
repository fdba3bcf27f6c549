namespace VELORIN.Tools.Wrapper;

/// <summary>The call surface of the other mobile platform, which has no operations in this build.</summary>
public static class QZSDKMoxelWrapperToIOS;
