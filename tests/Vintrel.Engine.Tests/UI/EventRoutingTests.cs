/*
 * Checks which object of a real canvas tree receives pointer events when objects overlap, nest,
 * are masked or sort differently. Clicks components write what they receive to one static log, and
 * ClickAt runs a click through the host and returns just the click entries. Coordinates are
 * relative to the centre of a 1920 by 1080 canvas.
 */
using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class EventRoutingTests
{
    public sealed class Clicks : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        /// <summary>
        /// Static, so it is shared by all Clicks components and outlives a test. It has to be
        /// cleared before each observation, or entries from earlier input would be counted.
        /// </summary>
        public static readonly List<string> Log = new();
        public void OnPointerClick(PointerEvent e) => Log.Add($"click {Name}");
        public void OnPointerEnter(PointerEvent e) => Log.Add($"enter {Name}");
        public void OnPointerExit(PointerEvent e) => Log.Add($"exit {Name}");
    }

    static readonly Vector2 Centre = new(960, 540);

    static List<string> ClickAt(UiFixture ui, Vector2 point)
    {
        Clicks.Log.Clear();
        // One step before the click lets the changes a test has just made take effect; the step
        // after it delivers the click.
        ui.Host.Step();
        ui.Host.Click(point);
        ui.Host.Step();
        // Pointer movement also logs enter and exit lines, which the callers do not want to
        // compare.
        return Clicks.Log.Where(l => l.StartsWith("click")).ToList();
    }

    static Image Button(string name, SceneObject parent)
    {
        var image = UiFixture.Box(name, parent, Vector2.Zero, new(200, 100));
        image.SceneObject.AddComponent<Clicks>();
        return image;
    }

    [Fact]
    public void A_later_sibling_blocks_the_pointer_unless_it_lets_it_through()
    {
        using var ui = new UiFixture();
        Button("button", ui.Root);
        // The overlay has no handler of its own, yet as a later sibling covering the canvas it
        // still takes the click away from the button.
        var overlay = UiFixture.Box("overlay", ui.Root, Vector2.Zero, new(1920, 1080));
        Assert.Empty(ClickAt(ui, Centre));

        overlay.CatchesPointer = false;
        Assert.Equal(["click button"], ClickAt(ui, Centre));

        // Catching is switched back on, so it is the opacity group alone that lets the pointer
        // through this time.
        overlay.CatchesPointer = true;
        overlay.SceneObject.AddComponent<OpacityGroup>().BlocksPointer = false;
        Assert.Equal(["click button"], ClickAt(ui, Centre));

        overlay.SceneObject.SetActive(false);
        Assert.Equal(["click button"], ClickAt(ui, Centre));
        // With the overlay inactive, a point outside the 200 by 100 button reaches no handler.
        Assert.Empty(ClickAt(ui, new Vector2(100, 100)));
    }

    [Fact]
    public void A_nested_canvas_with_its_own_order_rises_above_a_later_overlay()
    {
        using var ui = new UiFixture();
        var low = Button("low", ui.Root);
        var raised = Button("raised", ui.Root);
        raised.RectTransform!.AnchoredPosition = new(400, 0);
        var canvas = raised.SceneObject.AddComponent<Canvas>();
        UiFixture.Box("overlay", ui.Root, Vector2.Zero, new(1920, 1080));
        // A nested canvas alone changes nothing: until it overrides sorting, it stays below the
        // later overlay.
        Assert.Empty(ClickAt(ui, Centre + new Vector2(400, 0)));

        canvas.OverrideSorting = true;
        canvas.SortingOrder = 5;
        Assert.Equal(["click raised"], ClickAt(ui, Centre + new Vector2(400, 0)));
        // Only the raised branch moves above the overlay; its sibling at the centre remains
        // covered.
        Assert.Empty(ClickAt(ui, Centre));

        // A second root canvas sorted lower sits under the first whatever its children.
        var under = SceneObject.CreateUi("under");
        under.AddComponent<Canvas>().SortingOrder = -1;
        Button("under button", under).RectTransform!.AnchoredPosition = new(-400, 0);
        low.RectTransform!.AnchoredPosition = new(-400, 0);
        ui.Ui.Layout();
        Assert.Empty(ClickAt(ui, Centre - new Vector2(400, 0)));
    }

    [Fact]
    public void A_click_bubbles_from_a_child_to_the_nearest_handler_and_masks_clip_the_pointer()
    {
        using var ui = new UiFixture();
        var button = Button("button", ui.Root);
        // The icon is 60 wide around x 90, so it spans 60 to 120 while the button ends at 100.
        // That leaves 80 inside both and 115 on the icon but outside the mask.
        var icon = UiFixture.Box("icon", button.SceneObject, new(90, 0), new(60, 60));
        button.SceneObject.AddComponent<Mask>();
        Assert.Equal(["click button"], ClickAt(ui, Centre + new Vector2(80, 0)));
        // The part of the icon outside the masked button is not there for the pointer.
        Assert.Empty(ClickAt(ui, Centre + new Vector2(115, 0)));
        // The hit test returns the icon itself, not the button that handles the click, so the
        // handler is found by going up from the hit object.
        Assert.Equal(icon.SceneObject, ui.Ui.HitTest(Centre + new Vector2(95, 0))!.SceneObject);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_across_nested_objects()
    {
        using var ui = new UiFixture();
        var button = Button("button", ui.Root);
        var icon = UiFixture.Box("icon", button.SceneObject, new(50, 0), new(40, 40));
        icon.SceneObject.AddComponent<Clicks>();
        // Settles the new objects before the log is cleared, so that it holds only what the three
        // moves below cause.
        ui.Host.Step();
        Clicks.Log.Clear();
        ui.Host.PointerMove(Centre + new Vector2(50, 0));
        ui.Host.Step();
        ui.Host.PointerMove(Centre);
        ui.Host.Step();
        ui.Host.PointerMove(Vector2.Zero);
        ui.Host.Step();
        // Moving from icon to button exits the icon but does not enter the button again, since the
        // button counted as entered all along. Parents are entered before children and exited
        // after them.
        Assert.Equal(["enter button", "enter icon", "exit icon", "exit button"], Clicks.Log);
    }
}
