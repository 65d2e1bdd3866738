/*
 * Calls the desktop program's start-up and entry point inside the test process and reads what they
 * print. Console's writers belong to the whole process, so each test swaps in a StringWriter and
 * puts the former one back in a finally block, even when a check fails.
 */
using Vintrel.Desktop;

namespace Vintrel.Engine.Raylib.Tests.Demos;

public class DesktopRunTests
{
    [Fact]
    public void A_data_dir_that_is_a_file_refuses_the_start_and_says_so()
    {
        // GetTempFileName also creates the file, so the path given as the data folder exists and
        // is a file.
        var file = Path.GetTempFileName();
        var said = new StringWriter();
        var before = Console.Error;
        Console.SetError(said);
        try
        {
            using var run = GameRun.Create(new DesktopOptions { DataDir = file });
            Assert.NotNull(run.Problem);
        }
        finally
        {
            Console.SetError(before);
            File.Delete(file);
        }
        Assert.Contains("is a file, not a folder", said.ToString());
    }

    [Fact]
    public void Help_lists_every_demo()
    {
        var said = new StringWriter();
        var before = Console.Out;
        Console.SetOut(said);
        int code;
        try
        {
            code = Program.Main(["--help"]);
        }
        finally
        {
            Console.SetOut(before);
        }
        Assert.Equal(0, code);
        Assert.All(Vintrel.Desktop.Demos.DemoCatalog.All, demo => Assert.Contains("  " + demo.Name, said.ToString()));
    }
}
