/*
 * Switches the blacksmith's grid between owned weapons and owned runes and highlights the matching
 * tab. The shown kind is the controller's isShowRune, which is only read here: a click has
 * ItemPicker load the other list and then redraws both tabs, while enabling the component or
 * changing to an owned mode redraws them from the flag.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>The weapon and rune tabs of the blacksmith's upgrade and reforge side (not the inventory screen).</summary>
internal sealed class PanelInventory : Component
{
    public Image? imageButtonShowWeapon;
    public Image? imageButtonShowRune;
    public ItemPicker? itemPicker;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;
    public float heightOfIconButtonSelected = 90f;
    public float heightOfIconButtonNomal = 76f;

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        if (Controller is { } c) c.OnChangeMode += OnChangeMode;
    }

    /// <summary>The tabs show from the first owned-side load on, so they read the shown kind then.</summary>
    protected override void OnEnable()
    {
        if (Controller is { } c) Highlight(c.isShowRune);
    }

    protected override void OnDestroyed()
    {
        if (Controller is { } c) c.OnChangeMode -= OnChangeMode;
    }

    private void OnChangeMode(BlacksmithMode mode, bool hasItemOwned)
    {
        if (mode == BlacksmithMode.Craft || Controller is not { } c) return;
        Highlight(c.isShowRune);
    }

    public void ClickShowWeapon()
    {
        // Passes only while runes are shown and no process runs, so a click on the lit tab does
        // not reload the grid.
        if (Controller is not { isShowRune: true, IsBusy: false } c) return;
        // The flag chooses the shading check: true tests upgrade needs, false reforge needs.
        itemPicker?.LoadWeaponOwned(c.currentMode == BlacksmithMode.Upgrade);
        Highlight(false);
    }

    public void ClickShowRune()
    {
        if (Controller is not { isShowRune: false, IsBusy: false } c) return;
        itemPicker?.LoadRuneOwned(c.currentMode == BlacksmithMode.Upgrade);
        // Passes the kind directly instead of reading it back from the controller.
        Highlight(true);
    }

    private void Highlight(bool runes)
    {
        SetTab(imageButtonShowRune, runes);
        SetTab(imageButtonShowWeapon, !runes);
    }

    private void SetTab(Image? tab, bool selected) => TabLook.Set(tab, selected, spriteButtonOn, spriteButtonOff, heightOfIconButtonSelected, heightOfIconButtonNomal);
}
