/*
 * Holds the e-mail check against a table of typed addresses and the answer expected for each.
 */
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The e-mail backup's address check, matched case-sensitively against the text as typed.</summary>
public sealed class RegisterEmailPatternTests
{
    /// <summary>
    /// A quoted name may hold spaces and escaped quotes, and the domain may end in a dot. A capital
    /// in an unquoted name or in the domain, a doubled dot, a domain without a dot and a last label
    /// with digits are refused.
    /// </summary>
    [Theory]
    [InlineData("jo.smith@mail.example.org", true)]
    [InlineData("a@b.io", true)]
    [InlineData("x_y+tag@sub-domain.example.", true)]
    [InlineData("\"Jo Smith\"@example.com", true)]
    [InlineData("\"a\\\"b\"@example.com", true)]
    [InlineData("jo..smith@example.com", false)]
    [InlineData("@example.com", false)]
    [InlineData("jo@localhost", false)]
    [InlineData("jo@example.c0m1", false)]
    [InlineData("Jo@example.com", false)]
    [InlineData("jo@Example.com", false)]
    [InlineData("jo smith@example.com", false)]
    [InlineData("jo@example..com", false)]
    [InlineData("", false)]
    internal void An_address_is_well_formed_only_in_the_pattern_s_shape(string typed, bool accepted) =>
        Assert.Equal(accepted, PanelRegisterEmail.IsEmailFormat(typed));
}
