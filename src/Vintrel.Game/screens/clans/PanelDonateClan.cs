/*
 * Lets a player donate two currencies to the clan and previews the resulting level. Each amount
 * input posts its experience as an event; the two values are kept apart and added to the clan's
 * experience to draw the preview bar. DonateClan sends the sum to ClanController and closes the
 * panel, and HandleAction takes the payment when the reply arrives. ShowLevelOf must run before
 * Fill, because it sets the level bounds that Fill divides by.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// Turns gold and Soul Stones into clan experience: the two amounts, the clan's level and bar with the
/// donation previewed, and the donate button. The experience is added by transaction; only once it has
/// committed is the payment taken, and a failed save of the payment keeps it for the next save.
/// </summary>
internal sealed class PanelDonateClan : BasePanel
{
    public const string TEXT_MAX = "MAX";
    public const string FORMAT_EXP = "{0}/{1}";
    public const int POPUP_FONT_SIZE = 34;
    public static readonly int[] QUEST_DONATE = [(int)QuestPlaceType.Clan, 1, 2, 1];

    public PanelClanInfo? panelClanInfo;
    public InputFieldAmount? inputSouldStone;
    public InputFieldAmount? inputGold;
    public Image? expBar;
    public Image? expBarWithDonate;
    public SceneObject? expMax;
    public Label? textLevel;
    public Label? textEXP;
    public Label? textExchangeGold;
    public Label? textExchangeSoulStone;

    /// <summary>
    /// Taken at each opening and kept until the next, so preview, donation and report all work on
    /// the same clan.
    /// </summary>
    private ClanModel? clanShown;
    /// <summary>
    /// The base every preview adds to; it moves only on opening and after a committed donation.
    /// </summary>
    private double expAtOpening;
    private double expNextLevel;
    private double expLevelStart;
    private float expDonated;
    private double expPreviewed;
    private float expOfGold;
    private float expOfSoulStones;
    /// <summary>
    /// Kept in fields so that RemoveListener is handed the same delegate RegisterListener got.
    /// </summary>
    private readonly Action<object?> onGold;
    private readonly Action<object?> onSoulStone;

    public PanelDonateClan()
    {
        onGold = SetUpTextEXPByGold;
        onSoulStone = SetUpTextEXPBySoulStone;
    }

    public double previewExp => expPreviewed;

    public float lastDonation => expDonated;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.DonateEXPByGold, onGold);
        this.RegisterListener(EventID.DonateEXPBySoulStone, onSoulStone);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.DonateEXPByGold, onGold);
        this.RemoveListener(EventID.DonateEXPBySoulStone, onSoulStone);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        clanShown = ClanController.s_Instance?.clanCurrent;
        expAtOpening = clanShown?.expClan ?? 0;
        base.Opening();
        // Draws the undonated state first; the amounts previewed below then build on it.
        SetUpEXPBar(expAtOpening);
        // The inputs posted their amounts as they were shown, before this opening took the clan's experience.
        if (clanShown is { } clan && !clan.CheckMaxLevelClan())
        {
            inputGold?.SetExpWithDonate();
            inputSouldStone?.SetExpWithDonate();
        }
        if (textExchangeGold != null) textExchangeGold.Content = GameConfig.TEXT_EXCHANGE_GOLD;
        if (textExchangeSoulStone != null) textExchangeSoulStone.Content = GameConfig.TEXT_EXCHANGE_SOULSTONE;
    }

    public void SetUpTextEXPByGold(object? param)
    {
        // The pattern matches only a boxed float; an int, a double or null is ignored and the last
        // value stays.
        if (param is not float exp) return;
        expOfGold = exp;
        Preview();
    }

    public void SetUpTextEXPBySoulStone(object? param)
    {
        if (param is not float exp) return;
        expOfSoulStones = exp;
        Preview();
    }

    private void Preview()
    {
        // Summed afresh from the base each time, so moving a slider back lowers the preview. With
        // 1000 at opening, 200 from gold and 50 from stones it is 1250; with gold back at 0 it is
        // 1050.
        expPreviewed = expAtOpening + expOfGold + expOfSoulStones;
        SetEXPDonateTemplate(expPreviewed);
    }

    public void SetEXPDonateTemplate(double currentEXP)
    {
        // False means no clan or the highest level, where there is no bar to fill.
        if (!ShowLevelOf(currentEXP)) return;
        if (expBarWithDonate != null) expBarWithDonate.FillAmount = Fill(currentEXP);
    }

    public void SetUpEXPBar(double currentEXP)
    {
        if (!ShowLevelOf(currentEXP)) return;
        // ShowLevelOf has just switched both bars on, so the donation bar is hidden again until a
        // preview shows it.
        expBarWithDonate?.SceneObject.SetActive(false);
        float fill = Fill(currentEXP);
        if (expBar != null) expBar.FillAmount = fill;
        if (expBarWithDonate != null) expBarWithDonate.FillAmount = fill;
    }

    /// <summary>Adds the shown amounts' experience to the clan, reports the donation to the quests and goes back to the clan page.</summary>
    public void DonateClan()
    {
        if (clanShown is not { } clan || ClanController.s_Instance is not { } clans) return;
        if (clan.CheckMaxLevelClan())
        {
            PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_WARNING, GameConfig.TEXT_WARNING_MAXLEVEL_CLAN, POPUP_FONT_SIZE);
            return;
        }
        int gems = inputSouldStone?.numberChanged ?? 0;
        int gold = inputGold?.numberChanged ?? 0;
        expDonated = gems * InputFieldAmount.EXP_PER_GEM + gold * InputFieldAmount.EXP_PER_GOLD;
        // The amounts travel with the callback, so the payment matches what was donated even if
        // the inputs change before the reply.
        clans.AddExpToClan(clan.GetIDClan(), expDonated, total => HandleAction(total, gold, gems));
        // The donated experience follows the fixed entries as the last number, cut to a whole one:
        // 12.7 is reported as 12.
        QuestManager.s_Instance?.SetNumberRequireCompleted([.. QUEST_DONATE, (int)expDonated]);
        ButtonBack();
    }

    /// <summary>The transaction's report: 0 takes nothing; a committed total takes the donated amounts.</summary>
    public void HandleAction(float total, int gold, int gems)
    {
        if (total == 0 || UserManager.s_Instance?.userData is not { } record) return;
        var payments = new List<(RewardType, int)>();
        // A currency with amount 0 is left out of the payment, and its slider is not set up again.
        if (gold > 0) payments.Add((RewardType.Gold, gold));
        if (gems > 0) payments.Add((RewardType.Gem, gems));
        record.PayForDelivered(payments);
        if (gold > 0) inputGold?.SetUpSlider();
        if (gems > 0) inputSouldStone?.SetUpSlider();
        // Read again after the commit, so the next preview starts from the clan's new experience;
        // the reported total serves only when no clan is held.
        expAtOpening = clanShown?.expClan ?? total;
        SetUpEXPBar(expAtOpening);
        expBarWithDonate?.SceneObject.SetActive(false);
    }

    public void ButtonBack()
    {
        SetActivePanel(false);
        panelClanInfo?.LoadInfoClan();
    }

    /// <summary>The level and experience of <paramref name="exp"/>; at the clan's highest level "MAX" and no bars, and false.</summary>
    private bool ShowLevelOf(double exp)
    {
        if (clanShown is not { } clan) return false;
        if (textLevel != null) textLevel.Content = clan.GetLevelByEXP(exp).ToString(CultureInfo.InvariantCulture);
        // These bounds belong to the exp passed in, so a preview that crosses into the next level
        // is measured against that level's range.
        expNextLevel = clan.GetEXPNextLevelByEXP(exp);
        expLevelStart = clan.GetEXPLastLevelByEXP(exp);
        if (textEXP != null) textEXP.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_EXP, Utils.FormatTextNumber(exp), Utils.FormatTextNumber(expNextLevel));
        // Asks the clan itself, not exp: a preview that would reach the highest level still shows
        // numbers and bars until the donation is really added.
        if (clan.CheckMaxLevelClan())
        {
            ShowMax();
            return false;
        }
        ShowBars(true);
        return true;
    }

    private void ShowMax()
    {
        // Replaces the numbers ShowLevelOf wrote just before; the donation inputs' buttons are
        // switched off as well.
        if (textEXP != null) textEXP.Content = TEXT_MAX;
        expMax?.SetActive(true);
        ShowBars(false);
        inputGold?.SetActiveButton(false);
        inputSouldStone?.SetActiveButton(false);
    }

    private void ShowBars(bool shown)
    {
        // Only switches the maximum mark off; ShowMax switches it on itself before hiding the
        // bars.
        if (shown) expMax?.SetActive(false);
        expBar?.SceneObject.SetActive(shown);
        expBarWithDonate?.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// Share of the current level completed. From 1000 to 3000, an exp of 1500 gives 500 / 2000 =
    /// 0.25. Values outside the range are held to 0 or 1, and bounds that leave no range give a
    /// full bar instead of a division by zero.
    /// </summary>
    private float Fill(double exp) => expNextLevel > expLevelStart ? (float)Math.Clamp((exp - expLevelStart) / (expNextLevel - expLevelStart), 0, 1) : 1f;
}
