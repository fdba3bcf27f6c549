namespace DunMarrowGame.Tools.Shop;

/// <summary>The 3D shop tool, which also holds the app's name and store id for sharing and rating.</summary>
public partial class Shop : Component
{
    private static Shop? mInstance;

    public string m_AppName_Android = "";
    public string m_AppID_Android = "";

    private Language mLanguage = Language.English;

    public static Shop Inst
    {
        get
        {
            if (mInstance is null)
                Scene.Require(nameof(Shop)).Require<Shop>().ForceAwake();
            return mInstance!;
        }
    }

    public string AppName => m_AppName_Android;

    public string AppID => m_AppID_Android;

    public bool IsSoundOn { get; set; }

    /// <summary>The language of the item texts.</summary>
    public Language Language
    {
        get => mLanguage;
        set
        {
            mLanguage = value;
            Localization.SetLanguage(value);
        }
    }

    /// <summary>Makes this component the singleton, unless there is one.</summary>
    public void ForceAwake()
    {
        if (mInstance is not null)
            return;

        mInstance = this;
        IsSoundOn = true;
    }

    public void Init() => Language = App.Language;
}
