namespace Vantor.Game.Heroes;

/// <summary>Coming back: the revive of the player's hero and the respawn of a robot.</summary>
public sealed partial class HexPlayer
{
    private bool isRelive;

    /// <summary>Brings the hero back on its own land. With no land left, the revive counts as declined.</summary>
    public void Relive()
    {
        isFeighDeath = false;
        if (GetCoverLandCount() == 0)
        {
            return;
        }

        isDelayDead = false;
        isRelive = true;
        isPlayDeadAnimation = true;

        CurPoint.evaluate(CheckIsCover(BornPoint) ? BornPoint : RandomOwnCell());
        Pos = Match.GetPostionByGridPoint(CurPoint);
        ForceSetMoveDirToCenter(Pos);

        displayNameMesh.Owner.Active = true;
        dirTips.Active = true;
        SetIcon(RZHeroIconManager.m_Instance.GetHeroInfoByShopId(iconID));
        BeginLife();
        StartBlinkBegin();
    }

    /// <summary>Brings a dead robot back on a cell as a new opponent, with a new name and new looks.</summary>
    public void ResetPlayer(int Grid_X, int Grid_Y, Vector3 startSpeed)
    {
        Pos = Match.GetPositionByGridIndex(Grid_X, Grid_Y);
        InitPoint();
        ForceSetMoveDir(startSpeed);
        DirRotateFlag = false;
        isOver = false;
        isInvincible = false;

        ClearVitualPointList();
        ResetFigures();
        AiMachine?.ChangeState(HeroAiMachine.RunOut);
        CloseDeathAnimation();
        hpMesh.Owner.Active = true;
        BeginLife();

        DrawNewName();
        DrawNewLooks();
        StartBlinkBegin();
    }

    private GridPoint RandomOwnCell() => CoverGridList.Values.ElementAt(Chance.Range(0, CoverGridList.Count));

    private void BeginLife()
    {
        stateMachine.ChangeState(HeroFsmMachine.Inside);
        ClearWalkPath();
        PropEvent.Clear(false);
        PropModeHp = defaultHp;
        if (InPropMode)
        {
            ResetHp();
        }

        trailRoot.Active = true;
        ResetBlink();
    }

    private void DrawNewName()
    {
        // The old name goes back only after the draw, so that the newcomer never bears it.
        var name = NameManager.m_Instance.GetSingleName(out var row);
        NameManager.m_Instance.Back(nameIndex);
        SetPlayerName(name);
        SetNameIndex(row);
    }

    private void DrawNewLooks()
    {
        var icons = RZHeroIconManager.m_Instance;
        if (isDefaultSkin)
        {
            Match.BackRandomSkinList(defaultIndex);
        }

        icons.Back(iconID);
        var icon = icons.GetHeroInfoByShopId(RZManager.DrawRobotIcon());
        SetSprite(Match.GridResList[RZManager.TrailPicture], Match.GridResList[RZManager.LandPicture]);
        SetSkin(Match.GetSkinById(icon));
        SetIcon(icon);
        SetTrail(Match.DrawRobotTrail());
    }
}
