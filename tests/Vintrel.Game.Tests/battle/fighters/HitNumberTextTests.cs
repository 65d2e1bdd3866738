using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class HitNumberTextTests
{
    [Fact]
    public void Large_numbers_repeat_their_text_without_mixing_kinds_or_values()
    {
        string drain = HitNumberText.For(4_000_000f, BleedType.Normal);
        Assert.Equal("-4000000", drain);
        Assert.Same(drain, HitNumberText.For(4_000_000.5f, BleedType.Normal));

        Assert.Equal("+4000000", HitNumberText.For(4_000_000f, BleedType.Heal));
        Assert.Equal("-4000000", HitNumberText.For(4_000_000f, BleedType.Normal));
        Assert.Equal("-4000001", HitNumberText.For(4_000_001f, BleedType.Normal));
        Assert.Equal("<4000001>", HitNumberText.For(4_000_001f, BleedType.Normal, subFormat: "<{0}>"));
        Assert.Equal("-250", HitNumberText.For(250f, BleedType.Normal));
    }
}
