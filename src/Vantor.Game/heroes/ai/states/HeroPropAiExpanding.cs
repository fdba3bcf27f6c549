namespace Vantor.Game.Heroes;

/// <summary>Draws a loop, after seeing to the held prop.</summary>
public sealed class HeroPropAiExpanding(HeroAiMachine machine) : HeroAiExpanding2(machine, HeroAIState.ePropExpanding)
{
    protected override void QueueRun()
    {
        if (!PropCheck() && !PropAttackCheck())
        {
            Logic();
        }
    }
}
