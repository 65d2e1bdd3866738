/*
 * Drives a Log over the null sink and collects what its MessageReceived event delivers. The
 * constructor subscribes before each test body runs, and xUnit builds a new instance per test, so
 * received starts empty and holds that test's messages in call order.
 */
using Vintrel.Engine.Logging;

namespace Vintrel.Engine.Tests.Logging;

public class LogTests
{
    private readonly Log log = new(NullLogSink.Instance);
    private readonly List<(string Text, string Detail, LogLevel Level)> received = new();

    public LogTests()
    {
        log.MessageReceived += (text, detail, level) => received.Add((text, detail, level));
    }

    [Fact]
    public void EveryFormReachesTheEventWithItsLevel()
    {
        log.Message(1.5f);
        log.MessageFormat("{0} of {1}", 2.5, 3);
        // The second argument comes out as a "[Panel] " prefix; WarningFormat takes the same
        // prefix as its first argument.
        log.Warning("careful", "Panel");
        log.WarningFormat("Panel", "{0}!", 7);
        log.WarningUnless(true, "silent");
        log.WarningUnless(false, "loud");
        log.Error(null);

        Assert.Equal(
            [
                ("1.5", LogLevel.Message), ("2.5 of 3", LogLevel.Message), ("[Panel] careful", LogLevel.Warning),
                ("[Panel] 7!", LogLevel.Warning), ("loud", LogLevel.Warning), ("Null", LogLevel.Error),
            ],
            received.Select(r => (r.Text, r.Level)));
        Assert.Contains(nameof(EveryFormReachesTheEventWithItsLevel), received[^1].Detail);
    }

    [Fact]
    public void FailedAssertionLogsAndRaisesWithTheFormattedText()
    {
        // A condition that holds must neither log nor throw, otherwise Single below would find two
        // entries.
        log.AssertFormat(true, "{0}", 4);
        var error = Assert.Throws<LogAssertionException>(() => log.AssertFormat(false, "{0}", 5));
        Assert.Equal("5", error.Message);
        Assert.Equal(("5", LogLevel.Assert), (received.Single().Text, received.Single().Level));
    }
}
