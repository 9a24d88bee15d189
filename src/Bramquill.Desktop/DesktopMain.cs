using System.Runtime.InteropServices;
using Bramquill.Client;
using Bramquill.Engine;

namespace Bramquill.Desktop;

/// <summary>Parses the command line, prepares the data folder, starts the stand-in server and runs the window.</summary>
internal static class DesktopMain
{
    public static int Run(string[] args)
    {
        var cmd = CommandLine.Parse(args, out var error);
        if (cmd == null)
        {
            Console.Error.WriteLine($"play: {error}");
            return 2;
        }

        if (cmd.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        using var folder = DataFolder.Open(cmd.DataDir ?? DataFolder.DefaultPath(), out error);
        if (folder == null)
        {
            return Fail(error!);
        }

        var assets = Resources.FindAssetFolder();
        if (assets == null)
        {
            return Fail("The game's pictures and sounds were not found next to the program.");
        }

        Application.persistentDataPath = folder.Path;
        Resources.Index(assets);
        Resources.KeepsPictures = true;
        Resources.ReadsPicturesWhenDrawn = true;

        // The title's pictures are read from now on, while the window opens and the server starts, and drawn
        // as soon as the window tells the scale they are shown at.
        var shownAt = new TaskCompletionSource<float>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Resources.Prepare(StartupPictures.Read(folder.Path, GameBoot.FirstPictures), shownAt.Task);
        if (!Fonts.HasHangul)
        {
            return Fail("No Korean font is installed. Install one (on Debian: sudo apt-get install fonts-nanum) and start again.");
        }

        Synth.Register(first: GameBoot.FirstSounds);
        using var launcher = GameLauncher.Begin(folder.Path, cmd.LoginUrl);
        using var window = SdlWindow.Open("브람퀼 Bramquill", out error);
        if (window == null)
        {
            shownAt.SetCanceled();
            return Fail(error!);
        }

        shownAt.SetResult(window.PixelsPerUnit);

        // Asked to stop by the system: close as the window's own close does, rather than leaving a window whose
        // stand-in server has already stopped.
        using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            MainThread.Post(() =>
            {
                EngineLoop.NotifyQuit();
                Application.Quit();
            });
        });
        window.FirstFrameShown += () =>
        {
            Resources.KeepsPictures = false;
            Resources.ReadsPicturesWhenDrawn = false;
            StartupPictures.Write(folder.Path, Resources.SpritesDrawnThisFrame);
            launcher.OnTitleShown();
        };
        Application.UrlOpener = UrlOpener.Open;
        launcher.Boot();
        window.Run();
        return launcher.Error == null ? 0 : Fail(launcher.Error);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Bramquill: {message}");
        return 1;
    }
}
