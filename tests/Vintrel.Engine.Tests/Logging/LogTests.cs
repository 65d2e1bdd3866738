using Vintrel.Engine.Logging;

namespace Vintrel.Engine.Tests.Logging;

public class LogTests
{
    private readonly Log _log = new(NullLogSink.Instance);
    private readonly List<(string Text, string Detail, LogLevel Level)> _received = new();

    public LogTests()
    {
        _log.MessageReceived += (text, detail, level) => _received.Add((text, detail, level));
    }

    [Fact]
    public void EveryFormReachesTheEventWithItsLevel()
    {
        _log.Message(1.5f);
        _log.MessageFormat("{0} of {1}", 2.5, 3);
        _log.Warning("careful", "Panel");
        _log.WarningFormat("Panel", "{0}!", 7);
        _log.WarningUnless(true, "silent");
        _log.WarningUnless(false, "loud");
        _log.Error(null);

        Assert.Equal(
            [
                ("1.5", LogLevel.Message), ("2.5 of 3", LogLevel.Message), ("[Panel] careful", LogLevel.Warning),
                ("[Panel] 7!", LogLevel.Warning), ("loud", LogLevel.Warning), ("Null", LogLevel.Error),
            ],
            _received.Select(r => (r.Text, r.Level)));
        Assert.Contains(nameof(EveryFormReachesTheEventWithItsLevel), _received[^1].Detail);
    }

    [Fact]
    public void FailedAssertionLogsAndRaisesWithTheFormattedText()
    {
        _log.AssertFormat(true, "{0}", 4);
        var error = Assert.Throws<LogAssertionException>(() => _log.AssertFormat(false, "{0}", 5));
        Assert.Equal("5", error.Message);
        Assert.Equal(("5", LogLevel.Assert), (_received.Single().Text, _received.Single().Level));
    }
}
