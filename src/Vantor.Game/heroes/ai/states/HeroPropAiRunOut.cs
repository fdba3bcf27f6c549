namespace Vantor.Game.Heroes;

/// <summary>Picks a way out, after seeing to the held prop.</summary>
public sealed class HeroPropAiRunOut(HeroAiMachine machine) : HeroAiRunOut(machine, HeroAIState.ePropRunOut)
{
    protected override void QueueRun()
    {
        if (!PropCheck() && !PropAttackCheck())
        {
            Logic();
        }
    }
}
