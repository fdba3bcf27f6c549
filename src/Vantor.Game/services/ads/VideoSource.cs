namespace Vantor.Game.Services;

/// <summary>The numbers by which a screen says what a rewarded video is for.</summary>
public static class VideoSource
{
    public const int Coins = 1;
    public const int Revive = 2;
    public const int PropMode = 3;
}
