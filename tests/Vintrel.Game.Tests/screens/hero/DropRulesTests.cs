/*
 * Checks the two drop distance rules at their limits by scaling offsets in units by U and adding
 * them to a fixed slot centre.
 */
using System.Numerics;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class DropRulesTests
{
    private const float U = DropRules.UNIT;

    [Theory]
    [InlineData(2.0f, 0f, true)]
    [InlineData(2.01f, 0f, false)]
    [InlineData(1.2f, 1.6f, true)] // 2.0 on the diagonal
    public void An_equip_drop_lands_within_two_units_of_the_slot(float dx, float dy, bool lands) =>
        Assert.Equal(lands, DropRules.EquipHits(new Vector2(500f + dx * U, 300f + dy * U), new Vector2(500f, 300f)));

    /// <summary>
    /// The first two rows mirror each other in x, so only the side explains their different
    /// results. Exactly 4.0 fails here, whereas exactly 2.0 still equips.
    /// </summary>
    [Theory]
    [InlineData(-2.6f, 2.96f, false)] // 3.9 away, 2.6 to the left
    [InlineData(2.6f, 2.96f, true)] // 3.9 away, to the right
    [InlineData(-2.4f, 0f, true)]
    [InlineData(4.0f, 0f, false)]
    public void A_removal_drop_needs_less_than_four_units_and_less_than_two_and_a_half_to_the_left(float dx, float dy, bool lands) =>
        Assert.Equal(lands, DropRules.RemoveHits(new Vector2(1000f + dx * U, 300f + dy * U), new Vector2(1000f, 300f)));
}
