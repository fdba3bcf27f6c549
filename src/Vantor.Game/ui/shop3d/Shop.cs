namespace DunMarrowGame.Tools.Shop;

/// <summary>The 3D shop tool, which also holds the app's name and store id for sharing and rating.</summary>
public partial class Shop : Component
{
    private const string NameSuffix = "_Name";
    private const string DescriptionSuffix = "_Desc";

    private static Shop? mInstance;

    // The game's own scene needs the name and the id only, and leaves the rest unset.
    public ShopItems? m_ItemModels;
    public Camera? m_Camera;
    public PurchasePanel? m_PurchaseUI;
    public LotteryPanel? m_LotteryUI;
    public string m_AppName_Android = "";
    public string m_AppID_Android = "";
    public SoundClip? m_ButtonAudioClip;

    private Language mLanguage = Language.English;
    private SoundSource? mAudioSource;

    public static Shop Inst
    {
        get
        {
            if (mInstance is null)
            {
                Scene.Require(nameof(Shop)).Require<Shop>().ForceAwake();
            }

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
            foreach (var item in mItems)
            {
                item.DisplayName = Localization.GetText(item.Trans.Name + NameSuffix);
                item.Description = Localization.GetText(item.Trans.Name + DescriptionSuffix);
            }
        }
    }

    /// <summary>Makes this component the singleton, unless there is one.</summary>
    public void ForceAwake()
    {
        if (mInstance is not null)
        {
            return;
        }

        mInstance = this;
        IsSoundOn = true;
        mAudioSource = Owner.Get<SoundSource>();
    }

    public void Init()
    {
        if (m_ItemModels is not null)
        {
            AddItems(m_ItemModels.GetItems());
        }

        LoadUnlocks();
        Hook(m_PurchaseUI);
        Hook(m_LotteryUI);
        Language = App.Language;
    }

    public void PlayAudio(SoundClip? clip)
    {
        if (!IsSoundOn || clip is null || mAudioSource is null)
        {
            return;
        }

        mAudioSource.Stop();
        mAudioSource.Clip = clip;
        mAudioSource.Play();
    }

    public void PlayButtonSound() => PlayAudio(m_ButtonAudioClip);

    public void StopAudio() => mAudioSource?.Stop();
}
