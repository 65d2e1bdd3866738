using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The currency bar at the top of the menu screens: gold, gems and power over its maximum, and while
/// power is below the maximum the time to its next point (shown on the main menu only). Each opening
/// credits the refill periods passed and starts the countdown; the amounts follow the record.
/// </summary>
internal sealed class PanelEconomic : PanelObject
{
    public const string POWER_FORMAT = "{0}/{1}";

    public Label? textGold;
    public Label? textGem;
    public Label? textPower;
    public SceneObject? objTimePower;
    public PowerRefill? refill;

    private int maxTimeRefresh;
    private (int gold, int gem, int power, int max) shown = (-1, -1, -1, -1);
    private readonly Action<object?> onEconomic;

    public PanelEconomic() => onEconomic = _ => UpdateEconomicToUI();

    private static UserInfo? Info => UserManager.s_Instance?.userData.userInfo;

    public int maxShown => maxTimeRefresh;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateEconomicToUI();
        this.RegisterListener(EventID.UpdateEconomic, onEconomic);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.UpdateEconomic, onEconomic);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        objTimePower?.SetActive(false);
        UpdateEconomicToUI();
        if (TimeController.s_Instance != null) refill?.Open();
    }

    /// <summary>The refill changes power without an event: the bar keeps to the record's amounts.</summary>
    protected override void OnFrame()
    {
        if (Info is not { } info) return;
        if (shown != (info.gold, info.gem, info.power, info.maxPower)) UpdateEconomicToUI();
        objTimePower?.SetActive(refill is { IsCounting: true } && Utils.IS_AT_MAIN_MENU && info.power < maxTimeRefresh);
    }

    /// <summary>A "+" button: the shop on that tab in place of the current screen (an open shop turns to the tab).</summary>
    public void OpenPanel(TypeTabShop shopType)
    {
        if (ShopController.s_Instance is not { } shop || !PanelMainMenu.HasPanel(PanelID.Shop)) return;
        shop.ChooseTab(shopType);
        if (PanelObjectManager.s_Instance!.navigator.Top != PanelID.Shop) this.PostEventOpenPanel(PanelID.Shop, true, 1);
    }

    public void UpdateEconomicToUI()
    {
        if (Info is not { } info) return;
        shown = (info.gold, info.gem, info.power, info.maxPower);
        maxTimeRefresh = info.maxPower;
        SetGold(info.gold);
        SetGem(info.gem);
        SetPower(info.power, maxTimeRefresh);
    }

    public void SetGold(int gold)
    {
        if (textGold != null) textGold.Content = Utils.FormatTextNumber(gold);
    }

    public void SetGem(int gem)
    {
        if (textGem != null) textGem.Content = Utils.FormatTextNumber(gem);
    }

    /// <summary>At or above the maximum nothing refills: the check and the countdown stop.</summary>
    public void SetPower(int currentPower, int maxPower)
    {
        if (textPower != null)
            textPower.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, POWER_FORMAT, Utils.FormatTextNumber(currentPower), Utils.FormatTextNumber(maxPower));
        if (currentPower < maxPower) return;
        refill?.Stop();
        objTimePower?.SetActive(false);
    }
}
