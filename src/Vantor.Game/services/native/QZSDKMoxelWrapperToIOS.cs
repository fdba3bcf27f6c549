namespace VELORIN.Tools.Wrapper;

/// <summary>The call surface of a second kind of device, which has no operations in this build.</summary>
public static class QZSDKMoxelWrapperToIOS;
