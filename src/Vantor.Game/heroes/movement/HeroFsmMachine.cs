namespace Vantor.Game.Heroes;

/// <summary>Tells whether a hero moves on its own land or lays a trail outside it.</summary>
public sealed class HeroFsmMachine : FsmMachine
{
    public const string Inside = "insideMove";
    public const string Outside = "outsideMove";

    public HeroFsmMachine(HexPlayer player)
    {
        mPlayer = player;
        Register(Inside, new HeroStateInside(this));
        Register(Outside, new HeroStateOutside(this));
        ChangeState(Inside);
    }

    public HexPlayer mPlayer { get; }

    public bool IsOutside => m_CurState is HeroStateBase { mType: HeroStateBase.StateType.OutSideMove };
}
