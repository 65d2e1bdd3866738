/*
 * Checks the loading panel, which shows either a start-up bar fed by named steps or a waiting
 * circle fed by a counter. A test pushes the bar with a step count and pops the steps by name; the
 * last missing step hides the bar's group and lets the queued end actions run, while the easing of
 * the bar needs frames. Bar and circle share one panel, so some tests check how one acts on the
 * other and what is left over from an aborted bar.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class LoadingPanelTests
{
    /// <summary>
    /// Popping each of these once completes a bar pushed with 5. One test takes the first two by
    /// index and the rest as a slice, so the order matters there.
    /// </summary>
    private static readonly string[] Steps = { "check internet", "login users", "download asset bundle", "load asset bundle image", "load asset bundle sound" };

    [Fact]
    public void The_bar_eases_toward_sixty_percent_after_two_steps_and_runs_the_end_actions_after_the_fifth()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        var screen = UILoading.s_Instance!.panelScreen!;
        var ran = new List<string>();
        shell.Overlay.AddActionEndLoading(() => ran.Add("tables"));

        loading.PushLoadingListStack(ServerManagerSettings.DEFAULT_SERVICES_LOADING_STACK);
        Assert.True(screen.groupLoadingBar!.ActiveSelf);
        shell.Host.Step();
        Assert.True(loading.isShowLoadingBar);
        loading.PopLoadingListStack(Steps[0]);
        loading.PopLoadingListStack(Steps[1]);
        // The target moves at once with the pops and is already 0.6 after two of five steps, not
        // 0.4. Label and fill follow only as frames pass, hence the 8 s.
        Assert.Equal(0.6f, loading.bar.m_CurrentTo, 4);
        shell.Host.StepSeconds(8f);
        Assert.Equal("60%", loading.txtBarValue!.Content);
        Assert.Equal(0.6f, screen.loadingBar!.FillAmount, 2);

        // While the bar is showing, a request for a circle adds no entry.
        loading.PushLoadingNotPromoArt();
        Assert.Equal(0, loading.pendingCircleEntries);

        foreach (var step in Steps[2..]) loading.PopLoadingListStack(step);
        // These results hold right after the fifth pop, with no frame in between. Only
        // isShowLoadingBar may stay on longer, so the test waits for it at the end.
        Assert.False(screen.groupLoadingBar.ActiveSelf);
        Assert.Equal(new[] { "tables" }, ran);
        Assert.True(screen.isLoadingDone);
        Assert.True(screen.textTouchScreen!.SceneObject.ActiveSelf);
        // The percentage goes with the bar's group, under the start line it would keep counting.
        Assert.Equal("", loading.txtBarValue.Content);
        shell.Host.StepUntil(() => !loading.isShowLoadingBar, 10f);
        Assert.Equal("", loading.txtBarValue.Content);
    }

    [Fact]
    public void End_actions_run_last_queued_first()
    {
        using var shell = new ShellHost();
        var ran = new List<string>();
        shell.Overlay.AddActionEndLoading(() => ran.Add("first"));
        shell.Overlay.AddActionEndLoading(() => ran.Add("second"));
        shell.Loading.PushLoadingListStack(5);
        foreach (var step in Steps) shell.Loading.PopLoadingListStack(step);
        // The actions unwind like a stack, so one that has to run before the others must be queued
        // last.
        Assert.Equal(new[] { "second", "first" }, ran);
    }

    [Fact]
    public void A_hold_keeps_the_end_actions_past_the_last_step_until_it_is_ready_then_they_run_in_their_order()
    {
        using var shell = new ShellHost();
        var ran = new List<string>();
        var ready = false;
        shell.Overlay.AddActionEndLoading(() => ran.Add("first"));
        shell.Overlay.AddActionEndLoading(() => ran.Add("second"));
        // The condition is asked again as frames pass: 2 s of false keep both actions back, and
        // the first frame after it turns true runs them.
        Assert.True(shell.Overlay.HoldEndLoadingUntil(() => ready));
        shell.Loading.PushLoadingListStack(5);
        foreach (var step in Steps) shell.Loading.PopLoadingListStack(step);

        // The hold delays only the actions; the last step hides the bar's group as usual.
        Assert.False(UILoading.s_Instance!.panelScreen!.groupLoadingBar!.ActiveSelf);
        shell.Host.StepSeconds(2f);
        Assert.Empty(ran);
        ready = true;
        shell.Host.Step();
        Assert.Equal(new[] { "second", "first" }, ran);
        shell.Host.StepSeconds(1f);
        // Further frames must not run the actions a second time.
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void A_step_done_twice_or_early_neither_ends_the_bar_early_nor_is_lost()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        var ended = 0;
        shell.Overlay.AddActionEndLoading(() => ended++);
        // Done before the bar is pushed, yet remembered: this step is no longer pending further
        // down.
        loading.PopLoadingListStack("load asset bundle sound");
        loading.PushLoadingListStack(5);
        // Six pops finish only three more steps, since the repeats and "create new users" add no
        // progress of their own. With the early sound step that makes four of five, and one stays
        // pending.
        foreach (var step in new[] { "check internet", "check internet", "login users", "create new users", "download asset bundle", "download asset bundle" })
            loading.PopLoadingListStack(step);
        Assert.Equal(0, ended);
        Assert.Single(loading.startupSteps.Pending, "load asset bundle image");
        loading.PopLoadingListStack("load asset bundle image");
        Assert.Equal(1, ended);
        // A name the panel does not know is reported as a warning and does not throw.
        loading.PopLoadingListStack("no such step");
        Assert.Contains(shell.Warnings, w => w.Contains("no such step"));
    }

    [Fact]
    public void Steps_all_done_before_the_bar_end_it_at_once()
    {
        using var shell = new ShellHost();
        var ended = 0;
        shell.Overlay.AddActionEndLoading(() => ended++);
        foreach (var step in Steps) shell.Loading.PopLoadingListStack(step);
        // Finished steps alone end nothing. It is the push that finds them all done and runs the
        // end actions within the same call.
        Assert.Equal(0, ended);
        shell.Loading.PushLoadingListStack(shell.Overlay.serverManager!.SERVICES_LOADING_STACK);
        Assert.Equal(1, ended);
        Assert.False(UILoading.s_Instance!.panelScreen!.groupLoadingBar!.ActiveSelf);
        shell.Host.StepUntil(() => !shell.Loading.isShowLoadingBar, 10f);
    }

    [Fact]
    public void An_aborted_bar_does_not_hide_later_circles_and_a_retry_starts_from_zero()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        loading.PushLoadingListStack(5);
        shell.Host.Step();
        loading.PopLoadingListStack("check internet");
        loading.PopLoadingListStack("load asset bundle sound");
        shell.Host.StepSeconds(1f);
        // Two steps are done and a second has passed, so progress kept by the abort would show in
        // the circle count or in the second bar below.
        loading.ErrorLoadingListStack();
        Assert.False(loading.isShowLoadingBar);

        loading.PushLoadingNotPromoArt();
        // The count is 1 here, where it stays 0 under a running bar: after the abort the panel
        // takes circles again.
        Assert.Equal(1, loading.pendingCircleEntries);
        Assert.True(loading.currentIsActive);
        loading.PopLoading();

        loading.PushLoadingListStack(5);
        shell.Host.Step();
        Assert.Equal(0.25f, loading.bar.m_CountDistance);
        // One frame into the retry the bar has moved by 0.05 at most, so the progress of the
        // aborted run is not carried over.
        Assert.InRange(loading.bar.m_CurrentValue, 0f, 0.05f);
    }

    [Fact]
    public void A_start_up_stopped_before_its_bar_is_pushed_shows_no_bar()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        // The stop outlasts this call: a bar pushed afterwards is ignored.
        loading.StopStartupUntilQuit();
        loading.PushLoadingListStack(5);
        shell.Host.Step();
        Assert.False(loading.isShowLoadingBar);
    }

    [Fact]
    public void Circles_stack_the_save_circle_stands_apart_and_end_pops_fill_the_bar_without_end_actions()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        loading.PushLoadingHasPromoArt();
        loading.PushLoadingHasPromoArt();
        // These circles are counted, so two pushes need two pops before the panel hides.
        loading.PopLoading();
        Assert.True(loading.currentIsActive);
        loading.PopLoading();
        Assert.False(loading.currentIsActive);

        PopupMessageManager.ShowLoadingCircleNotStack(shell.Overlay, true);
        // The save circle is a switch and not a count: showing it twice is undone by hiding it
        // once.
        PopupMessageManager.ShowLoadingCircleNotStack(shell.Overlay, true);
        Assert.True(loading.isShowLoadingNotStack && loading.currentIsActive);
        PopupMessageManager.ShowLoadingCircleNotStack(shell.Overlay, false);
        Assert.False(loading.currentIsActive);

        PopupMessageManager.ShowLoadingCircle(shell.Overlay, 3);
        PopupMessageManager.ClearLoadingCircle(shell.Overlay);
        Assert.Equal(0, loading.pendingCircleEntries);

        var ended = false;
        shell.Overlay.AddActionEndLoading(() => ended = true);
        loading.PushLoadingListStack(5);
        // Unlike popping the steps by name, this way of ending the bar skips the end actions.
        loading.EndPopLoadingListStack();
        shell.Host.StepUntil(() => !loading.isShowLoadingBar, 15f);
        Assert.False(ended);
    }

    [Fact]
    public void The_status_line_cycles_its_dots_once_a_second_and_restarts_with_a_new_text()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        var status = UILoading.s_Instance!.panelScreen!.txtFileLoading!;
        loading.PushLoadingListStack(5);
        shell.Host.Step();
        // A status that is not text leaves the line empty.
        loading.SetStatus(42);
        Assert.Equal("", status.Content);
        loading.SetStatus("Start to sync data");
        var seen = new List<string>();
        for (var i = 0; i < 50; i++)
        {
            shell.Host.Step();
            // Only changes are kept, so 50 frames shrink to six texts: none to three dots, then
            // round to none and one again.
            if (seen.Count == 0 || seen[^1] != status.Content) seen.Add(status.Content);
        }
        Assert.Equal(new[] { "Start to sync data", "Start to sync data.", "Start to sync data..", "Start to sync data...", "Start to sync data", "Start to sync data." }, seen);
        loading.SetStatus("Downloading : ");
        // No frame is stepped in between: a new text shows at once, without dots left over from
        // the old one.
        Assert.Equal("Downloading : ", status.Content);
    }
}
