using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The blacksmith screen's frame: the three mode tabs (craft 0, reforge 1, upgrade 2), the action button of
/// the mode and the craft-only hammer icon, all redrawn from the controller's events. It opens the currency bar with itself and closes it with itself.
/// </summary>
internal sealed class PanelBlacksmith : PanelHasParticle
{
    public const int INDEX_BUTTON_CRAFT_MODE = 0;
    public const int INDEX_BUTTON_REFORGE_MODE = 1;
    public const int INDEX_BUTTON_UPGRADE_MODE = 2;

    public SceneObject? gameObjectButtonCraft;
    public SceneObject? gameObjectButtonReforge;
    public SceneObject? gameObjectButtonUpgrade;
    public SceneObject? gameObjectHammerIcon;
    public Image?[] imageButtonModeList = new Image?[3];
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;
    public float heightOfIconButtonSelected = 110f;
    public float heightOfIconButtonNomal = 90f;
    public readonly List<SceneObject> gameObjectActiveList = [];

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Controller is not { } c) return;
        c.OnChangeMode += OnChangeMode;
        c.OnSucced += OnSucced;
        c.OnPickItemType += OnPickItemType;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Controller is not { } c) return;
        c.OnChangeMode -= OnChangeMode;
        c.OnSucced -= OnSucced;
        c.OnPickItemType -= OnPickItemType;
    }

    /// <summary>Every part of the screen reloads for the mode the controller already has.</summary>
    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        Controller?.SetChangeMode();
    }

    public override void Closing()
    {
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public void ClickOpenCraftMode() => ClickMode(BlacksmithMode.Craft);

    public void ClickOpenReforgeMode() => ClickMode(BlacksmithMode.Reforge);

    public void ClickOpenUpgradeMode() => ClickMode(BlacksmithMode.Upgrade);

    /// <summary>A click on the shown mode's tab does nothing; another mode's tab is highlighted even with nothing of the shown kind owned.</summary>
    private void ClickMode(BlacksmithMode mode)
    {
        if (Controller is not { } c || c.currentMode == mode || c.IsBusy) return;
        c.currentMode = mode;
        SetupTabs(mode);
    }

    public void OnChangeMode(BlacksmithMode mode, bool hasItemOwned)
    {
        var shown = mode == BlacksmithMode.Craft || hasItemOwned;
        foreach (var part in gameObjectActiveList) part.SetActive(shown);
        if (shown) SetupTabs(mode);
    }

    private void OnSucced(BlacksmithMode mode) => OnChangeMode(mode, true);

    private void OnPickItemType(bool hasItemOwned)
    {
        foreach (var part in gameObjectActiveList) part.SetActive(hasItemOwned);
        gameObjectHammerIcon?.SetActive(false);
    }

    private void SetupTabs(BlacksmithMode mode)
    {
        switch (mode)
        {
            case BlacksmithMode.Reforge: SetupUI(gameObjectButtonReforge, INDEX_BUTTON_REFORGE_MODE, false); break;
            case BlacksmithMode.Upgrade: SetupUI(gameObjectButtonUpgrade, INDEX_BUTTON_UPGRADE_MODE, false); break;
            default: SetupUI(gameObjectButtonCraft, INDEX_BUTTON_CRAFT_MODE, true); break;
        }
    }

    /// <summary>Every tab off at the normal height and every action button hidden; then the mode's tab on, its button shown.</summary>
    private void SetupUI(SceneObject? button, int index, bool isCraftMode)
    {
        for (var i = 0; i < imageButtonModeList.Length; i++)
            SetTab(imageButtonModeList[i], i == index);
        gameObjectButtonCraft?.SetActive(false);
        gameObjectButtonReforge?.SetActive(false);
        gameObjectButtonUpgrade?.SetActive(false);
        gameObjectHammerIcon?.SetActive(isCraftMode);
        button?.SetActive(true);
    }

    private void SetTab(Image? tab, bool selected) => TabLook.Set(tab, selected, spriteButtonOn, spriteButtonOff, heightOfIconButtonSelected, heightOfIconButtonNomal);
}
