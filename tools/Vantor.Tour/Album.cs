namespace Vantor.Tour;

/// <summary>Takes the pictures of one route in one language, and notes what is wrong in them.</summary>
internal sealed class Album(string folder, string language, int width, int height)
{
    public const string English = "en";
    public const string Chinese = "zh";

    private GameRun _game = null!;

    /// <summary>How a route starts its game.</summary>
    public RunOptions Options { get; } =
        new() { Language = language == Chinese ? Language.Chinese : Language.English, Width = width, Height = height };

    public List<string> Faults { get; } = [];

    /// <summary>The classes of the panels that are in the pictures.</summary>
    public List<string> Panels { get; } = [];

    public void Fill(Action<Album> route)
    {
        // A missing bundle or text is only a warning to the game, which goes on without it.
        Log.Written += (level, text) =>
        {
            if (level is LogLevel.Warning or LogLevel.Error)
            {
                Faults.Add($"the game logged \"{text}\"");
            }
        };
        try
        {
            route(this);
            _game.Dispose();
        }
        catch (Exception failure)
        {
            Faults.Add(failure.ToString());
        }
    }

    /// <summary>Names the game of which the pictures are taken.</summary>
    public GameRun Follow(GameRun game) => _game = game;

    /// <summary>Starts a game and waits in its lobby.</summary>
    public GameRun StartInLobby(int coins = 0)
    {
        Follow(InLobby(coins, Options)).Await<UGUI_Hall>();
        return _game;
    }

    public void Take(string name)
    {
        _game.Picture(Path.Combine(folder, $"{name}.{language}.png"));
        Inspect(name);
        Panels.AddRange(ABUIManager.m_Instance.InstanceList.Values.Concat(UGUIManager.m_Instance.InstanceList.Values)
            .Where(panel => panel.resource.ActiveInTree)
            .Select(panel => panel.GetType().Name));
    }

    /// <summary>Takes a picture once a panel has come in and had a moment to settle.</summary>
    public void Take<T>(string name, float after = 0.4f) where T : UIBase
    {
        _game.Await<T>();
        _game.Wait(after);
        Take(name);
    }

    /// <summary>Starts a sheet of close-ups, each so many world units of the board across.</summary>
    public Sheet StartSheet(string name, int columns, Vector2 area) =>
        new(this, Path.Combine(folder, $"{name}.png"), columns, area);

    /// <summary>
    /// Looks over what is on show for texts that do not fit or show an escape, figures with nothing to draw and icons over the
    /// texts they follow.
    /// </summary>
    public void Inspect(string picture)
    {
        foreach (var shown in Scene.Roots.SelectMany(root => root.GetAllInTree<Drawable>()))
        {
            if (shown.Enabled && shown.Owner.ActiveInTree && FaultOf(shown) is { } fault)
            {
                Faults.Add($"in {picture}, {shown.Owner.Path} {fault}");
            }
        }

        foreach (var fixer in Scene.Roots.SelectMany(root => root.GetAllInTree<ExtTextFixedPos>()))
        {
            if (fixer.Owner.ActiveInTree && fixer.fixObj.ActiveInTree && GapAfterText(fixer) < 0)
            {
                Faults.Add($"in {picture}, {fixer.fixObj.Path} covers the end of \"{fixer.text.Value}\"");
            }
        }
    }

    private static string? FaultOf(Drawable shown) => shown switch
    {
        Text { Overflows: true } text => $"has no room for \"{text.Value}\"",

        // A table's line break is a real one only where the code that shows it turns it into one.
        Text text when text.Value.Contains("\\n", StringComparison.Ordinal) => $"shows a bare \\n in \"{text.Value}\"",
        Skeleton { Data: null } => "has no skeleton",

        // The board's backdrop is chosen with the first match.
        SpriteRenderer { Sprite: null, Owner.Name: not "bgMask" } => "has no picture",
        _ => null,
    };
}
