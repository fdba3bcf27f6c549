namespace Vantor.Game.Heroes;

/// <summary>A shield against props. A robot raises it when a weapon has just been fired nearby.</summary>
public sealed class PropInvincible(SceneObject? obj, Vector3 direction, float speed, Vector3 position)
    : HeldProp(PropType.eInvincible, obj, direction, speed, position)
{
    public const float Duration = 5;

    public override void Use(HexPlayer player)
    {
        base.Use(player);
        player.AddBuff(new BuffInvincible(Duration));
    }

    public override bool AiJudgeSkillIsUse() => Match.PropUsePointCheck(Host.Pos.XY());

    protected override NormalEventBase CreateEvent(HexPlayer player) => new PropInvincibleEvent(player);
}
