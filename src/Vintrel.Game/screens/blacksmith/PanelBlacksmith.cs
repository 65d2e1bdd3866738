using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The blacksmith screen's frame: the three mode tabs (craft 0, reforge 1, upgrade 2), the action button of
/// the mode and the craft-only hammer icon. It opens the currency bar with itself and closes it with itself.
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

    public BlacksmithMode shownMode { get; private set; } = BlacksmithMode.Craft;

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        SetupMode(shownMode);
    }

    public override void Closing()
    {
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public void ClickOpenCraftMode() => ClickMode(BlacksmithMode.Craft);

    public void ClickOpenReforgeMode() => ClickMode(BlacksmithMode.Reforge);

    public void ClickOpenUpgradeMode() => ClickMode(BlacksmithMode.Upgrade);

    private void ClickMode(BlacksmithMode mode)
    {
        if (mode == shownMode) return;
        shownMode = mode;
        SetupMode(mode);
    }

    private void SetupMode(BlacksmithMode mode)
    {
        foreach (var part in gameObjectActiveList) part.SetActive(true);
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

    private void SetTab(Image? tab, bool selected)
    {
        if (tab == null) return;
        tab.Sprite = selected ? spriteButtonOn : spriteButtonOff;
        var rect = tab.SceneObject.RectTransform!;
        rect.SizeDelta = rect.SizeDelta with { Y = selected ? heightOfIconButtonSelected : heightOfIconButtonNomal };
    }
}
