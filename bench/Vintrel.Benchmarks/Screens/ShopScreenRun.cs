using System.Diagnostics;
using Vintrel.Benchmarks.Items;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Shop;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The shop screen headless over the shipped tables: the longest opening (the open call and its frame)
/// on each tab after the first opening, then the bytes of still frames on the rolled and the catalogue
/// tabs with their cells reused, and the bytes of a minute of the shop's and the special-pack screen's countdowns.
/// Run with the argument "shopscreen".
/// </summary>
internal static class ShopScreenRun
{
    private static readonly TypeTabShop[] Tabs =
        [TypeTabShop.ShopNormal, TypeTabShop.ShopLeague, TypeTabShop.ShopBundlePack, TypeTabShop.ShopGold, TypeTabShop.ShopGem, TypeTabShop.ShopPower];

    public static void Run()
    {
        using var scene = new BlacksmithScene(10, 10);
        scene.Record.userInfo.exp = (int)Vintrel.Game.User.PlayerExperience.Table.GetExpRequire(30);
        var shop = ShopController.s_Instance!;
        var panel = ShopScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        scene.Host.Step();

        double opening = 0;
        for (int round = 0; round < 3; round++)
        {
            foreach (var tab in Tabs)
            {
                var clock = Stopwatch.StartNew();
                shop.shopType = tab;
                panel.SetActive(true);
                panel.Opening();
                scene.Host.Step();
                if (round > 0) opening = Math.Max(opening, clock.Elapsed.TotalMilliseconds);
                panel.Closing();
                panel.SetActive(false);
                scene.Host.Step();
            }
        }
        var report = new List<string>();
        foreach (var tab in new[] { TypeTabShop.ShopNormal, TypeTabShop.ShopGold })
        {
            shop.shopType = tab;
            panel.SetActive(true);
            panel.Opening();
            scene.Host.StepSeconds(1f);
            var still = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
            report.Add($"{tab} ({panel.Cells.Count(c => c.SceneObject.ActiveSelf)} cells) still frame {still.Average():F0} B (max {still.Max()} B)");
            panel.Closing();
        }
        report.Add(Countdown(scene, shop, panel));
        panel.Closing();
        panel.SetActive(false);
        report.Add(PackCountdown(scene));
        Console.WriteLine($"shop screen: opening at most {opening:F2} ms over {Tabs.Length} tabs, {panel.Cells.Count} cells made; " + string.Join("; ", report));
    }

    /// <summary>
    /// The normal tab's refresh countdown as the shop runs it (the bench scene has no server clock, so it is
    /// started here with five hours left): its text written once a real second, two seconds of warm-up, then
    /// a minute of frames.
    /// </summary>
    private static string Countdown(BlacksmithScene scene, ShopController shop, PanelShop panel)
    {
        var time = new Vintrel.Engine.SceneObject("Time").AddComponent<Vintrel.Game.Platform.TimeController>();
        shop.shopType = TypeTabShop.ShopNormal;
        panel.SetActive(true);
        panel.Opening();
        scene.Host.StepSeconds(1f);
        var label = panel.txtRemainTime!;
        panel.StartRoutine(time.WaitCountdown(ShopController.RefreshTimer(TypeTabShop.ShopNormal)!.Value, label, TimeSpan.FromHours(5), _ => { }, ShopTexts.NEXT_FREE_REFRESH));
        scene.Host.StepSeconds(2f);
        var frames = GridFrames.Frames(scene.Host, 60 * 60);
        return $"refresh countdown \"{label.Content}\" over {frames.Count} frames: {frames.Count(b => b > 0)} allocating, {frames.Sum()} B (max {frames.Max()} B)";
    }

    /// <summary>
    /// The special-pack screen's "End in:" countdown: the handpicked pack selected with five hours left, counted
    /// down by the update hub once a second, three seconds of warm-up (the label makes its second kept buffer at
    /// the second write), then a minute of frames.
    /// </summary>
    private static string PackCountdown(BlacksmithScene scene)
    {
        if (!MonobehaviourManager.HasInstance()) new Vintrel.Engine.SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        var panel = SpecialPackScreens.Build();
        GridFrames.ShowCanvasOf(panel.Transform);
        var row = CSVLoad.Instance.GetSpecialPack(TypeSpecialPack.HandpickedPack)!;
        panel.SetActive(true);
        panel.ActionSelect(new SpecialPackItem(TypeSpecialPack.HandpickedPack, false, DateTime.MinValue), row);
        panel.m_timeLeftPack = TimeSpan.FromHours(5);
        MonobehaviourManager.s_Instance!.RegisterFunc(RegisterFunc.TickSeconds, panel);
        scene.Host.StepSeconds(3f);
        var frames = GridFrames.Frames(scene.Host, 60 * 60);
        return $"pack countdown \"{panel.txtTimeEnd!.Content}\" over {frames.Count} frames: {frames.Count(b => b > 0)} allocating, {frames.Sum()} B (max {frames.Max()} B)";
    }
}
