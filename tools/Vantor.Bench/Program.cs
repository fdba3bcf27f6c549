using Vantor.Bench.Speed;

switch (args)
{
    case []:
        return SpeedBench.Run();
    case [SpeedBench.SideArgument, .. var side]:
        return SpeedBench.RunSide(side);
    default:
        Console.Error.WriteLine("Usage: Vantor.Bench soak [short | KIND [SEED]]");
        return 2;
}
