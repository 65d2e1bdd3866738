using Vintrel.Engine.Hosting;

namespace Vintrel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        if (options is null)
        {
            var output = error is null ? Console.Out : Console.Error;
            if (error is not null) output.WriteLine(error);
            output.WriteLine(DesktopOptions.Usage);
            return error is null ? 0 : 2;
        }
        if (!options.Headless)
            return WindowRun.Run(options);
        return RunHeadless(options);
    }

    private static int RunHeadless(DesktopOptions options)
    {
        using var host = new HeadlessHost(throwHookErrors: false);
        var frames = 0;
        while (!host.Engine.QuitRequested && (options.Frames is not { } limit || frames < limit))
        {
            host.Step();
            frames++;
        }
        Console.WriteLine($"Ran {frames} frames headless.");
        return 0;
    }
}
