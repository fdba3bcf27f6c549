/*
 * Builds sheets of the looks, bursts, trails and props by staging the hero on an empty arena and
 * adding close-ups of each variant. A route calls StartEmpty, opens a sheet, then repeats the same
 * steps: dress or place the hero, wait, add. The sheet is written when its using scope ends. Hero
 * and Match are shared state that carries over between passes, so a pass must set again whatever
 * the last one changed.
 */
namespace Vantor.Tour.Routes;

/// <summary>The collection and the props, each shown on a real hero on an empty board.</summary>
internal static class SheetRoutes
{
    private const int Rival = 2;
    private const int DefaultLook = 1;
    private const float LongestEffect = 8;

    /// <summary>
    /// Look indexes run from 1 up to and including the shop's count. The query runs again on each
    /// enumeration.
    /// </summary>
    private static IEnumerable<RZHeroIconInfo> AllLooks =>
        Enumerable.Range(1, RZHeroIconManager.m_Instance.GetShopTypeNum())
            .Select(RZHeroIconManager.m_Instance.GetHeroInfoByIndex);

    /// <summary>Every look standing on its own tiles, and then the default look in each of its colours.</summary>
    public static void Looks(Album album)
    {
        var arena = StartEmpty(album, Arena.FirstChapter);
        using var sheet = album.StartSheet("sheet-looks", columns: 9, new Vector2(4.2f));
        foreach (var look in AllLooks)
        {
            Show($"look {look.index}", look, SkinOf(look));
        }

        for (var colour = 0; colour < SkinColors.Default.Count(); colour++)
        {
            Show($"colour {colour + 1}", AllLooks.First(look => look.Id == DefaultLook), Match.GetPlayerSkinInfo(colour));
        }

        void Show(string caption, RZHeroIconInfo look, PlayerSkinInfo skin)
        {
            // Dressing comes before PutMe, so that the land is laid with the new skin already on
            // the hero.
            Dress(look, skin);
            arena.PutMe(Arena.Centre, Arena.Centre, thickness: 3);
            arena.Game.Wait(0.5f);
            sheet.Add(caption, Hero.Pos);
        }
    }

    /// <summary>What each look leaves behind when it is knocked out.</summary>
    public static void Bursts(Album album)
    {
        var arena = StartEmpty(album, Arena.FirstChapter);
        // The spot is 5 units from the hero and the cell reaches 2.5 units each way, so the hero's
        // position stays outside the picture.
        var spot = Hero.Pos + new Vector3(0, -5, 0);
        using var sheet = album.StartSheet("sheet-bursts", columns: 8, new Vector2(5));
        foreach (var look in AllLooks)
        {
            Dress(look, SkinOf(look));
            var burst = (Hero.effect_Death ?? throw new ContentException($"The look {look.index} has no burst.")).Create();
            burst.Position = spot;
            arena.Game.Wait(0.25f);
            sheet.Add($"look {look.index}", spot);
            burst.DestroyNow();
        }
    }

    public static void Trails(Album album)
    {
        var arena = StartEmpty(album, Arena.FirstChapter);
        var trails = TrailManager.m_Instance;
        using var sheet = album.StartSheet("sheet-trails", columns: 5, new Vector2(7, 4));
        foreach (var trail in Enumerable.Range(0, trails.GetTrailCount()).Select(trails.GetTrailByIndex))
        {
            arena.PutMe(Arena.Centre, Arena.Centre, thickness: 7);
            Hero.SetTrail(trail.Effect is null ? throw new ContentException($"{trail.ResName} has no effect.") : trail);
            Hero.SpeedRate = 1;
            arena.Game.Wait(1.3f);
            // The cell is 7 wide and centred 2.2 left of the hero, so it shows 3.5 + 2.2 = 5.7
            // units to the left and 1.3 to the right, which leaves most of the room to the trail.
            sheet.Add(trail.ResName, Hero.Pos - new Vector3(2.2f, 0, 0));
        }
    }

    /// <summary>Each prop in a row: its item on the board, and then moments of its use on a rival.</summary>
    public static void Props(Album album)
    {
        float[] pauses = [0.25f, 0.2f, 0.35f, 0.6f, 0.6f];
        var arena = StartEmpty(album, Arena.PropChapter);
        using var sheet = album.StartSheet("sheet-props", columns: 1 + pauses.Length, new Vector2(9, 6));

        // The speed prop comes last, as it carries the hero off its land.
        foreach (var kind in BoardProp.All.OrderBy(kind => kind.Type == PropBase.PropType.eAddSpeed))
        {
            arena.Clear();
            arena.PutMe(Arena.Centre, Arena.Centre);
            var rival = arena.PutPuppet(Rival, Arena.Centre + 5, Arena.Centre);
            var between = (Hero.Pos + rival.Pos) / 2 + new Vector3(0, 0.4f, 0);
            var item = ABManager.m_Instance.RequireResource<Template>(kind.Bundle, kind.Asset).Create();
            item.Position = between;
            arena.Game.Wait(0.5f);
            sheet.Add(kind.Asset, between);
            item.DestroyNow();

            arena.Drop(kind.Type, Hero);
            // A prop that acts on pickup leaves CurProp null; one that is still held has to be
            // used.
            if (Hero.CurProp is not null)
            {
                Hero.UseProp();
            }

            foreach (var (index, pause) in pauses.Index())
            {
                arena.Game.Wait(pause);
                // The caption is the running sum of the pauses: after 0.25, 0.2 and 0.35 it reads
                // 0.80 s. The invariant format keeps the decimal point under any culture.
                sheet.Add(FormattableString.Invariant($"{pauses[..(index + 1)].Sum():0.00} s"), between);
            }

            // Lets the effect run out, so that it does not show in the next prop's row.
            arena.Game.Wait(LongestEffect);
        }
    }

    private static Arena StartEmpty(Album album, int chapter)
    {
        // The close-ups have a size of their own, and a square screen has room for the widest.
        var arena = Arena.Empty(chapter, album.Options with { Width = album.Options.Height });
        album.Follow(arena.Game);
        arena.PutMe(Arena.Centre, Arena.Centre);
        Match.UGUIGameRun.resource.GetOrAdd<FadeGroup>().Alpha = 0;
        Hero.SetPlayerName("");
        return arena;
    }

    /// <summary>
    /// Looks without special tiles all get colour 0, so that they differ on the sheet only by the
    /// look itself.
    /// </summary>
    private static PlayerSkinInfo SkinOf(RZHeroIconInfo look) =>
        look.HaveSpeGrid ? Match.GetSkinById(look) : Match.GetPlayerSkinInfo(0);

    private static void Dress(RZHeroIconInfo look, PlayerSkinInfo skin)
    {
        // The shared pictures go on first, so that the skin and icon are applied over them and not
        // over what the previous look left.
        Hero.SetSprite(Match.GridResList[RZManager.TrailPicture], Match.GridResList[RZManager.LandPicture]);
        Hero.SetSkin(skin);
        Hero.SetIcon(look);
    }
}
