/*
 * Fills in the arena's steps for matches with fired props, choosing the prop versions of spawning,
 * labels, hero updates and pickups. Effects enter through AddPropExtension, run after heroes and
 * pickups in the frame, and are cleared when the match exits.
 */
namespace Vantor.Game.Core;

/// <summary>The fairground's mode: heroes have hit points, and pick up props to fire at one another.</summary>
public sealed class RzModeProp() : RzModeArena(E_RzModoType.ePropMode)
{
    /// <summary>Projectiles and other effects that outlast the use of their prop.</summary>
    public NormalEventContainer PropExtensionContainer { get; } = new();

    protected override int LeaderThickness => 11;

    protected override int RivalThickness => 9;

    protected override int Backdrop => 4;

    public void AddPropExtension(NormalEventBase extension) => PropExtensionContainer.Add(extension);

    protected override GridPoint FindBornPoint() => mRzManager.AimBornForPlayer(BornCircleType.MidCircle);

    protected override void CreateLocalHero(HeroSpawn spawn) => mRzManager.SinglePropCreatePlayer(spawn);

    protected override void PlaceNameLabel(HexPlayer hero) => hero.UpdatePropNameLabel();

    protected override void UpdateHeroes(float secTime)
    {
        mRzManager.PropUsePointUpdate(secTime);
        foreach (var hero in mRzManager.PlayerList)
        {
            hero.PropModeUpdate(secTime);
        }
    }

    protected override void CollectProps(float secTime) => mRzManager.PropModePropColliderLogic(secTime);

    /// <summary>
    /// The arena calls this only while the match is gaming, so projectiles do not advance outside
    /// play.
    /// </summary>
    protected override void UpdateEffects(float secTime)
    {
        base.UpdateEffects(secTime);
        PropExtensionContainer.Run(secTime);
    }

    protected override void ClearPropState()
    {
        // The container belongs to the mode object, not to one match, so leftover projectiles must
        // be removed here.
        PropExtensionContainer.Clear(isDeepClear: true);
        mRzManager.ClearPropUsePoint();
        base.ClearPropState();
    }
}
