/*
 * Checks that a choice made in the shop reaches the stored profile without a further save call.
 * Each case names the choice and the stored key it must change; the test compares that key's value
 * before and after one tap.
 */
using Vantor.Tests.Core;
using static Vantor.Tests.UI.ShopVisit;

namespace Vantor.Tests.UI;

public class ShopSavingTests
{
    private const int LikeSkin = 3;
    private const int CheapSkin = 4;

    private static TrailManager Trails => TrailManager.m_Instance;

    [Theory]
    [InlineData("like skin", "heroIcon")]
    [InlineData("skin", "curUseIcon")]
    [InlineData("trail", "curUseTrail")]
    [InlineData("no trail", "curUseTrail")]
    public void A_choice_is_on_its_way_to_the_file_before_any_later_save(string choice, string key) => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        Trails.BuyTrailByIndex(0);
        Profile.GetHeroIcon(RZHeroIconManager.m_Instance.GetHeroInfoByIndex(CheapSkin).Id);
        if (choice == "no trail")
        {
            // The trail is put on beforehand, so the same tap that wears it in the "trail" case
            // takes it off here.
            Profile.SetTrail(Trails.GetTrailByIndex(0).Id);
        }

        visit.Enter();
        if (choice.EndsWith("trail"))
        {
            visit.ShowTrails();
        }

        // Stores the preparations first, so that a later difference can come only from the tap.
        Profile.SaveData();
        var before = StoredProfile.AwaitStored(visit.Game, key);

        visit.Game.Tap(choice switch
        {
            "like skin" => Skin(LikeSkin).Child("money"),
            "skin" => Skin(CheapSkin).Child("checkbox/click"),
            _ => Trail(0).Child("clickCheckBox"),
        });

        Assert.NotEqual(before, StoredProfile.AwaitStored(visit.Game, key));
    });
}
