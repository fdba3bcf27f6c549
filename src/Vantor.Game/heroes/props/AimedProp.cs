namespace Vantor.Game.Heroes;

/// <summary>A weapon that fires where its user faces, so a robot turns to its target first.</summary>
public abstract class AimedProp(PropBase.PropType type, SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : AttackProp(type, obj, direction, speed, position)
{
    private HexPlayer? AimPlayer;

    /// <summary>How many degrees off its facing a target may be for a robot to fire.</summary>
    protected virtual float AimTolerance => 2;

    public override bool AiJudgeSkillIsUse()
    {
        AimPlayer = FindTarget();
        return AimPlayer is not null && Maths.Angle(AimPlayer.Pos - Host.Pos, Host.Direction) <= AimTolerance;
    }

    public override bool AiStrategy()
    {
        if (AimPlayer is null)
        {
            return false;
        }

        Host.ChangeDirectionByPos(AimPlayer.Pos);
        return true;
    }
}
