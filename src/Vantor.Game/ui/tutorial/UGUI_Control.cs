/*
 * Offers the steering tiles and stores the player's choice. Init wires each tile to Choose, and
 * virtualEnter then notes where the player came from, marks the current mode on the first entry
 * and fills in the texts. Choose passes a new mode to Global and redraws the tiles through
 * Highlight. Back closes the screen, and ReopenOrigin, handed over as the close callback, opens
 * the screen that comeFrom selects.
 */
namespace Vantor.Game.UI;

/// <summary>The choice between the four ways of steering, one tile for each <see cref="ControlType"/>.</summary>
public sealed class UGUI_Control : UIBase
{
    public const int FromLobby = 1;
    public const int FromSettings = 2;

    private const int TitleText = 1036;
    private const int TouchText = 1037;
    private const int FloatingText = 1038;
    private const int LeftText = 1039;
    private const int RightText = 1040;
    private const float bigSize = 1.1f;
    private const float desPos1 = -26.3f;
    private const float desPos2 = -78.2f;

    /// <summary>
    /// Indexed by mode - 1. Its length also sets how many tiles Init wires, so four names need
    /// children ctrl1 to ctrl4.
    /// </summary>
    private static readonly string[] TileAnalyticsNames = ["Flooting_Joystick", "Touch_Mode", "Left_Joystick", "Right_Joystick"];
    private static readonly Vector3 BigSize = new(bigSize);
    private static readonly Vector3 desPos = new(-209.96f, desPos1, 0);

    private readonly List<SceneObject> ctrl = [];
    private Text mtTitle = null!;
    private Text mtWay1 = null!;
    private Text mtWay2 = null!;
    private Text mtWay3 = null!;
    private Text mtWay4 = null!;
    private int comeFrom;

    /// <summary>The highlighted tile, counted from 1; 0 before the first entry.</summary>
    private int CurControlMode;

    public UGUI_Control()
    {
        gameanalyticsName = "Controls";
    }

    public override void Init()
    {
        mtTitle = Child<Text>("title");
        mtWay1 = Child<Text>("ctrl1/des");
        mtWay2 = Child<Text>("ctrl2/des");
        mtWay3 = Child<Text>("ctrl3/des");
        mtWay4 = Child<Text>("ctrl4/des");
        foreach (var mode in Enumerable.Range(1, TileAnalyticsNames.Length))
        {
            var tile = Child($"ctrl{mode}");
            ctrl.Add(tile);
            OnTap(tile.Child("content/image"), () => Choose(mode));
        }

        OnTap("back", () =>
        {
            OpenBtnSound();
            Back();
        });
        OnBackKey("back");
        FitToScreen();
        BackButton.PlaceAboveBanner(this);
    }

    /// <summary>
    /// The first argument must be an int such as FromLobby or FromSettings; the cast throws on
    /// another type.
    /// </summary>
    public override void virtualEnter(params object[] paras)
    {
        PlayerData.m_Instance.FinishChangeInput();
        comeFrom = (int)paras[0];
        // Reads the mode from the player data on the first entry only; later entries keep the
        // highlight that Choose left.
        if (CurControlMode == 0)
        {
            Highlight(PlayerData.m_Instance.GetControlMode());
        }

        SetText(mtTitle, TitleText);
        SetText(mtWay1, TouchText);
        SetText(mtWay2, FloatingText);
        SetText(mtWay3, LeftText);
        SetText(mtWay4, RightText);
    }

    private void Choose(int mode)
    {
        // Reported before the comparison, so tapping the tile already chosen is counted too,
        // though it changes nothing else.
        gameAnalyticsButton(TileAnalyticsNames[mode - 1]);
        if (mode != CurControlMode)
        {
            Highlight(mode);
            OpenBtnSound();
            Global.m_Instance.SetControlType((ControlType)mode);
        }
    }

    private void Highlight(int mode)
    {
        CurControlMode = mode;
        for (var index = 0; index < ctrl.Count; index++)
        {
            // Tiles are indexed from 0 and modes from 1: mode 2 enlarges ctrl[1] and lowers its
            // label from -26.3 to -78.2.
            var isChosen = index + 1 == mode;
            ctrl[index].Child("des").LocalPosition = desPos with { Y = isChosen ? desPos2 : desPos1 };
            ctrl[index].Child("content").LocalScale = isChosen ? BigSize : Vector3.One;
            ctrl[index].Child("content/board").Active = isChosen;
        }
    }

    private void Back() => Close(isJumpAnimation: true, callback: ReopenOrigin);

    private void ReopenOrigin()
    {
        // Any origin other than FromSettings leads to the hall.
        if (comeFrom == FromSettings)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true);
        }
        else
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Hall>(nameof(UGUI_Hall));
        }
    }
}
