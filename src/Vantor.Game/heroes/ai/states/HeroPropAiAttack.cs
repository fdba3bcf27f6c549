namespace Vantor.Game.Heroes;

/// <summary>Goes for a trail, after seeing to the held prop.</summary>
public sealed class HeroPropAiAttack(HeroAiMachine machine) : HeroAiAttack(machine, HeroAIState.ePropAttack)
{
    protected override void QueueRun()
    {
        if (!PropCheck())
        {
            Logic();
        }
    }
}
