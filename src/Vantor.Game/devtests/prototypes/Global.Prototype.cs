namespace Vantor.Game.Core;

// The networked prototype's two players, and the start of a match from before there were modes.
public partial class Global
{
    public const int HostPeerId = 1;
    public const int GuestPeerId = 2;

    private const float PrototypeSpeed = 4;

    /// <summary>The prototype's players by peer id.</summary>
    public readonly Dictionary<int, Player> mPlayerList = [];

    public SceneObject Player1 = null!;
    public SceneObject Player2 = null!;
    public SceneObject Plane = null!;

    public void StartGame()
    {
        var match = RZManager.m_Instance;
        isNeedShotScreen = true;
        match.StartGame();
        match.ResetRandomSkinList();
        if (isDebugPersonalEdition)
        {
            I_PeerId = RZManager.LocalHeroId;
            match.pe = 0;
            match.SingleTest();
        }

        match.ObPlayer(I_PeerId);
        match.UGUIGameRun.OnEnterRateRecord();
    }

    public void OpenScene(bool IsOpen) => Player1.Active = Player2.Active = Plane.Active = IsOpen;

    public void ResetPlayerProperty()
    {
        Player1.Position = new Vector3(0, 0.5f, 9.31f);
        Player2.Position = new Vector3(0, 0.5f, -20.43f);
        foreach (var player in new[] { mPlayerList[HostPeerId], mPlayerList[GuestPeerId] })
        {
            (player.Dir, player.Speed, player.IsMoving) = (Vector3.Zero, PrototypeSpeed, false);
        }
    }

    public Player GetMyPlayer() => mPlayerList[I_PeerId];

    /// <summary>The hook for correcting positions from the network. The prototype corrects nothing.</summary>
    public void FixedPos() { }
}
