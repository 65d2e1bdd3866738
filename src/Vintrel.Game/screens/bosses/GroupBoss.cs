/*
 * Holds what the clan and world boss cards share: their HP bar, time text and two buttons, whose
 * widgets are assigned from outside and may be missing. The panel's code sets the values and
 * passes the button actions. The clock is read once, when a countdown is set; after that the
 * second ticks lower the stored time. Ticks arrive only while the component is enabled, and
 * isRunTimeLeft decides whether they change the text.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;

namespace Vintrel.Game.Screens;

/// <summary>
/// A boss card of the boss panel: the HP bar, the time text (a countdown to the close time ticking each
/// second while shown, or a fixed text) and the reward and leaderboard buttons.
/// </summary>
internal class GroupBoss : Component, ITickTacSecondsMe
{
    /// <summary>
    /// Groups of thousands without decimals; with the invariant culture 1234567 becomes
    /// "1,234,567".
    /// </summary>
    public const string HP_FORMAT = "#,##0";

    public SceneObject? objHPRemaining;
    public Image? imgHPRemaining;
    public Label? txtHealthRemain;
    public Label? txtTimeLeft;
    public ButtonMultiAction? btnLeaderboard;
    public ButtonMultiAction? btnReward;

    /// <summary>
    /// May fall below zero after the close time; only the shown value is held at zero.
    /// </summary>
    private TimeSpan timeLeft;
    private bool isRunTimeLeft;
    /// <summary>
    /// True while registered for the second ticks, so that registering and unregistering stay
    /// paired.
    /// </summary>
    private bool ticking;
    private Action? actionShowLB;
    private Action? actionShowReward;

    public bool isCountingDown => isRunTimeLeft;

    public void SetActive(bool shown) => SceneObject.SetActive(shown);

    /// <summary>
    /// The fill is kept within 0 to 1 and is empty when full is zero or less, which avoids a
    /// division by zero. The text only raises a negative current to 0: 1200 of 1000 fills the bar
    /// and reads "1,200/1,000".
    /// </summary>
    public void SetHPBoss(bool shown, double current, double full)
    {
        objHPRemaining?.SetActive(shown);
        if (!shown) return;
        if (imgHPRemaining != null) imgHPRemaining.FillAmount = full > 0 ? (float)Math.Clamp(current / full, 0, 1) : 0;
        if (txtHealthRemain != null)
            txtHealthRemain.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
                Math.Max(0, current).ToString(HP_FORMAT, CultureInfo.InvariantCulture), full.ToString(HP_FORMAT, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The action is replaced even when the button is hidden; with null a press does nothing.
    /// </summary>
    public void SetButtonLeaderboard(bool shown, Action? action)
    {
        actionShowLB = action;
        btnLeaderboard?.SetActive(shown);
    }

    public void SetButtonReward(bool shown, Action? action)
    {
        actionShowReward = action;
        btnReward?.SetActive(shown);
    }

    public void ButtonLeaderboard() => actionShowLB?.Invoke();

    public void ButtonReward() => actionShowReward?.Invoke();

    /// <summary>Counts down to <paramref name="closeTime"/> on the server clock, one step a second.</summary>
    public void SetTimeLeft(bool shown, DateTime closeTime)
    {
        txtTimeLeft?.SceneObject.SetActive(shown);
        isRunTimeLeft = shown;
        if (!shown) return;
        // closeTime must be in UTC like the clock it is compared with. ServerTime stands in while
        // there is no TimeController.
        timeLeft = closeTime - (TimeController.s_Instance?.dateTimeUTC ?? ServerTime.UtcNow);
        ShowTimeLeft();
    }

    /// <summary>Stops the countdown and shows a fixed text.</summary>
    public void SetTimeLeft(bool shown, string text)
    {
        // Cleared first, or the next tick would write the countdown over the fixed text.
        isRunTimeLeft = false;
        txtTimeLeft?.SceneObject.SetActive(shown);
        if (shown && txtTimeLeft != null) txtTimeLeft.Content = text;
    }

    public void TickTacSecondsMe()
    {
        if (!isRunTimeLeft) return;
        timeLeft -= TimeSpan.FromSeconds(1);
        ShowTimeLeft();
    }

    /// <summary>
    /// The flag keeps a second enable from registering twice, which could take off two seconds per
    /// tick.
    /// </summary>
    protected override void OnEnable()
    {
        if (ticking) return;
        this.RegisterFunc(RegisterFunc.TickSeconds);
        ticking = true;
    }

    /// <summary>
    /// A disabled card gets no ticks, so its stored time stands still; SetTimeLeft reads the clock
    /// anew.
    /// </summary>
    protected override void OnDisable()
    {
        if (!ticking) return;
        this.UnRegisterFunc(RegisterFunc.TickSeconds);
        ticking = false;
    }

    private void ShowTimeLeft()
    {
        // Past the close time the text stays at the value for zero ticks.
        if (txtTimeLeft != null) txtTimeLeft.Content = Utils.ConvertTickTotalToString(Math.Max(0, timeLeft.Ticks));
    }
}
