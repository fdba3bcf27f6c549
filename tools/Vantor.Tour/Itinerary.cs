using Vantor.Tour.Routes;

namespace Vantor.Tour;

/// <summary>The routes of the tour. Each is walked in a game of its own, so that they can run side by side.</summary>
internal static class Itinerary
{
    private const string GameScene = "main";

    private static readonly Action<Album>[] Screens =
    [
        MatchRoutes.NormalMatches, MatchRoutes.PropMatch, MatchRoutes.FirstLaunch,
        RewardRoutes.Results, RewardRoutes.MissionChain, RewardRoutes.Gifts,
        LobbyRoutes.Islands, LobbyRoutes.SettingsAndPages, LobbyRoutes.Shop, LobbyRoutes.RarePanels,
        ShowroomRoutes.ToyShop, ShowroomRoutes.HowToPlay, ShowroomRoutes.Records, ShowroomRoutes.PromotedVideo,
    ];

    /// <summary>The sheets have no words, so one language is enough.</summary>
    private static readonly Action<Album>[] Sheets =
        [SheetRoutes.Looks, SheetRoutes.Bursts, SheetRoutes.Trails, SheetRoutes.Props];

    /// <summary>Every panel class of the game. The tour fails unless each is in a picture.</summary>
    public static IEnumerable<string> Panels => typeof(UIBase).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract)
        .Select(type => type.Name);

    public static List<(string Route, string Language)> Walks()
    {
        using var engine = GameRun.Start(new RunOptions { Scene = null });
        var routes = Screens.Select(NameOf).Concat(Scene.Names.Where(name => name != GameScene));
        return
        [
            .. Sheets.Select(route => (NameOf(route), Album.English)),
            .. routes.SelectMany(route => new[] { (route, Album.English), (route, Album.Chinese) }),
        ];
    }

    /// <summary>The route of that name; any other name is a scene's.</summary>
    public static Action<Album> Find(string name) =>
        Screens.Concat(Sheets).FirstOrDefault(route => NameOf(route) == name) ?? (album => VisitScene(album, name));

    private static string NameOf(Action<Album> route) => route.Method.Name;

    private static void VisitScene(Album album, string name)
    {
        var game = album.Follow(GameRun.Start(album.Options with { Scene = name }));
        game.Wait(2);
        album.Take($"scene-{name}");
    }
}
