/*
 * Covers the small widgets of the shell one by one: floating message, star row, pulsing notice,
 * toggle, red dot, reward line and avatar. Each test starts its own ShellHost, attaches the widget
 * to a new object or takes it from the overlay, and checks its visible state. Timed widgets are
 * driven by stepping the host, with frames of 0.05 s so that checks can sit close to a change.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class WidgetTests
{
    [Fact]
    public void A_floating_message_replaces_the_shown_one_and_waits_for_time_to_run()
    {
        using var shell = new ShellHost(frameDelta: 0.05f);
        var item = shell.Overlay.panelFloatMessage!.itemFloatMessage!;
        PopupMessageManager.ShowMessageFloat(shell.Overlay, "first");
        // Far enough into the first message for its fade to have begun.
        shell.Host.StepSeconds(1.5f);
        Assert.True(item.canvasGroup!.Alpha < 1f);
        PopupMessageManager.ShowMessageFloat(shell.Overlay, "second");
        Assert.Equal("second", item.textMessage!.Content);
        // The second message reuses the same item, so its alpha must jump back to 1.
        Assert.Equal(1f, item.canvasGroup.Alpha);
        // The timer starts again with the second message. Had the first one's timer run on, it
        // would stand at 1.5 + 0.95 = 2.45 s here; the item is gone after 0.95 + 1.2 = 2.15 s of
        // its own time.
        shell.Host.StepSeconds(0.95f);
        Assert.Equal(1f, item.canvasGroup.Alpha);
        shell.Host.StepSeconds(1.2f);
        Assert.False(item.activeSelf);

        shell.Host.Time.TimeScale = 0f;
        PopupMessageManager.ShowMessageFloat(shell.Overlay, "paused");
        // Unlike the panel clips, the message runs on scaled time, so five seconds at scale 0
        // neither fade nor hide it.
        shell.Host.StepSeconds(5f);
        Assert.True(item.activeSelf);
        Assert.Equal(1f, item.canvasGroup.Alpha);
    }

    [Fact]
    public void Stars_show_one_per_second_after_the_old_count()
    {
        using var shell = new ShellHost(frameDelta: 0.05f);
        var group = new SceneObject("Stars").AddComponent<StarGroup>();
        group.starList = Enumerable.Range(0, 3).Select(i => new SceneObject("Star" + i, group.Transform)).ToArray();
        int Shown() => group.starList.Count(s => s.ActiveSelf);
        group.ShowStar(0);
        Assert.Equal(0, Shown());
        // The old count of 1 shows at once, then one star is added each second: 2 after 1.02 s and
        // 3 after 2.04 s. The extra 0.02 s puts each check just past the change.
        group.ShowStarOneByOne(1, 3);
        Assert.Equal(1, Shown());
        shell.Host.StepSeconds(1.02f);
        Assert.Equal(2, Shown());
        shell.Host.StepSeconds(1.02f);
        Assert.Equal(3, Shown());
        // When the new count is lower than the old one, the old count stays and nothing is added
        // or removed.
        group.ShowStarOneByOne(2, 1);
        shell.Host.StepSeconds(2f);
        Assert.Equal(2, Shown());
    }

    [Fact]
    public void The_notice_pulses_to_one_point_one_and_back_and_pauses_while_disabled()
    {
        using var shell = new ShellHost(frameDelta: 0.05f);
        var notice = new SceneObject("Notice").AddComponent<EffectNoticeInUI>();
        var peak = 0f;
        // Forty frames make 2 s, long enough for the pulse to reach its largest scale.
        for (var i = 0; i < 40; i++)
        {
            shell.Host.Step();
            peak = MathF.Max(peak, notice.Transform.LocalScale.X);
        }
        Assert.Equal(1.1f, peak, 2);
        notice.SceneObject.SetActive(false);
        // The scale is held wherever the pulse stood when disabled, not reset, and moves on after
        // enabling.
        var held = notice.Transform.LocalScale;
        shell.Host.StepSeconds(0.5f);
        Assert.Equal(held, notice.Transform.LocalScale);
        notice.SceneObject.SetActive(true);
        shell.Host.StepSeconds(0.3f);
        Assert.NotEqual(held, notice.Transform.LocalScale);
    }

    [Fact]
    public void The_toggle_builds_its_images_and_changes_only_when_told()
    {
        using var shell = new ShellHost();
        var toggle = SceneObject.CreateUi("Toggle").AddComponent<ToggleCustom>();
        toggle.InitGUI();
        // A second InitGUI must not add another pair of images.
        toggle.InitGUI();
        Assert.Equal(2, toggle.Transform.ChildCount);
        var clicks = 0;
        toggle.actionClickToggle = () => clicks++;
        toggle.SetValue(true);
        // The click runs the action and leaves the value at true; changing it is up to SetValue.
        // The handler gets null here, so it must work without event data.
        toggle.OnPointerClick(null!);
        Assert.Equal(1, clicks);
        Assert.True(toggle.isValueToggle());
        toggle.SetValue(false);
        Assert.False(toggle.isValueToggle());
        Assert.True(toggle.imgSelectOff!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_red_dot_shows_when_due_stays_hidden_while_locked_and_ignores_other_ids()
    {
        using var shell = new ShellHost();
        var obj = new SceneObject("Entry");
        // Kept inactive until the ID and the dot are assigned, so the component is first activated
        // with both in place.
        obj.SetActive(false);
        var dot = new SceneObject("Dot", obj.Transform);
        var indicate = obj.AddComponent<ItemIndicate>();
        indicate.indicateID = IndicateID.Chest;
        indicate.gameObjectIndicate = dot;
        obj.SetActive(true);
        Assert.False(dot.ActiveSelf);

        // Setting the flag reaches the widget without a separate event.
        IndicateController.s_Instance.SetIndicate(IndicateID.Chest, true);
        Assert.True(dot.ActiveSelf);
        indicate.OnUnlock(false);
        Assert.False(dot.ActiveSelf);
        // While locked, neither the flag nor a matching event may show the dot.
        IndicateController.s_Instance.SetIndicate(IndicateID.Chest, true);
        indicate.PostEvent(EventID.CheckIndicate, IndicateID.Chest);
        Assert.False(dot.ActiveSelf);

        indicate.OnUnlock(true);
        // Unlocking alone does not bring the dot back, and an event for another ID is ignored; the
        // dot waits for an event with its own ID.
        indicate.PostEvent(EventID.CheckIndicate, IndicateID.Hero);
        Assert.False(dot.ActiveSelf);
        // A payload of the wrong type is passed over without an exception.
        indicate.PostEvent(EventID.CheckIndicate, "not an id");
        indicate.PostEvent(EventID.CheckIndicate, IndicateID.Chest);
        Assert.True(dot.ActiveSelf);
        Assert.False(IndicateController.s_Instance.HasIndicate((IndicateID)27, () => { }));
    }

    [Fact]
    public void A_red_dot_icon_takes_the_style_table_s_colour()
    {
        using var shell = new ShellHost();
        var style = new SceneObject("Style").AddComponent<UIConfig>();
        style.colorIconIndicateButton = new Color(200, 10, 40, 255);
        var indicate = SceneObject.CreateUi("Entry").AddComponent<ItemIndicate>();
        indicate.imageIndicateIcon = SceneObject.CreateUi("Icon", indicate.Transform).AddComponent<Image>();
        // The icon was assigned after the component was added, so its colour is checked only once
        // a frame has run.
        shell.Host.Step();
        Assert.Equal(style.colorIconIndicateButton, indicate.imageIndicateIcon.Color);
    }

    [Fact]
    public void Reward_line_avatar_and_cells()
    {
        using var shell = new ShellHost();
        var line = SceneObject.CreateUi("Line").AddComponent<ItemRewardList>();
        line.txtAmount = SceneObject.CreateUi("Amount", line.Transform).AddComponent<Label>();
        line.SetValue("Gold", "icon_gold", 5);
        Assert.Equal("+5", line.txtAmount.Content);

        var image = SceneObject.CreateUi("Avatar").AddComponent<Image>();
        // The link is read as an index into the sprites: "2" gives the third one, while 7 is out
        // of range, x is no number and -1 is negative, so these fall back to the first.
        foreach (var (link, sprite) in new[] { ("2", "c"), ("7", "a"), ("x", "a"), ("-1", "a") })
        {
            UIOverlay.LoadAvatar(link, image, new[] { "a", "b", "c" });
            Assert.Equal(sprite, image.Sprite);
        }
    }
}
