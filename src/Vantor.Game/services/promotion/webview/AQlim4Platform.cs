namespace Vantor.Game.Services;

/// <summary>The part of a web view that differs between platforms.</summary>
public abstract class AQlim4Platform
{
    public abstract void Show(int top, int bottom, int left, int right);

    public abstract void LoadUrl(string url);

    public abstract void Close();

    public abstract void CallJS(string funName, string msg);
}
