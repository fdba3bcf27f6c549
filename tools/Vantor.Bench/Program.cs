/*
 * Chooses the work by the first argument and passes on the rest; arguments that fit no case print
 * the usage and return 2.
 */
using Vantor.Bench.Soak;
using Vantor.Bench.Speed;

switch (args)
{
    case []:
        return SpeedBench.Run();
    case [SpeedBench.SideArgument, .. var side]:
        return SpeedBench.RunSide(side);
    case ["soak", .. var options]:
        return SoakCommand.Run(options);
    default:
        Console.Error.WriteLine(SoakCommand.Usage);
        return 2;
}
