namespace Vantor.Device;

/// <summary>A page of the device over the paused game. Its close button and Escape do the same.</summary>
internal abstract class DevicePage : Component
{
    private const float ReferenceAspect = 9f / 16;

    public static T Load<T>(string name) where T : Asset =>
        Resources.Load<T>("device/" + name) ?? throw new ContentException($"The resource device/{name} is missing.");

    /// <summary>Shows a template, whose child "board" shrinks to fit a narrow screen, and gives it its behaviour.</summary>
    protected static T Open<T>(string template) where T : DevicePage, new()
    {
        var root = Cover.Show(Load<Template>(template));
        root.LocalScale = Vector3.One * Math.Min(1, Screen.Aspect / ReferenceAspect);
        return root.Add<T>();
    }

    protected virtual void Back() => Cover.Close();

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.Escape))
            Back();
    }

    protected void SetText(string path, string key) => Owner.Child<Text>(path).Value = DeviceTexts.Get(key);

    protected void OnTap(string path, Action action) => Owner.Child<Button>(path).Clicked += action;
}
