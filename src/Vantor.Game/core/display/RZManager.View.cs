namespace Vantor.Game.Core;

// The camera on the board: whom it follows, how far it has zoomed out, and the backdrop that travels with it.
public sealed partial class RZManager
{
    private const float BgResWidth = 2.7f;
    private const float BgResHeight = 4.8f;
    private const float soundRange = 15;

    // By zoom level: the view's half-height, the cells that earn it, and the factors that keep speed and shake looking the same.
    private static readonly float[] Views = [12, 14, 16];
    private static readonly int[] ViewsGoalGrid = [0, 100, 250];
    private static readonly float[] ViewsSpeedRate = [1, 1.17f, 1.33f];
    private static readonly float[] shockSize = [1, 1.17f, 1.33f];

    /// <summary>The plain colours of the four scenes' grounds.</summary>
    public static readonly IReadOnlyList<Color> bgColors =
    [
        Color.FromBytes(230, 245, 207), Color.FromBytes(218, 238, 252),
        Color.FromBytes(253, 228, 232), Color.FromBytes(241, 228, 250),
    ];

    public int CurViewLevel { get; private set; }

    /// <summary>Runs the zoom steps.</summary>
    public SupplePerformMachine mSupMachine { get; } = new();

    public RZCameraFollow2D FollowCamera => field ??= new RZCameraFollow2D(Camera.Main, zDepth: 0);

    private SceneObject GameBgMask => field ??= Scene.Require("Main Camera/bgMask");

    /// <summary>Puts the camera on a hero and keeps it there.</summary>
    public void ObPlayer(int id) => FollowCamera.Start(GetPlayer(id).obj);

    public float GetShockSize() => shockSize[CurViewLevel];

    /// <summary>Zooms out when the local hero's land has earned it. The view never narrows again within a match.</summary>
    public void ViewCheck()
    {
        var land = GetMyPlayer().GetCoverLandCount();
        for (var level = Views.Length - 1; level > CurViewLevel; level--)
        {
            if (land >= ViewsGoalGrid[level])
            {
                SetViewLevel(level);
                mSupMachine.Add(new SupAddView(Camera.Main, Views[level]));
                return;
            }
        }
    }

    /// <summary>Stretches the backdrop over exactly what the camera sees.</summary>
    public void SetBgMaskSize()
    {
        var camera = Camera.Main;
        var height = 2 * camera.HalfHeight;
        GameBgMask.LocalScale = new Vector3(height * camera.Aspect / BgResWidth, height / BgResHeight, 1);
    }

    public void SetBackdrop(int number) =>
        GameBgMask.Require<SpriteRenderer>().Sprite = ABManager.m_Instance.ExpectResource<Sprite>("bgmask", $"{number}");

    /// <summary>The backdrop covers the whole view, so there is no ground left to colour.</summary>
    public void SetBgColor(Color color)
    {
    }

    /// <summary>How loud something at a world position is for the player, from 1 at its hero to 0 out of earshot.</summary>
    public float CalculateSoundValue(Vector3 position)
    {
        var distance = Vector2.Distance(position.XY(), GetPlayer(LocalHeroId).Pos.XY());
        return Math.Max(soundRange - distance, 0) / soundRange;
    }

    private void SetViewLevel(int level)
    {
        CurViewLevel = level;
        HexPlayer.PubSpeedRate = ViewsSpeedRate[level];
    }

    private void ResetView()
    {
        SetViewLevel(0);
        Camera.Main.HalfHeight = Views[0];

        // The last match's zoom may have left the backdrop larger than this view.
        SetBgMaskSize();
    }
}
