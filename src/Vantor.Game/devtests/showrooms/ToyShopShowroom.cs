/*
 * Runs a menu that gives way to the shop's panels and returns when the shop reports that it has
 * closed. OnStart initialises the shop, wires the buttons and ends in ShowMenu, which is also the
 * handler of the shop's closed event. ShowMenu refills the toy and the texts on each call, so a
 * change of language or selection shows as soon as it runs.
 */
using DunMarrowGame.Tools.Shop;

namespace Vantor.Game.DevTests;

/// <summary>The menu before the 3D shop: it opens both panels, shows the selected toy and steps through the languages.</summary>
public sealed class ToyShopShowroom : Component
{
    private const float DegreesPerSecond = 30;

    /// <summary>
    /// The order is the order in which the language button steps.
    /// </summary>
    private static readonly Language[] Languages =
    [
        Language.English, Language.Chinese, Language.French, Language.German, Language.Italian,
        Language.Japanese, Language.Korean, Language.Russian, Language.Spanish,
    ];

    public LotteryPanel Lottery = null!;
    public MeshRenderer Selected = null!;

    private SceneObject Menu => Owner.Child("menu");

    protected override void OnStart()
    {
        var shop = Shop.Inst;
        shop.Init();
        // This brings the menu back, since OnMenuTap hides it before it opens a panel.
        shop.closed += ShowMenu;
        OnMenuTap("catalogue", shop.ShowPurchaseUI);
        OnMenuTap("draw", () =>
        {
            shop.ShowLotteryUI();
            // The draw starts only after its panel has been opened.
            Lottery.BeginLottery();
        });
        Menu.Child<Button>("language").Clicked += NextLanguage;
        Lottery.Owner.Child<Button>("prize/confirm").Clicked += Lottery.ConfirmBtn_OnClick;
        Lottery.Owner.Child<Button>("prize/share").Clicked += Lottery.ShareBtn_OnClick;
        Lottery.Owner.Child<Button>("cancel").Clicked += Lottery.CancelBtn_OnClick;
        // The camera comes from the shop, so Init has to run first.
        FitToScreen(shop.GetCamera()!);
        ShowMenu();
    }

    protected override void OnFrame()
    {
        Selected.Owner.Rotate(Vector3.UnitY, DegreesPerSecond * Clock.Delta, inWorld: false);
        // Escape counts only while the menu is hidden, that is, while a panel has taken its place.
        if (Keys.WasPressed(Key.Escape) && !Menu.Active)
        {
            Shop.Inst.Hide();
        }
    }

    /// <summary>On a narrow screen the page shrinks, and the camera's view widens so that the toys shrink with it.</summary>
    private void FitToScreen(Camera camera)
    {
        var scale = Math.Min(1, Screen.Aspect * UIBase.ReferenceHeight / UIBase.ReferenceWidth);
        Owner.SetNormalLocalScale(scale);
        // Dividing widens the view as the page shrinks: a scale of 0.5 doubles the angle. The
        // change builds on the present value, so a second call would widen it again.
        camera.FieldOfView /= scale;
    }

    private void OnMenuTap(string path, Action openPanel) => Menu.Child<Button>(path).Clicked += () =>
    {
        Shop.Inst.PlayButtonSound();
        Menu.Active = false;
        openPanel();
    };

    private void NextLanguage()
    {
        Shop.Inst.PlayButtonSound();
        // The remainder leads from Spanish, index 8, back to English, index 0. A language that is
        // not listed gives -1 and so also moves on to English.
        Shop.Inst.Language = Languages[(Array.IndexOf(Languages, Shop.Inst.Language) + 1) % Languages.Length];
        ShowMenu();
    }

    private void ShowMenu()
    {
        // With neither a selected nor a default item, the mesh becomes null and the description
        // empty.
        var item = Shop.Inst.SelectedItem ?? Shop.Inst.DefaultItem;
        Selected.Mesh = item?.Trans.Require<MeshRenderer>().Mesh;
        Menu.Child<Text>("selected/des").Value = item?.DisplayName ?? "";
        Menu.Active = true;
        SetText("menu/title/des", "ShopTitle");
        SetText("menu/catalogue/des", "ShopCatalogue");
        SetText("menu/draw/des", "ShopLottery");
        SetText("menu/language/des", "LanguageName");
        SetText("lottery/title/des", "ShopLottery");
        SetText("lottery/prize/new", "ShopNew");
    }

    private void SetText(string path, string key) => Owner.Child<Text>(path).Value = Localization.GetText(key);
}
