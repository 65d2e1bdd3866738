/*
 * Checks CommonDebug against the lines that FrameworkHost captures: a warning is written only if
 * its condition is false, and a failed assertion both writes its text and throws it.
 */
using Vintrel.Engine.Logging;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class CommonDebugTests
{
    [Fact]
    public void Conditional_warnings_write_only_when_the_condition_fails_and_assertions_raise()
    {
        using var framework = new FrameworkHost();
        var lines = framework.LogLines.Lines;
        // Drops the lines written while the host started, so the last assertion can compare the
        // whole list.
        lines.Clear();

        CommonDebug.Warning(true, "quiet");
        CommonDebug.Warning(false, "loud");
        CommonDebug.Log("{0} + {1}", 1.5, 2);
        var error = Assert.Throws<LogAssertionException>(() => CommonDebug.Assert(false, "{0}", 5));

        Assert.Equal("5", error.Message);
        Assert.Equal(new[] { (LogLevel.Warning, "loud"), (LogLevel.Message, "1.5 + 2"), (LogLevel.Assert, "5") }, lines);
    }
}
