namespace Vantor.Game.UI;

// The shop button, which previews the look in use.
public sealed partial class UGUI_Hall
{
    private const string CharacterBundle = "character";
    private const string SkeletonBundle = "spine";
    private const string RandomHeroMotion = "idle";
    private const float RandomHeroSeconds = 12;
    private const int RandomHeroId = 1;
    private const int RandomMarkerIndex = 2;

    private static readonly int[] RandomHeroColours = [5, 11, 3, 9, 1, 6, 12, 8, 4, 10, 2, 7];

    private ImageAnimationAgentForAssetBundle mImageAgent = null!;
    private Skeleton mSkgHeroIcon = null!;
    private Image mImageHeroIcon = null!;
    private Image skinDes = null!;
    private FadeGroup shopPart = null!;
    private SceneObject addPoint = null!;
    private SceneObject addNew = null!;
    private bool isRandomIcon;

    public void UpdateShopIcon()
    {
        addNew.Active = Profile.CheckShopHaveNewItem();
        addPoint.Active = !addNew.Active;
    }

    public void UpdateHeroIcon()
    {
        bool knowsShop = Profile.CheckIsGoToShop();
        var look = Profile.GetCurUseHeroIconInfo();
        isRandomIcon = knowsShop && !look.isSpine && look.Id == RandomHeroId;
        skinDes.Owner.Active = !knowsShop;
        mSkgHeroIcon.Owner.Active = knowsShop && look.isSpine;
        mImageHeroIcon.Owner.Active = knowsShop && !look.isSpine;
        Child("shop/hero").Children[RandomMarkerIndex].Active = isRandomIcon;

        if (!knowsShop)
        {
            ShowPicture(skinDes, nameof(UGUI_Hall), Texts.CheckIsCN() ? "c_skin" : "e_skin");
        }
        else if (look.isSpine)
        {
            ShowSkeletalHero(look);
        }
        else
        {
            ShowPicture(mImageHeroIcon, CharacterBundle, look.ResName);
            if (isRandomIcon)
            {
                mImageAgent.ChangeMotion(RandomHeroMotion);
            }
        }
    }

    public void OpenShop()
    {
        AcknowledgeTap("Shop");
        OpenPopup<UGUI_Shop>();
    }

    private static void ShowPicture(Image image, string bundle, string picture)
    {
        image.Sprite = ABManager.m_Instance.GetResource<Sprite>(bundle, picture);
        image.SetNativeSize();
    }

    private void InitShop()
    {
        shopPart = Child<FadeGroup>("shop");
        Child<Skeleton>("shop/caption").Skin = LanguageSkin;
        addPoint = Child("shop/addPoint");
        addNew = Child("shop/addNew");
        skinDes = Child<Image>("shop/hero/firstDes");
        mSkgHeroIcon = Child<Skeleton>("shop/hero/heroIcon");
        mImageHeroIcon = Child<Image>("shop/hero/heroPic");
        mImageAgent = new ImageAnimationAgentForAssetBundle(mImageHeroIcon, CharacterBundle);
        string[] frames = [.. RandomHeroColours.Select(colour => $"11-1 ({colour})")];
        mImageAgent.AddMotion(RandomHeroMotion, frames, RandomHeroSeconds, pIsLoop: true, null);
        OnTap("shop", OpenShop);
    }

    private void ShowSkeletalHero(RZHeroIconInfo look)
    {
        // The angel and the devil are two animations of one skeleton.
        bool isShared = look.Id is 7 or 8;
        mSkgHeroIcon.Data = ABManager.m_Instance.GetResource<SkeletonData>(
            SkeletonBundle, isShared ? "tianshiemo_SkeletonData" : look.ResName);
        mSkgHeroIcon.Skin = "default";
        mSkgHeroIcon.Reset();
        mSkgHeroIcon.Play(isShared ? look.ResName : "standby", loop: true);
        mSkgHeroIcon.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1);
    }
}
