namespace Vantor.Game.Heroes;

/// <summary>A weapon. A robot fires it when anybody is in range; its use warns other robots to raise their shields.</summary>
public abstract class AttackProp(PropBase.PropType type, SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : HeldProp(type, obj, direction, speed, position)
{
    private const float checkRange = 10;
    private const float WarningTime = 1;

    public override void Use(HexPlayer player)
    {
        base.Use(player);
        Match.AddPropUsePoint(player.Pos.XY(), WarningTime, checkRange);
    }

    public override bool AiJudgeSkillIsUse() => FindTarget() is not null;

    protected HexPlayer? FindTarget() => Targets.Nearest(Host.Pos, Host.Id, checkRange);
}
