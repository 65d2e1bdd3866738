/*
 * Checks the shell's overlay: pop-ups, the connectivity probe, picture downloads, the loading
 * circle on a scene change, reused list cells and the order in which the overlay's panels are
 * built. The web tests set up an answer for an address, call the overlay with a callback and step
 * the host until the callback has run. Their result is nullable, because null means no answer yet,
 * which is not the same as false. The last test starts a FrameworkHost itself, since its pop-up
 * has to be asked for within the first frame.
 */
using Vintrel.Engine;
using Vintrel.Engine.Web;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Shell;

public class OverlayTests
{
    [Fact]
    public void Pop_up_counts_and_button_sets_through_the_static_entry()
    {
        using var shell = new ShellHost();
        var sender = shell.Overlay;
        var retried = 0;
        PopupMessageManager.ShowPoupTryAgain(sender, "Network Notification", "Please connect to server and try again!", () => retried++);
        PopupMessageManager.ShowPoupOk(sender, "Error", "Please try again later!");
        // Both pop-ups are open, but the panel shows only the later one, with its text and its set
        // of buttons.
        Assert.Equal(2, shell.Popup.openCount);
        Assert.Equal("Please try again later!", shell.Popup.txtContent!.Content);
        Assert.True(shell.Popup.btnOk!.ActiveSelf);
        Assert.False(shell.Popup.btnTryagain!.ActiveSelf);

        // Closing the top pop-up brings the earlier one back with its own title and button, so an
        // open pop-up has to keep what is needed to draw it again.
        shell.Popup.ButtonOk();
        Assert.Equal(1, shell.Popup.openCount);
        Assert.True(PopupMessageManager.IsShowingPopup(sender));
        Assert.Equal("Network Notification", shell.Popup.txtTitle!.Content);
        Assert.True(shell.Popup.btnTryagain.ActiveSelf);
        shell.Popup.ButtonTryAgain();
        Assert.Equal(1, retried);
        Assert.False(PopupMessageManager.IsShowingPopup(sender));

        // The false flag hides the custom button. ButtonNo still closes this pop-up; otherwise the
        // count of 1 further down would be 2.
        PopupMessageManager.ShowPoupButtonCustom(sender, "Warning!", "Please connect to server and try again!", "Try Again", false, null);
        Assert.False(shell.Popup.btnUpgrade!.ActiveSelf);
        shell.Popup.ButtonNo();
        var custom = PopupMessageManager.ShowPoupButtonCustom(sender, "Warning!", "x", "Try Again", true, () => { })!;
        Assert.True(shell.Popup.btnUpgrade.ActiveSelf);
        Assert.Equal("Try Again", shell.Popup.txtBtnCustom!.Content);
        // Unlike OK and Try Again, the custom button does not close its pop-up. The caller has to
        // keep the returned handle and call Close on it.
        shell.Popup.ButtonCustom();
        Assert.Equal(1, shell.Popup.openCount);
        custom.Close();
        Assert.Equal(0, shell.Popup.openCount);
        Assert.False(shell.Popup.currentIsActive);
        // The optional size has to reach both the returned pop-up and the text on screen.
        Assert.Equal(20, PopupMessageManager.ShowPoupOk(sender, "t", "c", 20)!.FontSize);
        Assert.Equal(20f, shell.Popup.txtContent.FontSize);
    }

    [Fact]
    public void A_probe_that_never_answers_times_out_after_five_seconds_of_real_time_also_without_focus()
    {
        using var shell = new ShellHost();
        // The answer is 100,000 frames away, so in this test only the timeout can end a probe.
        shell.Host.Web.Answer(ShellHost.ProbeAddress, WebResponse.Ok("ok"), afterFrames: 100_000);
        shell.Host.Time.TimeScale = 0f;
        foreach (var focused in new[] { true, false })
        {
            shell.Engine.NotifyFocusChanged(focused);
            bool? online = null;
            shell.Overlay.CheckInternet(r => online = r);
            // 4.8 s is just short of the limit, and 4.8 + 0.4 = 5.2 s is just past it. The time
            // scale is zero, so the clock may not use scaled time, and it has to run with focus
            // and without.
            shell.Host.StepSeconds(4.8f);
            Assert.Null(online);
            shell.Host.StepSeconds(0.4f);
            Assert.False(online);
        }

        var adShowing = true;
        // Time under a showing ad does not count for the probe. 30 s pass without a verdict, and
        // 5.3 s after the ad has ended the probe has failed.
        shell.Overlay.isPlayingVideoAds = () => adShowing;
        bool? late = null;
        shell.Overlay.CheckInternet(r => late = r);
        shell.Host.StepSeconds(30f);
        Assert.Null(late);
        adShowing = false;
        shell.Host.StepSeconds(5.3f);
        Assert.False(late);
    }

    [Fact]
    public void The_probe_asks_the_service_layer_and_a_configured_address_only_over_https()
    {
        using var shell = new ShellHost();
        var offline = false;
        // The handler reads offline at each request, so the same route can turn from a good answer
        // into a network error midway.
        shell.Engine.Web.Routes.Register(ShellHost.ProbeAddress, (_, _) =>
            Task.FromResult(offline ? WebResponse.NetworkError("offline") : WebResponse.Ok("ok")));
        bool? online = null;
        shell.Overlay.CheckInternet(r => online = r);
        shell.Host.StepUntil(() => online.HasValue, 2f);
        Assert.True(online);

        offline = true;
        online = null;
        shell.Overlay.CheckInternet(r => online = r);
        shell.Host.StepUntil(() => online.HasValue, 2f);
        Assert.False(online);

        // A plain http setting may cost a warning and no more: the probe still completes, and no
        // request is sent to the configured address.
        shell.Host.Settings.SetText(ProbeAddress.KEY_PROBE_ADDRESS, "http://example.org/");
        // Choose takes the configured address only when it is https, with the blanks around it
        // trimmed, and otherwise falls back to the service's own. With both empty it gives null.
        Assert.Equal(ShellHost.ProbeAddress, ProbeAddress.Choose("http://example.org/", ShellHost.ProbeAddress, _ => { }));
        Assert.Equal("https://example.org/", ProbeAddress.Choose(" https://example.org/ ", ShellHost.ProbeAddress, _ => { }));
        Assert.Null(ProbeAddress.Choose("", "", _ => { }));
        online = null;
        shell.Overlay.CheckInternet(r => online = r);
        shell.Host.StepUntil(() => online.HasValue, 2f);
        Assert.Contains(shell.Warnings, w => w.Contains("not an absolute https address"));
        Assert.DoesNotContain(shell.Host.Web.Sent, r => r.Address.StartsWith("http://example.org", StringComparison.Ordinal));
    }

    [Fact]
    public void A_probe_answer_above_its_limit_counts_as_offline()
    {
        using var shell = new ShellHost();
        // The limit is inclusive: an answer of exactly PROBE_MAX_ANSWER_BYTES counts as online,
        // one byte more as offline.
        foreach (var (bytes, expected) in new[] { (UIOverlay.PROBE_MAX_ANSWER_BYTES, true), (UIOverlay.PROBE_MAX_ANSWER_BYTES + 1, false) })
        {
            shell.Host.Web.Answer(ShellHost.ProbeAddress, WebResponse.Ok(new byte[bytes]));
            bool? online = null;
            shell.Overlay.CheckInternet(r => online = r);
            shell.Host.StepUntil(() => online.HasValue, 2f);
            Assert.Equal(expected, online);
        }
    }

    [Fact]
    public void The_embedded_service_stand_in_answers_the_probe_and_its_offline_switch_turns_it_off()
    {
        using var shell = new ShellHost();
        // Read from the folder the tests run in, so the settings file has to be present there.
        var settings = Vintrel.Services.ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, Vintrel.Services.ServiceSettings.DefaultFileName));
        var faults = new Vintrel.Services.ServiceFaults();
        using var folder = new Vintrel.Engine.Storage.TemporaryDataFolder();
        // Declared after the folder and therefore disposed before it, while the data folder it was
        // given still exists.
        using var services = new Vintrel.Services.Host.ServiceHost(settings, folder.Root, shell.Engine.MainLoop.Post, faults, "test");
        services.Register(shell.Engine.Web.Routes);
        // The probe has to ask the address from the same settings the service host was built with,
        // or its routes would not be the ones that answer.
        shell.Overlay.serviceProbeAddress = settings.ConnectivityProbeAddress;

        foreach (var (switchedOff, expected) in new[] { (false, true), (true, false) })
        {
            // The service host was given this same object, so the switch acts on the next probe
            // without a restart.
            faults.Offline = switchedOff;
            bool? online = null;
            shell.Overlay.CheckInternet(r => online = r);
            shell.Host.StepUntil(() => online.HasValue, 3f);
            Assert.Equal(expected, online);
        }
    }

    [Fact]
    public void Pictures_load_only_from_https_of_a_configured_host_within_the_size_limit()
    {
        using var shell = new ShellHost();
        shell.Overlay.pictureHosts = ["pictures.test"];
        var answers = new List<WebPicture?>();
        shell.Overlay.LoadImage("   ", answers.Add);
        shell.Overlay.LoadImage("http://pictures.test/a.png", answers.Add);
        shell.Overlay.LoadImage("https://elsewhere.test/a.png", answers.Add);
        // Begins with an allowed host name but lies under another domain. Comparing only the start
        // of the host would let it through.
        shell.Overlay.LoadImage("https://pictures.test.elsewhere.test/a.png", answers.Add);
        // Four refused calls give three null answers, at once and without a frame. One of them
        // gets no callback at all, so a caller cannot rely on being called back for each address
        // it passes.
        Assert.Equal(new WebPicture?[] { null, null, null }, answers);
        // Emptied so that the wait below counts only the two downloads.
        answers.Clear();
        Assert.Empty(shell.Host.Web.Sent);

        // One byte over the limit is enough to turn the download into a null picture.
        shell.Host.Web.Answer("https://pictures.test/big.png", WebResponse.Ok(new byte[PictureDownload.MAX_BYTES + 1]));
        shell.Host.Web.Answer("https://pictures.test/ok.png", WebResponse.Ok(TinyPng()));
        shell.Overlay.LoadImage("https://pictures.test/big.png", answers.Add);
        shell.Overlay.LoadImage("https://pictures.test/ok.png", answers.Add);
        shell.Host.StepUntil(() => answers.Count == 2, 2f);
        Assert.Null(answers[0]);
        Assert.Equal(1, answers[1]!.Width);
        // Time-out and size limit travel with the request itself, so they are checked on what was
        // sent and not only on the outcome.
        Assert.All(shell.Host.Web.Sent, r => Assert.Equal((PictureDownload.TIME_OUT, PictureDownload.MAX_BYTES), (r.Timeout, r.MaxResponseBytes)));
    }

    /// <summary>
    /// Just enough of a PNG for LoadImage to answer with a picture of width 1. The first 24 of the
    /// 33 bytes are filled and the other 9 stay zero; there is no image data in it, so it cannot
    /// serve a test that looks at pixels.
    /// </summary>
    private static byte[] TinyPng()
    {
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 1, 0, 0, 0, 1 }.CopyTo(bytes, 0);
        return bytes;
    }

    [Fact]
    public void A_scene_change_shows_the_promotion_circle_and_an_empty_art_list_shows_the_plain_circle()
    {
        using var shell = new ShellHost();
        var loading = shell.Loading;
        // There is no art to show yet, so even a request for the promotion circle falls back to
        // the plain one.
        loading.PushLoadingHasPromoArt();
        Assert.True(loading.groupLoadingCircleNotBg!.ActiveSelf);
        Assert.False(loading.groupLoadingCircle!.ActiveSelf);
        loading.PopLoading();

        loading.promoArtList = new[] { "promo_a", "promo_b" };
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        // LoadScene pushes this entry itself and takes it off again: the test pops only the circle
        // it adds, yet the count is 0 after 3 s.
        Assert.Equal(1, loading.pendingCircleEntries);
        Assert.True(loading.groupLoadingCircle.ActiveSelf);
        // Which picture is picked stays open; it only has to come from the list.
        Assert.Contains(loading.rawImagePromoArt!.Texture, loading.promoArtList);
        Assert.True(shell.Overlay.isShowTouch);
        loading.PushLoadingNotPromoArt();
        // A plain circle pushed on top does not replace the promotion circle that is already
        // showing.
        Assert.True(loading.groupLoadingCircle.ActiveSelf);
        loading.PopLoading();
        shell.Host.StepSeconds(3f);
        Assert.Equal(0, loading.pendingCircleEntries);
        Assert.False(loading.currentIsActive);
    }

    [Fact]
    public void Cached_cells_are_reused_and_the_missing_ones_cloned_with_their_index()
    {
        using var shell = new ShellHost();
        var parent = SceneObject.CreateUi("List");
        var template = SceneObject.CreateUi("Cell", parent.Transform).AddComponent<ItemList>();
        var cells = new List<ItemList>();
        shell.Overlay.CacheFromList(3, cells, template, null);
        // The three cells are reused and two are cloned, taking the next indexes 3 and 4. The
        // isActive set here is separate from being shown: it is false for odd indexes, yet all
        // five cells are active.
        shell.Overlay.CacheFromList(5, cells, template, (i, c) => c.isActive = i % 2 == 0);
        Assert.Equal(new[] { "Cell (0)", "Cell (1)", "Cell (2)", "Cell (3)", "Cell (4)" }, cells.Select(c => c.SceneObject.Name));
        Assert.All(cells, c => Assert.True(c.activeSelf));
        // A count of zero empties the view and not the list. The cells are hidden but kept, and
        // GetFreeItem then hands out the first of them.
        shell.Overlay.CacheFromList(0, cells, template, null);
        Assert.All(cells, c => Assert.False(c.activeSelf));
        Assert.False(template.activeSelf);
        Assert.Same(cells[0], UIOverlay.GetFreeItem(cells, template.SceneObject));
    }

    /// <summary>
    /// Names in child order, which is the drawing order: a later child lies over an earlier one.
    /// </summary>
    private static string[] OverlayChildren(UIOverlay overlay) =>
        Enumerable.Range(0, overlay.Transform.ChildCount).Select(i => overlay.Transform.GetChild(i).SceneObject.Name).ToArray();

    [Fact]
    public void The_panels_the_first_frame_does_not_show_come_at_the_next_hidden_and_in_their_drawing_order()
    {
        using var shell = new ShellHost();
        // No frame has been stepped here, so only the loading panel exists. The cloud later goes
        // in below it, which means that late panels are placed by position and not simply
        // appended.
        Assert.Equal(new[] { "PanelLoading" }, OverlayChildren(shell.Overlay));

        shell.Host.Step();

        // The cloud under the loading circle, the pop-up and the floating message over it.
        Assert.Equal(new[] { "PanelCloud", "PanelLoading", "PanelPopup", "PanelFloatMessage" }, OverlayChildren(shell.Overlay));
        Assert.False(shell.Popup.SceneObject.ActiveSelf);
        Assert.False(shell.Overlay.panelCloud!.gameObjectCloud!.ActiveSelf);
        Assert.False(shell.Overlay.panelFloatMessage!.itemFloatMessage!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_pop_up_asked_for_in_the_first_frame_shows_in_it_and_stays_through_the_next()
    {
        using var framework = new FrameworkHost(0.1f, scenes =>
        {
            ShellScenes.AddTo(scenes);
            // This component asks for a pop-up in its own first frame, when the pop-up panel may
            // not have been built yet, so the request itself has to bring the panel about.
            scenes.AddContent(SceneID.Loading, _ => new SceneObject("Asks at once").AddComponent<AsksForPopupAtFirstFrame>());
        });

        framework.Host.Step();
        var popup = UIOverlay.s_Instance!.openPopup;
        Assert.Equal("Network Notification", popup?.Title);
        Assert.True(UIOverlay.s_Instance.panelPopup!.SceneObject.ActiveSelf);

        framework.Host.StepFrames(3);
        Assert.Same(popup, UIOverlay.s_Instance.openPopup);
        Assert.True(UIOverlay.s_Instance.panelPopup!.SceneObject.ActiveSelf);
        // Four children and not five: the pop-up panel made early is not built a second time when
        // the other panels arrive.
        Assert.Equal(4, UIOverlay.s_Instance.Transform.ChildCount);
    }

    private sealed class AsksForPopupAtFirstFrame : Component
    {
        protected override void OnFirstFrame() => PopupMessageManager.ShowPoupOk(this, "Network Notification", "Please try again later!");
    }
}
