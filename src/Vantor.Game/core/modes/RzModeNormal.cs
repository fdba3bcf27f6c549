using Vantor.Game.DevTests;

namespace Vantor.Game.Core;

/// <summary>The mode of the three chapters: land and trails, with speed props on the harder difficulties.</summary>
public class RzModeNormal : RzModeArena
{
    /// <summary>The chapters' backdrops are numbered downwards from this.</summary>
    private const int FirstChapterBackdrop = 3;

    public RzModeNormal() : this(E_RzModoType.eNormalMode)
    {
    }

    protected RzModeNormal(E_RzModoType type) : base(type)
    {
    }

    protected override int LeaderThickness => 13;

    protected override int RivalThickness => 12;

    protected override int Backdrop => FirstChapterBackdrop - PlayedChapter;

    /// <summary>
    /// The chapter of the page shown. The prop page has no backdrop of this mode, yet the developers' panel starts a normal
    /// match from it: that match shows the chapter the panel chose.
    /// </summary>
    private static int PlayedChapter
    {
        get
        {
            var profile = PlayerData.m_Instance;
            var page = profile.GetDefaultScene();
            return page < ChapterContainer.PropChapter ? page : profile.GetCurChapterIndex();
        }
    }

    protected override GridPoint FindBornPoint() => mRzManager.RandomBornForPlayer();

    protected override void CreateLocalHero(HeroSpawn spawn) => mRzManager.SingleCreatePlayer(spawn);

    protected override void PlaceNameLabel(HexPlayer hero) => hero.UpdateNameLabel();

    protected override void UpdateHeroes(float secTime)
    {
        foreach (var hero in mRzManager.PlayerList)
        {
            hero.Update(secTime);
        }
    }

    protected override void CollectProps(float secTime) => mRzManager.PropColliderLogic(secTime);

    protected override void UpdateCamera()
    {
        if (Keys.WasPressed(Key.K))
        {
            mRzManager.FollowCamera.BeginShock(mRzManager.GetShockSize());
        }

        base.UpdateCamera();
    }

    protected override void BeginSection(string tag) => LogicDebugManager.m_Instance.Begin(tag);

    protected override void EndSection(string tag) => LogicDebugManager.m_Instance.End(tag, isDebugConsole: false, limit: 0);
}
