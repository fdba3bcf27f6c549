using System.Runtime.InteropServices;
using Vantor.Desktop;

return CommandLine.Run(args, options =>
{
    try
    {
        using var session = new Session(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitNormally);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitNormally);
        session.Play();
        return session.HasLoggedException ? 1 : 0;
    }
    catch (LaunchException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});

static void QuitNormally(PosixSignalContext signal)
{
    signal.Cancel = true;
    EventPump.PostQuit();
}
