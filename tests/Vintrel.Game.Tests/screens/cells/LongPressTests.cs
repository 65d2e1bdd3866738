/*
 * Presses, holds and releases a simulated pointer over a DetailItem cell and checks when the
 * fixture's popup opens and closes. Time moves only as the tests step the host, at 0.05 s a frame.
 */
using System.Numerics;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Tests.Screens.Cells;

public class LongPressTests
{
    /// <summary>
    /// The fixture is returned undisposed, so each test takes ownership of it with a using
    /// declaration.
    /// </summary>
    private static (CellFixture Fixture, DetailItem Cell, Vector2 At) Make()
    {
        var fixture = new CellFixture(frameDelta: 0.05f);
        var cell = fixture.Cell<DetailItem>("Cell", new Vector2(-300f, 0f));
        cell.SetData(new ItemTransfer("Blade", RewardType.Weapon, "item_sword", 3, 1, 0, 3, 2));
        fixture.Host.Step();
        return (fixture, cell, CellFixture.CentreOf(cell));
    }

    [Fact]
    public void A_held_press_opens_the_popup_which_stays_after_release_and_closes_on_the_next_click()
    {
        var (fixture, cell, at) = Make();
        using var _ = fixture;
        var host = fixture.Host;

        host.PointerDown(at);
        host.StepSeconds(0.2f);
        host.PointerUp(at);
        // The wait after a 0.2 s press shows that releasing cancels the opening and does not just
        // delay it. A hold of 0.4 s, used in the next test, is enough to open.
        host.StepSeconds(0.5f);
        Assert.False(fixture.Popup.IsShown);

        host.PointerDown(at);
        host.StepSeconds(0.5f);
        Assert.True(fixture.Popup.IsShown);
        Assert.True(cell.m_IsLongPress);
        Assert.Equal("Blade", fixture.Popup.itemDetail!.getItemTranfer().name);
        host.PointerUp(at);
        host.StepSeconds(0.2f);
        Assert.True(fixture.Popup.IsShown);

        host.Click(new Vector2(5f, 5f));
        host.Step();
        Assert.False(fixture.Popup.IsShown);
    }

    [Fact]
    public void The_popup_closes_when_the_cell_that_opened_it_goes_away_but_not_for_another_cell()
    {
        var (fixture, cell, at) = Make();
        using var _ = fixture;
        var other = fixture.Cell<DetailItem>("Other", new Vector2(300f, 0f));
        other.SetData(new ItemTransfer("Ore", RewardType.Material, "item_material", 1, 4, 0, 1, 0));

        fixture.Host.PointerDown(at);
        fixture.Host.StepSeconds(0.4f);
        Assert.True(fixture.Popup.IsShown);
        // Only the cell that opened the popup may close it by going away, so hiding this one must
        // change nothing.
        other.SceneObject.SetActive(false);
        Assert.True(fixture.Popup.IsShown);
        cell.SceneObject.SetActive(false);
        Assert.False(fixture.Popup.IsShown);
        Assert.False(cell.IsWaiting);
    }
}
