using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// The hero equipment screen: one page per owned hero (a swipe or the wheel changes hero), the weapon
/// slot, four rune slots, equip-all, the two-tab item list and the stat sheet.
/// </summary>
internal sealed class PanelHeroInfo : PanelObject
{
    public const float PAGE_WIDTH = 520f;

    public Label? textHeroName;
    public ButtonMultiAction? buttonEquipAll;
    public ItemRunePicked[] itemRunePickedList = [];
    public ItemWeaponEquiped? weaponEquiped;
    public ItemHeroListPicker? picker;
    public ItemHeroListDetail? detail;
    public PagedScrollSnap? scrollSnap;
    public SwipDetecter? swipDetecter;
    public ItemMovable? itemMovable;
    public RectTransform? removePosition;
    /// <summary>Tinted by the hero's class.</summary>
    public Image? imageEquipBackground;
    /// <summary>A page per class, by class value.</summary>
    public List<SceneObject> classPages = [];
    /// <summary>The owned heroes by page, in record order.</summary>
    public readonly List<ClassType> pageHeroes = [];

    private HeroListManager? heroes;

    protected override void OnCreate()
    {
        base.OnCreate();
        heroes = HeroListManager.s_Instance;
        if (heroes == null) return;
        if (itemMovable != null && removePosition != null) heroes.SetPositionRemove(removePosition, itemMovable);
        if (weaponEquiped?.RectTransform is { } weaponSlot) heroes.SetWeaponEquipPosition(weaponSlot);
        foreach (var slot in itemRunePickedList)
            if (slot.RectTransform is { } runeSlot) heroes.SetRuneEquipedPosition(slot.runeType, runeSlot);
        picker?.Bind(heroes);
        detail?.Bind(heroes);
        weaponEquiped?.Bind(heroes);
        heroes.OnEquipRune += _ => LoadRuneEquip(heroes.GetRuneEquiped());
        heroes.OnEquipWeapon += _ => SetEquipAllInteractable();
        heroes.OnRemoveWeapon += SetEquipAllInteractable;
        heroes.OnRemoveRune += OnRemoveRune;
        heroes.OnPickRuneEquiped += ClearHighlights;
        heroes.OnDragItemRune += OnDragItemRune;
        if (scrollSnap != null) scrollSnap.PageChanged += OnPageChange;
        if (swipDetecter != null) swipDetecter.OnSwipe += OnSwipe;
    }

    public override void Opening()
    {
        base.Opening();
        if (heroes == null) return;
        heroes.RegisterUpdateMe();
        ShowOwnedPages();
        var page = pageHeroes.IndexOf(heroes.heroTypePicked);
        scrollSnap?.GoToPage(Math.Max(page, 0), false);
        if (textHeroName != null) textHeroName.Content = CSVLoad.s_Instance?.GetHeroName(heroes.heroTypePicked) ?? heroes.heroTypePicked.ToString();
        if (imageEquipBackground != null) imageEquipBackground.Color = CellStyle.Of().colorBackgroundHeroList.ElementAtOrDefault((int)heroes.heroTypePicked);
        LoadRuneEquiped();
        ClearHighlights();
        weaponEquiped?.OnPickHero(heroes);
        // The weapon-drag tutorial's hand ends on the weapon slot.
        if (TutorialManager.s_Instance is { } tutorial && weaponEquiped != null) tutorial.endDragWeaponPosition = weaponEquiped.Transform.Position;
        picker?.LoadData(heroes.currentType);
        detail?.LoadData();
        SetEquipAllInteractable();
    }

    public override void Closing()
    {
        base.Closing();
        heroes?.UnregisterUpdateMe();
    }

    /// <summary>Equips the best free items; the button stays off until the next change.</summary>
    public void EquipAll()
    {
        heroes?.EquipAll();
        if (buttonEquipAll != null) buttonEquipAll.Interactable = false;
    }

    /// <summary>A swipe to the left shows the next hero, one to the right the previous.</summary>
    private void OnSwipe(SwipeDirection direction)
    {
        if (direction == SwipeDirection.Right) scrollSnap?.NextPage();
        else if (direction == SwipeDirection.Left) scrollSnap?.PreviousPage();
    }

    private void OnPageChange(int page)
    {
        if (heroes == null || page < 0 || page >= pageHeroes.Count || pageHeroes[page] == heroes.heroTypePicked) return;
        heroes.heroTypePicked = pageHeroes[page];
        SetEquipAllInteractable();
        LoadRuneEquiped();
        // The last hero's highlighted slot means nothing for this one.
        ClearHighlights();
    }

    /// <summary>The four rune slots from the record: a slot without a rune shows empty.</summary>
    private void LoadRuneEquiped()
    {
        if (heroes == null) return;
        foreach (var data in heroes.GetRuneEquipedList()) SlotOf(data.runeType)?.SetSlot(data);
    }

    /// <summary>The rune just put on shows, highlighted, in its slot.</summary>
    private void LoadRuneEquip(RuneEquipedData data)
    {
        ClearHighlights();
        if (SlotOf(data.runeType) is { } slot)
        {
            slot.SetHighlight(true);
            slot.SetSlot(data);
        }
        SetEquipAllInteractable();
    }

    /// <summary>Taken off, the picked slot empties; put back, it shows its rune again.</summary>
    private void OnRemoveRune(bool isRemoved)
    {
        if (heroes == null) return;
        if (isRemoved) SetEquipAllInteractable();
        SlotOf(heroes.GetRuneTypePicked())?.SetActive(!isRemoved);
    }

    /// <summary>While a rune is dragged every slot but its own is shaded; the shades lift when the drag ends.</summary>
    private void OnDragItemRune(bool isStart, RuneType runeType)
    {
        foreach (var slot in itemRunePickedList) slot.SetActiveDragShadow(isStart);
        if (isStart) SlotOf(runeType)?.SetActiveDragShadow(false);
    }

    private ItemRunePicked? SlotOf(RuneType runeType) => Array.Find(itemRunePickedList, slot => slot.runeType == runeType);

    private void SetEquipAllInteractable()
    {
        if (buttonEquipAll != null) buttonEquipAll.Interactable = true;
    }

    /// <summary>The pages of the owned heroes, in record order.</summary>
    private void ShowOwnedPages()
    {
        pageHeroes.Clear();
        foreach (var page in classPages) page.SetActive(false);
        foreach (var hero in UserManager.s_Instance?.userData.usersHeroes ?? [])
        {
            var i = (int)hero.heroType;
            if (i < 0 || i >= classPages.Count || pageHeroes.Contains(hero.heroType)) continue;
            pageHeroes.Add(hero.heroType);
            classPages[i].Transform.SetAsLastSibling();
            classPages[i].SetActive(true);
        }
        if (scrollSnap?.Content is { } content) content.SizeDelta = content.SizeDelta with { X = Math.Max(pageHeroes.Count, 1) * PAGE_WIDTH };
    }

    private void ClearHighlights()
    {
        foreach (var slot in itemRunePickedList) slot.SetHighlight(false);
    }
}
