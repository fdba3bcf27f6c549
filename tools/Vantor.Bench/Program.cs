switch (args)
{
    default:
        Console.Error.WriteLine("Usage: Vantor.Bench soak [short | KIND [SEED]]");
        return 2;
}
