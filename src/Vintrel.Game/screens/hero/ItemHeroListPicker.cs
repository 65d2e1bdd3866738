using Vintrel.Engine.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The hero screen's item list with its two tabs: the picked hero's class weapons or all runes, free
/// items only. Every tab change, hero pick, equip and removal refills the list from the record, so a
/// cell never shows an item the record says is worn and no free item is missing.
/// </summary>
internal sealed class ItemHeroListPicker : BaseItemPicker
{
    public Image? imageButtonShowWeapon;
    public Image? imageButtonShowRune;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;

    private HeroListManager? heroes;

    public void Bind(HeroListManager controller)
    {
        heroes = controller;
        controller.OnPickType += LoadData;
        controller.OnPickItem += _ => ResetItemPicked();
        controller.OnEquipWeapon += _ => Reload();
        controller.OnEquipRune += _ => Reload();
        controller.OnRemoveWeapon += Reload;
        controller.OnRemoveRune += _ => Reload();
        // The list holds still while an item is dragged out of it.
        controller.OnEquipItem += isDragging =>
        {
            if (scrollRect != null) scrollRect.Enabled = !isDragging;
        };
    }

    public void ClickShowWeapon()
    {
        if (heroes != null) heroes.currentType = HeroListType.Weapon;
    }

    public void ClickShowRune()
    {
        if (heroes != null) heroes.currentType = HeroListType.Rune;
    }

    public void LoadData(HeroListType type)
    {
        if (heroes == null) return;
        if (type == HeroListType.Rune)
        {
            LoadRuneOwned(heroes.GetRuneOwnedList(), -1);
            SetButtonSprite(imageButtonShowRune, imageButtonShowWeapon);
        }
        else if (type == HeroListType.Weapon)
        {
            LoadWeaponOwned(heroes.GetWeaponOwnedList(), -1);
            SetButtonSprite(imageButtonShowWeapon, imageButtonShowRune);
        }
    }

    /// <summary>The cells shown now, in list order.</summary>
    public IEnumerable<ItemHeroList> ShownCells() => itemForgeList.OfType<ItemHeroList>().Where(c => c.activeSelf);

    private void Reload()
    {
        if (heroes == null) return;
        heroes.GetData();
        LoadData(heroes.currentType);
    }

    private void SetButtonSprite(Image? selected, Image? normal)
    {
        if (selected != null) selected.Sprite = spriteButtonOn;
        if (normal != null) normal.Sprite = spriteButtonOff;
    }
}
