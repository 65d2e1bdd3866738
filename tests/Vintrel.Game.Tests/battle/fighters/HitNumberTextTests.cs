/*
 * Checks that a damage number's text follows its BleedType, both on the label and in what the
 * label submits for drawing. Each case reuses one label that has already shown other content, so
 * stale text would fail it.
 */
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class HitNumberTextTests
{
    [Theory]
    [InlineData(250.7f, BleedType.Normal, "-{0}", "-250")]
    [InlineData(4_000_000f, BleedType.Critical, "-{0}", "-4000000")]
    [InlineData(-3.5f, BleedType.Bleed, "-{0}", "-3.5")]
    [InlineData(1_234_567f, BleedType.Poison, "<{0}>", "<1234567>")]
    [InlineData(1_234_567f, BleedType.Poison, "{0:N0} {{hp}}", "1,234,567 {hp}")]
    [InlineData(7f, BleedType.Ignite, "burn", "burn")]
    [InlineData(12.9f, BleedType.Heal, "-{0}", "+12")]
    [InlineData(-5f, BleedType.Heal, "-{0}", "-5")]
    [InlineData(40f, BleedType.Miss, "-{0}", "MISS")]
    [InlineData(40f, BleedType.Forbidden, "-{0}", "0")]
    [InlineData(99f, BleedType.Limit, "-{0}", "99")]
    public void A_number_is_drawn_as_its_kind_formats_it(float damage, BleedType type, string subFormat, string shown)
    {
        using var host = new HeadlessHost(1f / 60f);
        var label = new SceneObject("number").AddComponent<WorldLabel>();
        // Seeds the label with plain text and then a first number, so the call under test has to
        // replace both, even where the new text is again "MISS".
        label.Text = "MISS";
        HitNumberText.Show(label, 1_000_000f, BleedType.Normal);
        HitNumberText.Show(label, damage, type, subFormat: subFormat);

        Assert.Equal(shown, label.Text);
        Assert.Equal(shown, Drawn(label));
    }

    /// <summary>
    /// Submits the label into a fresh list and reads the drawn text back; Single fails unless
    /// exactly one label was submitted.
    /// </summary>
    private static string Drawn(WorldLabel label)
    {
        var list = new DrawList();
        ((IDrawSubmitter)label).Submit(list);
        return list.World.TextOf(list.World.Labels.Single()).ToString();
    }
}
