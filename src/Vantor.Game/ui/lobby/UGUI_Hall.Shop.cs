/*
 * Draws the shop button with its new-item marker and a preview: a hint until the player has been
 * to the shop, then the look in use as a skeleton or a picture. InitShop binds the parts and must
 * run before the update methods, which read the profile afresh on each call. The one result they
 * keep is isRandomIcon, which the lobby's Run checks before it steps the colour cycle.
 */
namespace Vantor.Game.UI;

// The shop button, which previews the look in use.
public sealed partial class UGUI_Hall
{
    private const float RandomHeroSeconds = 12;
    private const int RandomMarkerIndex = 2;

    private static readonly Vector3 SkeletalHeroScale = new(0.5f, 0.5f, 1);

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
        // The two markers exclude each other: the plain one shows when there is nothing new.
        addPoint.Active = !addNew.Active;
    }

    public void UpdateHeroIcon()
    {
        var knowsShop = Profile.CheckIsGoToShop();
        var look = Profile.GetCurUseHeroIconInfo();
        // True for the default picture alone, once the shop is known.
        isRandomIcon = knowsShop && !look.isSpine && look.Id == RZHeroIconManager.DefaultId;
        // The three conditions split all cases, so exactly one of hint, skeleton and picture is
        // active.
        skinDes.Owner.Active = !knowsShop;
        mSkgHeroIcon.Owner.Active = knowsShop && look.isSpine;
        mImageHeroIcon.Owner.Active = knowsShop && !look.isSpine;
        // Found by position, as the third child of the hero node, so reordering those children
        // would toggle the wrong one.
        Child("shop/hero").Children[RandomMarkerIndex].Active = isRandomIcon;

        if (!knowsShop)
        {
            var hint = Texts.CheckIsCN() ? "c_skin" : "e_skin";
            skinDes.ShowSprite(ABManager.m_Instance.ExpectResource<Sprite>(nameof(UGUI_Hall), hint));
            skinDes.SetNativeSize();
        }
        else if (look.isSpine)
        {
            Previews.ShowSkeleton(mSkgHeroIcon, look);
            mSkgHeroIcon.Owner.LocalScale = SkeletalHeroScale;
        }
        else
        {
            Previews.ShowPicture(mImageHeroIcon, look);
            if (isRandomIcon)
            {
                mImageAgent.ChangeMotion(Previews.RandomLookMotion);
            }
        }
    }

    public void OpenShop()
    {
        AcknowledgeTap("Shop");
        OpenPopup<UGUI_Shop>();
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
        // Takes the picture bound on the line above, so the order of these two matters.
        mImageAgent = Previews.CycleColours(mImageHeroIcon, RandomHeroSeconds);
        OnTap("shop", OpenShop);
    }
}
