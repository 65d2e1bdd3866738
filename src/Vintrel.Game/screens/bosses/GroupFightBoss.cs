/*
 * Shows one online boss ready to fight and keeps the player's ticket count up to date. LoadInfo
 * stores the boss type and draws the HP before it activates the panel, because the ticket code
 * picks both counter and timer by that type. Opening starts RefillTickets, which turns elapsed
 * timer periods into tickets; ShowTickets then draws the count and, below the cap, runs a
 * countdown that calls it again. The count lives in the user's profile, so each redraw reads it
 * from there. ButtonFight spends nothing itself: it closes the dialog and runs the callback.
 */
using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The fight dialog of an online boss: its HP, its modifier lines (world bosses), the player's fight
/// tickets with their refill countdown, and the fight button. Opening it counts the refill periods passed.
/// </summary>
internal sealed class GroupFightBoss : BasePanel
{
    public const string AMOUNT_FORMAT = "{0}/{1}";
    public const string HP_FORMAT = "#,##0";
    /// <summary>
    /// Pads three whole numbers to two digits each: 1, 5 and 9 give 01:05:09.
    /// </summary>
    public const string COUNTDOWN_FORMAT = "{0:D2}:{1:D2}:{2:D2}";

    public Image? imgSliderHP;
    public Label? txtValueHP;
    public Label? txtTitle;
    public Label? txtAmountFight;
    public Label? txtTimeLeft;
    public Image? imgBoss;
    public SceneObject? objAttributeWorldBoss;
    public Label[] lstItemBuff = [];
    public Label[] lstItemDebuff = [];
    public Label[] lstItemBaner = [];
    public ButtonMultiAction? btnFightBoss;
    public Action? actionFightBoss;
    public TypeBoss typeBossCurrent;
    public BossModelData? bossModelData;

    private Routine? ticketRefill;
    private Routine? countdown;

    private static UserInfo? Profile => UserManager.s_Instance?.userData.userInfo;

    /// <summary>
    /// Without a loaded user this is 0, which also makes ButtonFight do nothing.
    /// </summary>
    public int currentTimeRefresh => Profile is { } profile ? BossTickets.Get(profile, typeBossCurrent) : 0;

    public override void Opening()
    {
        // Ends what an earlier opening may have left running; two countdowns at once could each
        // add a ticket.
        StopRoutines();
        ticketRefill = StartRoutine(RefillTickets());
    }

    public override void Closing() => StopRoutines();

    /// <summary>Shows the boss of <paramref name="type"/>: HP, name and picture, and the modifier block of world bosses.</summary>
    public void LoadInfo(TypeBoss type, BossModelData boss, BossConfig row)
    {
        typeBossCurrent = type;
        bossModelData = boss;
        float full = row.baseProps.hp;
        // The test on full avoids a division by zero, and the clamp keeps the bar in range: 250 of
        // 1000 HP gives 0.25, and -50 gives 0.
        if (imgSliderHP != null) imgSliderHP.FillAmount = full > 0 ? (float)Math.Clamp(boss.healthCurrent / full, 0, 1) : 0;
        if (txtValueHP != null) txtValueHP.Content = string.Format(CultureInfo.InvariantCulture, AMOUNT_FORMAT,
            Math.Max(0, boss.healthCurrent).ToString(HP_FORMAT, CultureInfo.InvariantCulture), full.ToString(HP_FORMAT, CultureInfo.InvariantCulture));
        if (txtTitle != null) txtTitle.Content = BossArt.Name(row);
        if (imgBoss != null) imgBoss.Sprite = BossArt.Portrait(row, CSVLoad.Instance.Sprites);
        objAttributeWorldBoss?.SetActive(type == TypeBoss.WorldBoss);
        // Other boss types leave the old lines in place, which is harmless to the display because
        // the block holding them was just hidden.
        if (type == TypeBoss.WorldBoss) LoadConfigBuff(row);
        SetActivePanel(true);
    }

    /// <summary>The row's three advantage lines, three disadvantage lines and its forbidden line.</summary>
    public void LoadConfigBuff(BossConfig row)
    {
        Fill(lstItemBuff, row.GetAdvantageDescription());
        Fill(lstItemDebuff, row.GetDisadvantageDescription());
        Fill(lstItemBaner, [row.GetForbiddenDescription()]);
    }

    public void ButtonFight()
    {
        if (actionFightBoss == null || currentTimeRefresh < 1) return;
        SetActivePanel(false);
        actionFightBoss();
    }

    public void ButtonClose() => SetActivePanel(false);

    private IEnumerator RefillTickets()
    {
        // The button stays unusable until ShowTickets has the final count. Without a time
        // controller or a profile the routine ends below, and the button stays that way.
        SetFightUsable(false);
        txtTimeLeft?.SceneObject.SetActive(false);
        if (TimeController.s_Instance is not { } time || Profile is not { } profile) yield break;
        TimerType timer = BossTickets.Timer(typeBossCurrent);
        int periods = 0;
        // The routine waits for the check here; periods keeps its 0 if the callback is not run.
        yield return time.CheckRewards(timer, (_, count) => periods = count);
        // A null result leaves timer and tickets untouched; otherwise both are updated together,
        // so the tickets granted match the timer's new data.
        if (BossTickets.Refill(BossTickets.Get(profile, typeBossCurrent), periods) is { } refill)
        {
            time.SetNewDataTimerDontGetTimeServer(timer, refill.TimerPeriods);
            SaveTickets(profile, refill.Tickets);
        }
        ShowTickets();
    }

    /// <summary>The tickets text, the fight button, and below three tickets the countdown to the next one.</summary>
    private void ShowTickets()
    {
        int tickets = currentTimeRefresh;
        if (txtAmountFight != null) txtAmountFight.Content = string.Format(CultureInfo.InvariantCulture, AMOUNT_FORMAT, tickets, BossTickets.MAX_TICKETS);
        SetFightUsable(tickets > 0);
        // Keeps at most one countdown alive, including when the call comes from the callback of
        // the countdown being replaced.
        StopRoutine(countdown);
        countdown = null;
        if (tickets >= BossTickets.MAX_TICKETS || TimeController.s_Instance is not { } time)
        {
            txtTimeLeft?.SceneObject.SetActive(false);
            return;
        }
        if (txtTimeLeft != null) txtTimeLeft.Content = "";
        TimerType timer = BossTickets.Timer(typeBossCurrent);
        countdown = StartRoutine(time.WaitCountdown(timer, txtTimeLeft, time.GetRemainTime(timer), passed =>
        {
            // Reads the count again instead of using the captured tickets, so a change made during
            // the wait is kept, and caps the sum. When passed is false no ticket is added, but
            // ShowTickets still redraws and restarts the countdown if one is needed.
            if (passed && Profile is { } profile) SaveTickets(profile, Math.Min(BossTickets.MAX_TICKETS, BossTickets.Get(profile, typeBossCurrent) + 1));
            ShowTickets();
        }, COUNTDOWN_FORMAT));
    }

    private void SaveTickets(UserInfo profile, int tickets)
    {
        BossTickets.Set(profile, typeBossCurrent, tickets);
        ServerManager.Save(null, null, false);
    }

    private void SetFightUsable(bool usable)
    {
        if (btnFightBoss != null) MenuUi.SetUsable(btnFightBoss, usable);
    }

    private void StopRoutines()
    {
        StopRoutine(ticketRefill);
        StopRoutine(countdown);
        ticketRefill = countdown = null;
    }

    /// <summary>
    /// Walks the cells, not the lines, so text from an earlier boss is blanked: three cells and one
    /// line leave the last two empty. Lines beyond the cells are dropped.
    /// </summary>
    private static void Fill(Label[] cells, string[] lines)
    {
        for (int i = 0; i < cells.Length; i++) cells[i].Content = i < lines.Length ? lines[i] : "";
    }
}
