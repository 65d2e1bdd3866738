/*
 * Checks how the description pop-up splits one message into a title and a text at the bar
 * character, and what it does with payloads of other types. Popup builds the panel by hand with
 * its two text fields on the fixture's canvas, so the tests can read the fields straight after
 * SetupDescription.
 */
using System.Numerics;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Description;
using Vintrel.Game.Tests.Screens.Cells;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class DescriptionPopupTests : IDisposable
{
    private readonly CellFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The cases cover a part after a second bar, which is dropped, a missing bar, which empties
    /// the text, and a leading bar, which empties the title.
    /// </summary>
    [Theory]
    [InlineData("Set of Ash|+5% ATK, chain skill", "Set of Ash", "+5% ATK, chain skill")]
    [InlineData("Title|Text|rest", "Title", "Text")]
    [InlineData("Only a title", "Only a title", "")]
    [InlineData("|Text", "", "Text")]
    public void The_title_ends_at_the_first_bar_and_the_text_at_the_next(string message, string title, string text)
    {
        var popup = Popup();
        popup.SetupDescription(message);

        Assert.Equal(title, popup.titleText!.Content);
        Assert.Equal(text, popup.textDetail!.Content);
    }

    [Fact]
    public void A_payload_that_is_not_a_text_keeps_the_last_texts()
    {
        var popup = Popup();
        popup.SetupDescription("A|B");
        // A number and then null follow a valid message; neither may throw or clear the fields.
        popup.SetupDescription(42);
        popup.SetupDescription(null);

        Assert.Equal("A", popup.titleText!.Content);
        Assert.Equal("B", popup.textDetail!.Content);
    }

    private PanelDetailWeaponSet Popup()
    {
        var obj = ShellUi.Node("Popup", fixture.Canvas.Transform, Vector2.Zero, new Vector2(400f, 300f));
        var popup = obj.AddComponent<PanelDetailWeaponSet>();
        popup.titleText = ShellUi.Text("Title", obj.Transform, "", 20, Vector2.Zero, new Vector2(300f, 40f));
        popup.textDetail = ShellUi.Text("Detail", obj.Transform, "", 20, Vector2.Zero, new Vector2(300f, 200f));
        return popup;
    }
}
