namespace Vantor.Game.Heroes;

/// <summary>What floats around a hero: its name, the leader's crown and the player's direction arrow.</summary>
public sealed partial class HexPlayer
{
    private const int ShortNameWidth = 14;
    private const float ArrowDistance = 0.75f;
    private const float LabelDepth = -0.1f;

    // The three rows over the head. From below they hold the hit points, the crown and the name, as far as those are shown.
    private static readonly Vector3 downLine = new(0, 1.42f, LabelDepth);
    private static readonly Vector3 upLine = new(0, 2.2f, LabelDepth);
    private static readonly Vector3 topLine = new(0, 3, LabelDepth);

    private readonly WorldText displayNameMesh;
    private readonly SceneObject crown;
    private readonly SceneObject dirTips;

    /// <summary>The row of the name table that a robot's name came from.</summary>
    private int nameIndex;

    public string DisplayName { get; private set; } = "";

    /// <summary>The name cut to fit the kill feed and the ranking.</summary>
    public string limitDisplayName { get; private set; } = "";

    public string GetDisPlayerName() => DisplayName;

    public void SetPlayerName(string name)
    {
        DisplayName = name;
        limitDisplayName = name.limitLength(ShortNameWidth, "..");
        displayNameMesh.Value = name;
    }

    /// <summary>Hands the hero to a named human player.</summary>
    public void SetPlayerInfo(string name, int peerId)
    {
        SetPlayerName(name);
        PeerId = peerId;
        isRobot = false;
    }

    public int GetNameIndex() => nameIndex;

    public void SetNameIndex(int index) => nameIndex = index;

    public void UpdateNameLabel() => PlaceLabelByRank(leaderLine: upLine, otherLine: downLine);

    public void UpdatePropNameLabel() => PlaceLabelByRank(leaderLine: topLine, otherLine: upLine);

    /// <summary>Places the name where there is no ranking.</summary>
    public void UpdateNameLabelDontRelayRank() => PlaceLabel(downLine, crowned: false);

    private void PlaceLabelByRank(Vector3 leaderLine, Vector3 otherLine)
    {
        // A robot finishes the step in which it died; its crown must not come back over the empty spot.
        if (isOver)
        {
            return;
        }

        var leads = Match.GetRankByPeerId(Id) == 1;
        PlaceLabel(leads ? leaderLine : otherLine, leads);
    }

    private void PlaceLabel(Vector3 position, bool crowned)
    {
        crown.Active = crowned;
        displayNameMesh.Owner.LocalPosition = position;
    }

    private void PointAlongDirection()
    {
        trailRoot.RotateBySpeedDir(Direction);
        UpdateDirFlag();
    }

    private void UpdateDirFlag()
    {
        if (!IsLocal)
        {
            return;
        }

        dirTips.LocalPosition = (Direction.XY() * ArrowDistance).WithZ(LabelDepth);
        dirTips.RotateBySpeedDir(Direction);
    }
}
