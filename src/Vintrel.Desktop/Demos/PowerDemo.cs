/*
 * Shows power refilling against a clock answered inside the process. Build registers a web route
 * that returns the clock's JSON, points TimeController at the same address, seeds the user record
 * and lays out labels and buttons. Its lambdas share the local skipped, so the skip button changes
 * what the next clock reading gives. After that PowerReadout works each frame: once the server
 * time is known it opens PowerRefill, and it copies the current power and the last time read into
 * the labels.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Engine.Web;
using Vintrel.Game;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;
using Vintrel.Services.Host;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The power demo: a world clock answering in-process (starting at a fixed date and running in real
/// time), the time controller and a player at 7 of 10 power. The countdown to the next point ticks
/// every second ("00:04:59"); "Skip 5 minutes" moves the world clock on, and the next check refills
/// the periods that passed; "Spend 1 power" uses a point.
/// </summary>
public sealed class PowerDemo : IDemo
{
    private const string ClockAddress = "http://demo-clock.vintrel.invalid";
    /// <summary>
    /// Seconds, used both as the refill period and as the amount one skip adds, so a press passes
    /// exactly one period. The captions say "5 minutes" as plain text and must be changed along
    /// with it.
    /// </summary>
    private const int PowerPeriod = 300;
    private static readonly DateTimeOffset ClockStart = new(2026, 12, 28, 10, 0, 0, TimeSpan.Zero);

    public string Name => "power";

    public string Description => "power refilling on its server-time timer, with the countdown to the next point";

    public void Build(Scene scene)
    {
        var engine = GameEngine.Current;
        var skipped = TimeSpan.Zero;
        // The lambda reads skipped afresh at each call: 20 s after the start and with one skip, it
        // gives 10:05:20. Unscaled time keeps the clock apart from the game's time scale.
        var clock = new WorldClockService(() => ClockStart + TimeSpan.FromSeconds(engine.Time.UnscaledTimeSinceStart) + skipped,
            Path.Combine(Path.GetTempPath(), "vintrel-power-demo-no-offset.json"));
        engine.Web.Routes.Register(ClockAddress, (_, _) => Task.FromResult(WebResponse.Ok(clock.NowJson())));

        // The address must be the one registered above, and timer types other than TimePower get a
        // period of 0.
        new SceneObject("TimeController").AddComponent<TimeController>()
            .Configure(ClockAddress, () => clock.SystemNow.UtcDateTime, type => type == TimerType.TimePower ? PowerPeriod : 0);
        var users = new SceneObject("Users").AddComponent<UserManager>();
        users.userData.userInfo.id = "power-demo";
        users.userData.userInfo.power = 7;
        users.userData.userInfo.maxPower = 10;

        var root = ShellUi.Canvas("Power", 1);
        var t = root.Transform;
        ShellUi.Box(ShellUi.Stretched("Background", t), new Color(0.1f, 0.16f, 0.22f));
        ShellUi.Text("Title", t, "Power refills one point every 5 minutes of server time", 34, new Vector2(0f, 380f), new Vector2(1600f, 60f));
        var amount = ShellUi.Text("Power", t, "", 90, new Vector2(0f, 200f), new Vector2(800f, 120f));
        var countdown = ShellUi.Text("Countdown", t, "", 70, new Vector2(0f, 60f), new Vector2(800f, 100f));
        var serverTime = ShellUi.Text("Server time", t, "", 28, new Vector2(0f, -40f), new Vector2(1200f, 50f));
        var refill = root.AddComponent<PowerRefill>();
        refill.txtTimePower = countdown;
        var size = new Vector2(420f, 90f);
        ShellUi.ActionButton("Spend", t, "Spend 1 power", new Vector2(-260f, -200f), size, () =>
        {
            // The check keeps power from going below zero; the refill is opened again even when
            // nothing was spent.
            if (users.userData.userInfo.power > 0) users.userData.userInfo.power--;
            refill.Open();
        });
        ShellUi.ActionButton("Skip", t, "Skip 5 minutes", new Vector2(260f, -200f), size, () =>
        {
            // Moves the clock before Open, so that a time read started by the refill already
            // includes the skip.
            skipped += TimeSpan.FromSeconds(PowerPeriod);
            refill.Open();
        });
        root.AddComponent<PowerReadout>().Show(amount, serverTime, refill);
        root.SetActive(true);
    }

    /// <summary>Writes the amount and the server time each frame and opens the refill once the first read has the time.</summary>
    private sealed class PowerReadout : Component
    {
        private Label? amount;
        private Label? serverTime;
        private PowerRefill? refill;
        private bool opened;

        public void Show(Label amountText, Label serverTimeText, PowerRefill powerRefill) =>
            (amount, serverTime, refill) = (amountText, serverTimeText, powerRefill);

        protected override void OnFrame()
        {
            var time = TimeController.s_Instance;
            var info = UserManager.s_Instance?.userData.userInfo;
            if (time == null || info == null || amount == null || serverTime == null) return;
            // The flag limits this to one opening, held back until the server time is known; later
            // openings come from the buttons.
            if (!opened && time.IsServerTimeKnown)
            {
                opened = true;
                refill?.Open();
            }
            amount.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", info.power, info.maxPower);
            serverTime.Content = time.IsServerTimeKnown
                ? "Last server time read " + time.dateTimeUTC.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " UTC"
                : "Reading the server time...";
        }
    }
}
