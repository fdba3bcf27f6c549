namespace Vantor.Bench.Soak;

/// <summary>What a player would see: the panels on show and the things that a finger can reach.</summary>
internal static class OnScreen
{
    /// <summary>The one popup that is a part of the lobby's own panel.</summary>
    public const string ControlGuide = "newGuide";

    /// <summary>The player has a hero to steer in a real match.</summary>
    public static bool IsMatch => !Cover.IsShown && IsShown<UGUI_GameRun>() && ScriptedPlayer.IsAlive;

    /// <summary>The lobby is unlocked, and nothing but a flight of coins lies over it.</summary>
    public static bool IsFreeLobby =>
        !Cover.IsShown && !FadeManager.m_Instance.IsStart && Hall is { isLock: false, state: UIBase.UIState.Run }
        && Panels.All(panel => panel is UGUI_Hall or UGUI_Bg or UGUI_Coins) && !Hall.Child(ControlGuide).Active;

    public static IEnumerable<UIBase> Panels => ABUIManager.m_Instance.InstanceList.Values.Where(panel => panel.resource.Active);

    public static string Describe() =>
        string.Join(", ", Panels.Select(panel => $"{panel.name} ({panel.state}{(panel.isLock ? ", locked" : "")})"))
        + (Cover.IsShown ? " under a page of the device" : "");

    /// <summary>A random place on each object that takes the pointer there, with the path of what answers.</summary>
    public static List<(string Path, Vector2 Position)> Targets(Random random)
    {
        var targets = new List<(string, Vector2)>();
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var graphic in Scene.Roots.SelectMany(root => root.GetAllInTree<Graphic>()))
        {
            if (graphic is not { TakesPointer: true, Owner: { ActiveInTree: true } owner })
            {
                continue;
            }

            var bounds = owner.Box.WorldBounds;
            var spot = bounds.Center + bounds.Size * new Vector2(random.Between(-0.45f, 0.45f), random.Between(-0.45f, 0.45f));
            var position = UiRoot.WorldToScreen(spot);
            if (screen.Contains(position) && PointerRouter.HitTest(position) == owner && Answerer(owner) is { } answerer)
            {
                targets.Add((answerer.Path, position));
            }
        }

        return targets;
    }

    private static SceneObject? Answerer(SceneObject? node) =>
        node is null || node.Get<IPointerHandler>() is not null ? node : Answerer(node.Parent);
}
