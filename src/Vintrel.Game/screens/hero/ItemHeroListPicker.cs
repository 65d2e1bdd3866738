using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The hero screen's item list with its two tabs: the picked hero's class weapons or all runes, free
/// items only. A tab change or hero pick reloads the list; an equip or removal changes only the cells
/// of the items put on and taken off. Picking a rune marks the runes of its type and scrolls to them.
/// </summary>
internal sealed class ItemHeroListPicker : BaseItemPicker
{
    public const float SCROLL_SECONDS = 0.2f;
    /// <summary>The weapon ids the weapon-drag tutorial uses: the knight's, cleric's and archer's second weapons.</summary>
    public static readonly int[] TutorialWeaponIds = [1, 77, 20];

    public Image? imageButtonShowWeapon;
    public Image? imageButtonShowRune;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;
    /// <summary>A rune drag happened since the last rune-slot press; meanwhile a rune pick does not scroll.</summary>
    public bool m_IsDrag;
    /// <summary>The list's vertical position by rune type: HP, Defense, Attack, Magic.</summary>
    public float[] scrollBarValue = [0f, 0.375f, 0.625f, 1f];
    public readonly List<int> m_RuneSameTypeList = [];

    private HeroListManager? heroes;

    public void Bind(HeroListManager controller)
    {
        heroes = controller;
        controller.OnPickType += LoadData;
        controller.OnPickItem += OnPickItem;
        controller.OnPickRuneEquiped += () =>
        {
            m_IsDrag = false;
            SetSameRune();
        };
        controller.OnDrag += position => controller.SetItemMove(CellAt(position));
        controller.OnDragItemRune += (_, _) =>
        {
            m_IsDrag = true;
            SetSameRune();
        };
        controller.OnEquipWeapon += _ => OnEquipWeapon();
        controller.OnEquipRune += _ => OnEquipRune();
        controller.OnRemoveRune += OnRemoveRune;
        controller.OnRemoveWeapon += OnRemoveWeapon;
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
        if (type == HeroListType.Rune) ShowRune();
        else if (type == HeroListType.Weapon)
        {
            SetDisableItem();
            ShowWeapon();
        }
    }

    public void ShowWeapon()
    {
        if (heroes == null) return;
        var weapons = heroes.GetWeaponOwnedList();
        LoadWeaponOwned(weapons, -1);
        SetButtonSprite(imageButtonShowWeapon, imageButtonShowRune);
        ItemHeroList? tutorialCell = TutorialCell(weapons);
        ReleaseTutorialCells(tutorialCell);
        if (tutorialCell == null) return;
        tutorialCell.SetTutorialCell(true);
        TutorialManager.s_Instance!.SetItemWeapon(tutorialCell);
    }

    /// <summary>While a weapon-drag tutorial runs, the cell of the first free weapon it gave.</summary>
    private ItemHeroList? TutorialCell(List<Weapon> weapons)
    {
        if (TutorialManager.s_Instance is not { } tutorial || !tutorial.CheckCurrentTutorial(TutorialID.CraftUpgrade, TutorialID.Chainskill)) return null;
        for (var i = 0; i < weapons.Count; i++)
        {
            if (!weapons[i].isUsed && IsItemTutorial(weapons[i].id) && CellAt(i) is { } cell) return cell;
        }
        return null;
    }

    /// <summary>One cell holds the tutorial's id at a time; the others give it up first.</summary>
    private void ReleaseTutorialCells(ItemHeroList? keeper)
    {
        foreach (var cell in itemForgeList.OfType<ItemHeroList>())
        {
            if (cell != keeper) cell.SetTutorialCell(false);
        }
    }

    public void ShowRune()
    {
        if (heroes == null) return;
        LoadRuneOwned(heroes.GetRuneOwnedList(), -1);
        ReleaseTutorialCells(null);
        SetButtonSprite(imageButtonShowRune, imageButtonShowWeapon);
    }

    public static bool IsItemTutorial(int id) => Array.IndexOf(TutorialWeaponIds, id) >= 0;

    /// <summary>The cells shown now, in list order.</summary>
    public IEnumerable<ItemHeroList> ShownCells() => itemForgeList.OfType<ItemHeroList>().Where(c => c.activeSelf);

    /// <summary>The cell of a list position, or null for a position the list does not hold.</summary>
    public ItemHeroList? CellAt(int position) =>
        position >= 0 && position < itemForgeList.Count && position < (heroes?.GetNumberItemList() ?? 0) ? itemForgeList[position] as ItemHeroList : null;

    /// <summary>Marks the runes of the picked type (the old marks go) and, unless a rune drag came since the last slot press, scrolls to them.</summary>
    public void SetSameRune()
    {
        if (heroes == null) return;
        SetDisableItem();
        m_RuneSameTypeList.AddRange(heroes.GetRuneSameTypeList());
        foreach (var position in m_RuneSameTypeList) CellAt(position)?.SetActiveEffectSameItem(true);
        var type = (int)heroes.GetRuneTypePicked();
        if (m_IsDrag || scrollRect == null || type < 0 || type >= scrollBarValue.Length) return;
        var scroll = scrollRect;
        Engine.Tweens.Kill(scroll);
        Engine.Tweens.To(() => scroll.NormalizedPosition.Y, y => scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = y }, scrollBarValue[type], SCROLL_SECONDS)
            .SetTarget(scroll);
    }

    /// <summary>Takes the same-type marks off.</summary>
    public void SetDisableItem()
    {
        foreach (var position in m_RuneSameTypeList) CellAt(position)?.SetActiveEffectSameItem(false);
        m_RuneSameTypeList.Clear();
    }

    private void OnPickItem(HeroListType type)
    {
        ResetItemPicked();
        if (type == HeroListType.Rune) SetSameRune();
    }

    private void OnEquipWeapon()
    {
        if (heroes == null || heroes.currentType != HeroListType.Weapon) return;
        var state = heroes.GetEquipWeaponData();
        CellAt(state.oldIndexEquip)?.SetEquipItem(false);
        CellAt(state.newIndexEquip)?.SetEquipItem(true);
    }

    private void OnEquipRune()
    {
        if (heroes == null || heroes.currentType != HeroListType.Rune) return;
        var state = heroes.GetEquipRuneData();
        CellAt(state.oldIndexEquip)?.SetEquipItem(false);
        CellAt(state.newIndexEquip)?.SetEquipRuneItem(true, state.heroType);
        SetDisableItem();
    }

    private void OnRemoveRune(bool isRemoved)
    {
        if (heroes == null || !isRemoved || heroes.currentType != HeroListType.Rune) return;
        ResetItemPicked();
        CellAt(heroes.GetIndexRuneRemove())?.SetEquipItem(false);
        SetDisableItem();
    }

    private void OnRemoveWeapon()
    {
        if (heroes == null || heroes.currentType != HeroListType.Weapon) return;
        ResetItemPicked();
        CellAt(heroes.GetIndexWeaponRemove())?.SetEquipItem(false);
    }

    private void SetButtonSprite(Image? selected, Image? normal)
    {
        if (selected != null) selected.Sprite = spriteButtonOn;
        if (normal != null) normal.Sprite = spriteButtonOff;
    }
}
