using System.Runtime.InteropServices;
using Vantor.Desktop;
using Vantor.Engine.Content;

return CommandLine.Run(args, options =>
{
    try
    {
        var session = new Session(options);
        using (session)
        {
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitNormally);
            using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitNormally);
            session.Play();
        }

        // Read only after the session has quit, so that a fault in the last save or a quit callback still fails the run.
        return session.HasLoggedException ? 1 : 0;
    }
    catch (Exception failure) when (failure is LaunchException or BrokenContentException or UnreadableFileException)
    {
        return Refusal.Show(failure.Message, unattended: options.Frames is not null);
    }
    catch (GameStoppedException stopped)
    {
        return Refusal.Show(stopped.Message, unattended: options.Frames is not null, Refusal.StoppedTitle);
    }
});

static void QuitNormally(PosixSignalContext signal)
{
    signal.Cancel = true;
    EventPump.PostQuit();
}
