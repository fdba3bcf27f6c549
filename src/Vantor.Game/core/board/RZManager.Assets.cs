/*
 * Loads what the board and a match are built from, in two steps: LoadGridAssets fills the tile
 * pictures, then LoadMatchAssets fetches sounds, props, scene roots and templates. InitRzManager
 * runs both at once, AsyncInit spreads them over frames. Either way they come before CreateCells,
 * which reads GridResList[EdgePicture] for each edge cell and would throw if the key had not been
 * added.
 */
namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    public const string TrailPicture = "board1";
    public const string LandPicture = "board2";
    public const string EdgePicture = "board3";

    private const string TileBundle = "grid";

    /// <summary>
    /// Handed to LoadSoundClip unchanged, so the spaces inside some entries, as in "audio_wine
    /// bottle_boom", are part of the name.
    /// </summary>
    private static readonly string[] SoundNames =
    [
        "audio_accelerate", "audio_btn", "audio_choice", "audio_death", "audio_play", "audio_unlock", "audio_no",
        "audio_addscore", "audio_success", "audio_success1", "audio_success2", "audio_success3", "audio_success4",
        "audio_coin1", "audio_coin2", "audio_kill", "audio_boomflame", "audio_open_gift",
        "audio_damage missile_birth", "audio_damage missile_fly", "audio_damage missile_gethit",
        "audio_darts_birth", "audio_darts_gethit",
        "audio_deceleration missile_birth", "audio_deceleration missile_fly", "audio_deceleration missile_gethit",
        "audio_double hit_birth", "audio_double hit_gethit", "audio_invincible", "audio_prop", "audio_prop_release",
        "audio_scattering_birth", "audio_scattering_gethit", "audio_wine bottle_boom", "audio_wine bottle_fly",
        "audio_blood", "audio_share", "audio_checkpoint1", "audio_checkpoint2", "audio_cheer", "audio_coverland",
        "audio_jiang", "audio_lahuan", "audio_shuzi1", "audio_shuzi2", "audio_shuzi3", "audio_shuzi4",
        "audio_bonus_effect", "audio_prop_lock",
    ];

    // A match is built of these three; there is nothing to carry on with when one is missing, so they are required.
    private Template _heroTemplate = null!;
    private Template _cellTemplate = null!;
    private Template _lineTemplate = null!;
    /// <summary>
    /// Fetched with ExpectResource rather than RequireResource, so code that uses it must allow for
    /// null.
    /// </summary>
    private Template? _backgroundTemplate;

    /// <summary>The plain tiles: <see cref="TrailPicture"/>, <see cref="LandPicture"/> and <see cref="EdgePicture"/>.</summary>
    /// <remarks>A tile that the content lacks is null, and cells then show no picture.</remarks>
    public Dictionary<string, Sprite?> GridResList { get; } = [];

    /// <summary>
    /// Null until LoadMatchAssets has run, whatever the type says; the same holds for PlayerRoot
    /// and BgRoot.
    /// </summary>
    public SceneObject GridRoot { get; private set; } = null!;

    public SceneObject PlayerRoot { get; private set; } = null!;

    /// <summary>
    /// Both ways of building the board switch this root off as their last step, after the
    /// background tiles have been created.
    /// </summary>
    public SceneObject BgRoot { get; private set; } = null!;

    private void LoadGridAssets()
    {
        var bundles = ABManager.m_Instance;
        bundles.LoadAssetBundle("player/rzplayer", TileBundle, isMulti: false);
        // Keys are the picture constants, not the resource names: "board1" leads to "virtualGrid".
        // The entry is added even when the picture is null, so a later lookup by key still
        // succeeds.
        GridResList[TrailPicture] = bundles.ExpectResource<Sprite>(TileBundle, "virtualGrid");
        GridResList[LandPicture] = bundles.ExpectResource<Sprite>(TileBundle, "belongGrid");
        GridResList[EdgePicture] = bundles.ExpectResource<Sprite>(TileBundle, "boardGrid");
    }

    private void LoadMatchAssets()
    {
        ABAudioManager.m_Instance.LoadSoundClip(SoundNames);
        PropBase.InitPropRes();

        GridRoot = Scene.Require("GridRoot");
        PlayerRoot = Scene.Require("PlayerRoot");
        BgRoot = Scene.Require("BgRoot");

        var bundles = ABManager.m_Instance;
        _heroTemplate = bundles.RequireResource<Template>("playerPre", "player");
        _cellTemplate = bundles.RequireResource<Template>("gridPre", "grid");
        _lineTemplate = bundles.RequireResource<Template>("linePre", "line");
        _backgroundTemplate = bundles.ExpectResource<Template>("bg", "bg");
        FetchPropTemplates();
    }
}
