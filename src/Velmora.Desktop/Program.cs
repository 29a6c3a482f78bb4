/*
 * Runs the desktop game and turns its end into an exit code: 0 after a normal end, 1 for a
 * StartupException, 2 for another exception caught once the crash log exists. Main opens the
 * display, locks the data folder and creates the log in that order, then Play runs the game and
 * turns termination signals into a quit request.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        TextLocale.TakeUtf8();
        DesktopGame.WarmUp();
        // Stays null until the folder is locked, and the last catch tests it: before that, an
        // exception other than StartupException goes unhandled.
        CrashLog? crashLog = null;
        try
        {
            // What can refuse the start is asked before the data folder is touched. The window opens while the save is loaded,
            // and what loading would write waits until it is open.
            var options = LaunchOptions.Read(args);
            GameWindow.OpenDisplay();
            var dataDirectory = options.DataDirectory ?? DesktopPlatform.DefaultDataDirectory();
            using var folderLock = DataFolderLock.Acquire(dataDirectory);
            crashLog = new CrashLog(dataDirectory);
            AppDomain.CurrentDomain.UnhandledException += (_, e) => crashLog.Write(e.ExceptionObject);
            Play(options.Settings, dataDirectory);
            return 0;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine("Velmora Haze: " + e.Message.ReplaceLineEndings(" "));
            return 1;
        }
        catch (Exception e) when (crashLog != null)
        {
            crashLog.Write(e);
            return 2;
        }
    }

    private static void Play(GameSettings settings, string dataDirectory)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Leave);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Leave);
        using var game = new DesktopGame(settings, dataDirectory);
        game.Run();
        // Thrown only after Run has returned, so the refusal reaches Main's handlers and sets the
        // exit code there.
        if (game.Refusal != null)
            throw game.Refusal;

        static void Leave(PosixSignalContext context)
        {
            // Cancels the runtime's default handling, which would end the process before Run
            // returns and the game is disposed.
            context.Cancel = true;
            DesktopGame.RequestQuit();
        }
    }
}
