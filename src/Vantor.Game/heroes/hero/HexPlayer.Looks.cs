namespace Vantor.Game.Heroes;

/// <summary>What a hero looks like: its skin's colours, its picture or skeleton, and its trail effect.</summary>
public sealed partial class HexPlayer
{
    // These two looks are animations of one skeleton.
    private const int FirstTwinIcon = 7;
    private const int SecondTwinIcon = 8;
    private const string TwinSkeleton = "tianshiemo_SkeletonData";

    /// <summary>The look that keeps the material its skeleton comes with.</summary>
    private const int OwnMaterialIcon = 40;

    private const string SkeletonBundle = "spine";
    private const string MaterialBundle = "publicmat";
    private const float LineAlpha = 0.6f;
    private const float PaleName = 0.56f;

    private static readonly Color DarkRim = Color.FromBytes(43, 45, 66);
    private static readonly Color LightRim = Color.FromBytes(255, 253, 244);

    private readonly SceneObject NormalObj;
    private readonly Skeleton Special;
    private readonly SceneObject Death;
    private readonly SceneObject trailRoot;
    private string defaultResName = "";
    private bool isDefaultSkin;
    private int defaultIndex;

    /// <summary>The hero's own copy of its look's material, which the blinks tint.</summary>
    private Material? playerMat;

    /// <summary>The shop id of the hero's look.</summary>
    public int iconID { get; private set; }

    public Sprite? sp_virtualBelong { get; private set; }
    public Sprite? sp_Belong { get; private set; }
    public Color sp_virtualBelong_Color { get; private set; }
    public Color sp_Belong_Color { get; private set; }
    public Color sp_Name_Color { get; private set; }
    /// <summary>The burst of the hero's end; none when the content lacks it.</summary>
    public Template? effect_Death { get; private set; }

    private static ABManager Bundles => ABManager.m_Instance;

    private bool HasDefaultLook => iconID == RZHeroIconManager.DefaultId;

    private bool HasTwinLook => iconID is FirstTwinIcon or SecondTwinIcon;

    public int GetIconId() => iconID;

    public string HeroIconResName() =>
        HasDefaultLook ? defaultResName : RZHeroIconManager.m_Instance.GetHeroInfoByShopId(iconID).ResName;

    /// <summary>Sets the pictures of the hero's trail cells and owned cells.</summary>
    public void SetSprite(Sprite? virtualBelong, Sprite? Belong)
    {
        sp_virtualBelong = virtualBelong;
        sp_Belong = Belong;
    }

    public void SetSkin(PlayerSkinInfo info)
    {
        isDefaultSkin = info.isDefaultSkin;
        defaultIndex = info.DefaultSkinListIndex;
        defaultResName = info.ResName;
        sp_Belong_Color = info.GridColor;
        sp_virtualBelong_Color = info.VirtualColor;
        sp_Name_Color = info.NameColor;
        effect_Death = info.deathEffect;

        displayNameMesh.Color = info.NameColor;
        displayNameMesh.Outline = RimFor(info.NameColor);
        dirTips.Require<SpriteRenderer>().Color = info.NameColor;
        ChangeLineColor(info.VirtualColor);
    }

    /// <summary>Puts on a look. Call it after <see cref="SetSkin"/>, whose cell picture or death effect it may replace.</summary>
    public void SetIcon(RZHeroIconInfo Icon)
    {
        iconID = Icon.Id;
        NormalObj.Active = !Icon.isSpine;
        Special.Owner.Active = Icon.isSpine;
        if (Icon.isSpine)
        {
            ShowSkeleton();
        }
        else
        {
            ShowPicture();
        }

        if (Icon.HaveSpeGrid)
        {
            sp_Belong = Bundles.ExpectResource<Sprite>("grid", Icon.ResName);
        }
        else if (!HasDefaultLook)
        {
            effect_Death = Bundles.ExpectResource<Template>("effect_death", Icon.ResName);
        }
    }

    /// <summary>Replaces the effect that follows the hero; null takes it away.</summary>
    public void SetTrail(Trail? info)
    {
        for (var i = trailRoot.Children.Count - 1; i >= 0; i--)
        {
            trailRoot.Children[i].Destroy();
        }

        info?.Effect?.Create(trailRoot).NormalLize();
    }

    /// <summary>A pale name would vanish in a pale rim.</summary>
    private static Color RimFor(Color name) =>
        (0.3f * name.R) + (0.59f * name.G) + (0.11f * name.B) > PaleName ? DarkRim : LightRim;

    private void ChangeLineColor(Color color) => line.Color = color.WithAlpha(LineAlpha);

    private void ShowPicture()
    {
        var picture = NormalObj.Require<SpriteRenderer>();
        picture.Sprite = Bundles.ExpectResource<Sprite>("character", HeroIconResName());
        picture.Material = playerMat = Bundles.ExpectResource<Material>(MaterialBundle, "colorAdd")?.Copy();
    }

    private void ShowSkeleton()
    {
        var look = HeroIconResName();
        var skeleton = HasTwinLook ? TwinSkeleton : look;
        Special.Data = Bundles.ExpectResource<SkeletonData>(SkeletonBundle, skeleton);
        Special.Reset();
        Special.Play(HasTwinLook ? look : "standby", loop: true);

        var own = iconID == OwnMaterialIcon ? Special.Material : null;
        Special.Material = playerMat = (own ?? Bundles.ExpectResource<Material>(MaterialBundle, "skeletonGhost"))?.Copy();
    }

    /// <summary>Hides all that can be seen of the hero.</summary>
    private void PlayDeathAnimation()
    {
        NormalObj.Active = false;
        Special.Owner.Active = false;
        displayNameMesh.Owner.Active = false;
        crown.Active = false;
        dirTips.Active = false;
        hpRoot.Active = false;
        trailRoot.Active = false;
    }

    private void CloseDeathAnimation()
    {
        Death.Active = false;
        displayNameMesh.Owner.Active = true;
        (HasTwinLook ? Special.Owner : NormalObj).Active = true;
    }
}
