namespace Vantor.Game.Heroes;

/// <summary>Heads home, after seeing to the held prop.</summary>
public sealed class HeroPropAiBack(HeroAiMachine machine) : HeroAiBack(machine, HeroAIState.ePropBack)
{
    protected override void QueueRun()
    {
        if (!PropCheck() && !PropAttackCheck())
        {
            Logic();
        }
    }
}
