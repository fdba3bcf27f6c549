/*
 * Puts each look of the shop except the first on the hero in turn and compares the names of the
 * resources it then shows, so a look whose figure, land or death effect is missing fails here.
 */
namespace Vantor.Tests.Heroes;

public class CollectionTests
{
    [Fact]
    public void Every_look_on_sale_has_its_figure_its_land_and_its_death_effect() => Isolated.Run(() =>
    {
        using var arena = Arena.Empty();
        var looks = RZHeroIconManager.m_Instance;
        var hero = Hero;

        // The first entry is the default look, which borrows all three from its colour.
        for (var index = 2; index <= looks.GetShopTypeNum(); index++)
        {
            var look = looks.GetHeroInfoByIndex(index);
            hero.SetSkin(Match.GetSkinById(look));
            hero.SetIcon(look);
            Match.AddDeathEffect(hero);
            // The figure is examined after two frames, not straight after the change.
            arena.Game.Step(2);

            if (look.isSpine)
            {
                Assert.NotNull(hero.obj.Child<Skeleton>("spe").Current());
            }
            else
            {
                Assert.Equal(look.ResName, hero.obj.Child<SpriteRenderer>("Player").Sprite?.Name);
            }

            // Looks without land of their own are not checked for it.
            if (look.HaveSpeGrid)
            {
                Assert.Equal(look.ResName, hero.sp_Belong?.Name);
            }

            Assert.Equal(look.ResName, hero.effect_Death?.Name);
        }
    });
}
