/*
 * Pins down how SellAmount.Read turns typed text into an amount between 1 and the count owned.
 */
using Vintrel.Game.Screens.Inventory;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Inventory;

public class SellAmountTests
{
    /// <summary>
    /// Numbers too big for an int still clamp to the count, while text that is no whole number,
    /// such as 2.5 or null, gives 1. With 0 owned the result is still 1.
    /// </summary>
    [Theory]
    [InlineData("3", 7, 3)]
    [InlineData("0", 7, 1)]
    [InlineData("-5", 7, 1)]
    [InlineData("12", 7, 7)]
    [InlineData("+4", 7, 4)]
    [InlineData(" 5 ", 7, 5)]
    [InlineData("99999999999999999999999", 7, 7)]
    [InlineData("2147483648", 7, 7)]
    [InlineData("2.5", 7, 1)]
    [InlineData("1e3", 7, 1)]
    [InlineData("abc", 7, 1)]
    [InlineData("-", 7, 1)]
    [InlineData("", 7, 1)]
    [InlineData(null, 7, 1)]
    [InlineData("5", 0, 1)]
    public void Typed_text_reads_as_an_amount_from_one_to_the_count_owned(string? text, int owned, int amount) =>
        Assert.Equal(amount, SellAmount.Read(text, owned));
}
