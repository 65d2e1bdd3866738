/*
 * Keeps the centre of the screen in step with the controller's picked product. LoadData is the
 * hub: it stores the product, lets LoadMaterial fill the requirement cells and set otherRequire
 * and amountGoldRequire, then has SetMaxLevel and SetOtherRequire show what follows from them, so
 * that order matters. Craft, Upgrade and Reforge leave the work to the controller and darken the
 * screen. OnCompleted fills the result board, and OnCompletedAnimHammer or OnSaveFailed lifts the
 * shade again.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Description;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The centre of the blacksmith: the product cell, its requirement cells and stones cell, the gold cost on the
/// action buttons, the darkened and blocked screen while a process runs, and the result board with its equip
/// button. It reads everything from the controller and reloads on its events.
/// </summary>
internal sealed class ItemProduct : Component
{
    public const float SHADOW_SECONDS = 0.3f;
    public const float NAME_BOARD_DELAY = 0.05f;
    public const float STAR_STEP_SECONDS = 1f;
    /// <summary>
    /// Indexed like textButtonList: craft 0, upgrade 1, reforge 2. PanelBlacksmith numbers its tabs
    /// differently (reforge 1, upgrade 2), so the two sets of indexes must not be mixed.
    /// </summary>
    public static readonly string[] ButtonFormats = [BlacksmithScreens.CRAFT_BUTTON_FORMAT, BlacksmithScreens.UPGRADE_BUTTON_FORMAT, BlacksmithScreens.REFORGE_BUTTON_FORMAT];

    /// <summary>Each mode's red dots asked again after a process.</summary>
    public static readonly IndicateID[] IndicatesAfterProcess =
    [
        IndicateID.Craft, IndicateID.Upgrade, IndicateID.Refore, IndicateID.Weapon, IndicateID.Rune,
        IndicateID.WeaponKn, IndicateID.WeaponCl, IndicateID.WeaponAr, IndicateID.WeaponAss, IndicateID.WeaponMg,
    ];

    public Label?[] textButtonList = new Label?[3];
    public Label? textWeaponName;
    public StarGroup? starGroup;
    public SceneObject? messageMaxLevel;
    public SceneObject? gameObjectRaycaster;
    public SceneObject? gameObjectProductInfo;
    public SceneObject? gameObjectBoardName;
    public SceneObject? gameObjectEquip;
    public Image? imageShadowHammer;
    public ButtonMultiAction? buttonUpgrade;
    public ButtonMultiAction? buttonReforge;
    public ItemBaseElement? itemLoadProductElement;
    public MaterialRequireItem[] materialItemList = [];
    public MaterialRequireItem? itemOtherRequire;
    public GroupSkillByWeapon? skillByWeapon;

    /// <summary>
    /// Null until the first LoadData, which is why LoadMaterial and OnCompleted check it.
    /// </summary>
    private ItemData? productData;
    private int amountGoldRequire;
    private ItemTransfer? otherRequire;
    /// <summary>
    /// Set by LoadData: only a weapon not yet in use can be equipped from the result board.
    /// </summary>
    private bool canEquip;

    public int AmountGoldRequire => amountGoldRequire;

    private static BlacksmithController? Controller => BlacksmithController.s_Instance;

    protected override void OnCreate()
    {
        if (Controller is not { } c) return;
        c.OnPickItem += LoadData;
        c.OnChangeMode += OnChangeMode;
        c.OnPickPrefix += LoadMaterial;
        c.OnCompleted += OnCompleted;
        c.OnCompletedAnimHammer += OnCompletedAnimHammer;
        c.OnSaveFailed += OnSaveFailed;
        c.OnPaying += FlyOutMaterials;
    }

    /// <summary>
    /// Mirrors OnCreate handler by handler; a subscription left out here would keep the controller
    /// calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (Controller is not { } c) return;
        c.OnPickItem -= LoadData;
        c.OnChangeMode -= OnChangeMode;
        c.OnPickPrefix -= LoadMaterial;
        c.OnCompleted -= OnCompleted;
        c.OnCompletedAnimHammer -= OnCompletedAnimHammer;
        c.OnSaveFailed -= OnSaveFailed;
        c.OnPaying -= FlyOutMaterials;
    }

    private void OnChangeMode(BlacksmithMode mode, bool hasItemOwned)
    {
        // Upgrade and reforge with nothing owned load nothing, so the fields keep the values of
        // the last load.
        if (mode == BlacksmithMode.Craft || hasItemOwned) LoadData(mode);
    }

    public void LoadData(BlacksmithMode mode)
    {
        if (Controller is not { } c) return;
        var product = productData = c.GetProductPicked();
        canEquip = !product.isUsing && product.itemType == RewardType.Weapon;
        ShowSkill(product);
        FillProductCell(product, mode);
        // Zeroed before the empty check, so a missing product (negative id) writes a cost of 0
        // instead of the previous product's.
        amountGoldRequire = 0;
        if (product.idItem < 0)
        {
            SetActiveInfo(false);
            WriteGold(mode);
            return;
        }
        SetActiveInfo(true);
        // Writes the cost to the label at once. At maximum level the amount is then zeroed and
        // SetOtherRequire writes the label again: a cost of 1200 ends up shown as 0.
        LoadMaterial();
        var isMaxLevel = c.IsMaxLevel();
        if (isMaxLevel) amountGoldRequire = 0;
        SetMaxLevel(isMaxLevel, mode);
        SetOtherRequire(mode, isMaxLevel);
    }

    /// <summary>A weapon product's skill at the product's level; other products hide it.</summary>
    private void ShowSkill(ItemData product)
    {
        if (skillByWeapon == null) return;
        if (product.itemType != RewardType.Weapon || product.idItem < 0 || CSVLoad.s_Instance is not { } tables)
        {
            skillByWeapon.SetActive(false);
            return;
        }
        skillByWeapon.ShowSkillOf(tables.GetWeaponDontNew(product.idItem).idSkill, product.level);
    }

    /// <summary>In upgrade the cell shows the level the process gives (at most 5).</summary>
    private void FillProductCell(ItemData product, BlacksmithMode mode)
    {
        if (itemLoadProductElement == null) return;
        var level = product.level;
        // The level is raised on the product object itself just for the SetData call and then put
        // back, because the stars on the result board read the real level from the same object.
        // Level 3 shows as 4, and level 5 stays 5.
        if (mode == BlacksmithMode.Upgrade) product.level = Math.Min(level + 1, 5);
        itemLoadProductElement.SetData(product);
        product.level = level;
        itemLoadProductElement.m_textAmount?.SetActive(false);
        itemLoadProductElement.SceneObject.SetActive(product.idItem >= 0);
    }

    /// <summary>
    /// Sets the starting state that the rest of LoadData refines: LoadMaterial hides surplus cells
    /// and SetMaxLevel corrects the message and the mode's button. The stones cell is hidden for
    /// either value, as SetOtherRequire alone shows it.
    /// </summary>
    public void SetActiveInfo(bool active)
    {
        if (buttonUpgrade != null) buttonUpgrade.Interactable = active;
        if (buttonReforge != null) buttonReforge.Interactable = active;
        messageMaxLevel?.SetActive(active);
        foreach (var cell in materialItemList) cell.SceneObject.SetActive(active);
        itemOtherRequire?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Also runs by itself when a prefix is picked, since the requirements depend on the
    /// controller's current choice.
    /// </summary>
    public void LoadMaterial()
    {
        if (Controller is not { } c) return;
        var data = c.GetDataMaterialRequire();
        // The shorter of the two lengths guards both lists: with 5 cells and 3 entries, cells 0 to
        // 2 are filled and 3 and 4 hidden; entries beyond the last cell are not shown.
        var n = Math.Min(data.itemList.Count, materialItemList.Length);
        for (var i = 0; i < materialItemList.Length; i++)
        {
            if (i >= n)
            {
                materialItemList[i].SceneObject.SetActive(false);
                continue;
            }
            materialItemList[i].SetData(data.itemList[i]);
            materialItemList[i].SceneObject.SetActive(true);
        }
        otherRequire = data.otherRequire;
        amountGoldRequire = data.numberGoldRequire;
        // A prefix pick can arrive before any product is loaded; the label then waits for
        // LoadData. The pick event carries no mode, so it is read from the controller.
        if (productData != null) WriteGold(c.currentMode);
    }

    public void SetMaxLevel(bool isMaxLevel, BlacksmithMode mode)
    {
        messageMaxLevel?.SetActive(isMaxLevel);
        // Only the current mode's button changes; the other keeps what SetActiveInfo gave it, and
        // craft touches neither.
        if (mode == BlacksmithMode.Upgrade && buttonUpgrade != null) buttonUpgrade.Interactable = !isMaxLevel;
        if (mode == BlacksmithMode.Reforge && buttonReforge != null) buttonReforge.Interactable = !isMaxLevel;
    }

    public void SetOtherRequire(BlacksmithMode mode, bool isMaxLevel)
    {
        itemOtherRequire?.SceneObject.SetActive(false);
        if (mode != BlacksmithMode.Craft && !isMaxLevel && otherRequire != null && itemOtherRequire != null)
        {
            itemOtherRequire.SetData(otherRequire);
            itemOtherRequire.SceneObject.SetActive(true);
        }
        WriteGold(mode);
    }

    /// <summary>The mode's action label with the gold cost as a plain integer ("Upgrade: 1200").</summary>
    private void WriteGold(BlacksmithMode mode)
    {
        var index = mode switch { BlacksmithMode.Upgrade => 1, BlacksmithMode.Reforge => 2, _ => 0 };
        // A list that is too short or a slot left empty gives null here, and the label is skipped.
        if (textButtonList.ElementAtOrDefault(index) is { } label)
            label.Content = string.Format(CultureInfo.InvariantCulture, ButtonFormats[index], amountGoldRequire.ToString(CultureInfo.InvariantCulture));
    }

    public void Craft() => Controller?.Craft(OnResult);

    public void Upgrade() => Controller?.Upgrade(OnResult);

    public void OnResult(bool accepted) => SetActiveHammer(true);

    /// <summary>
    /// Reforge answers directly with a bool, where Craft and Upgrade report through OnResult; a
    /// refusal leaves the screen undarkened.
    /// </summary>
    public void Reforge()
    {
        if (Controller?.Reforge() == true) SetActiveHammer(true);
    }

    public void ClickButtonEquip()
    {
        Controller?.EquipWeapon();
        CloseHammer();
    }

    /// <summary>
    /// Lifts no shade itself; that happens in OnCompletedAnimHammer.
    /// </summary>
    public void CloseHammer() => SceneObject.FindFirst<Hammer>()?.HideHammer();

    public void SetActiveHammer(bool active)
    {
        // The blocker switches at once, even without a shade image, while the colour takes
        // SHADOW_SECONDS to change.
        gameObjectRaycaster?.SetActive(active);
        if (imageShadowHammer == null) return;
        var shades = UIConfig.s_Instance?.colorShadow ?? [];
        var target = shades.ElementAtOrDefault(active ? 0 : 1);
        // With fewer than two configured colours both are replaced, so the dark and the clear
        // state always form a pair.
        if (shades.Length < 2) target = active ? new Color(0f, 0f, 0f, 0.6f) : new Color(0f, 0f, 0f, 0f);
        // Stops a recolour still running, so switching on and off within 0.3 s does not leave two
        // tweens writing one colour. SetTarget ties the new tween to the image for the next Kill.
        Engine.Tweens.Kill(imageShadowHammer);
        Engine.Tweens.Recolor(imageShadowHammer, target, SHADOW_SECONDS).SetTarget(imageShadowHammer);
    }

    private void OnCompleted(BlacksmithMode mode)
    {
        // Read before LoadData recomputes canEquip, so the button follows the product as it was
        // loaded before the process completed.
        gameObjectEquip?.SetActive(canEquip);
        LoadData(mode);
        gameObjectProductInfo?.SetActive(true);
        if (textWeaponName != null && productData != null) textWeaponName.Content = productData.name;
        if (gameObjectBoardName != null) StartRoutine(RefreshNameBoard());
        if (starGroup == null || productData == null) return;
        // The reload has already put the new level in productData, so the old one is one less: an
        // item now at level 3 animates from 2 to 3.
        if (mode == BlacksmithMode.Upgrade) starGroup.ShowStarOneByOne(productData.level - 1, productData.level);
        else starGroup.ShowStar(productData.level);
    }

    /// <summary>The name board hides and shows again a moment later, so it takes the new name's size.</summary>
    private System.Collections.IEnumerator RefreshNameBoard()
    {
        yield return Wait.Seconds(NAME_BOARD_DELAY);
        gameObjectBoardName?.SetActive(false);
        gameObjectBoardName?.SetActive(true);
    }

    private void OnCompletedAnimHammer()
    {
        gameObjectProductInfo?.SetActive(false);
        SetActiveHammer(false);
        foreach (var id in IndicatesAfterProcess) this.PostEvent(EventID.CheckIndicate, id);
        // Called last, after the blocker is lifted. This component does not listen to OnSucced, as
        // OnCompleted has already reloaded it.
        Controller?.SetSucced();
    }

    /// <summary>What the process takes flies out of the shown requirement cells towards the anvil.</summary>
    private void FlyOutMaterials(BlacksmithMode mode)
    {
        // Each cell checks its own visibility and sends the sprite it holds now, so this must run
        // before a reload changes the cells.
        foreach (var cell in materialItemList) cell.EnableEffect();
        itemOtherRequire?.EnableEffect();
    }

    /// <summary>A save that failed runs no animation: the shade and the blocker lift, the changes wait for the next save.</summary>
    private void OnSaveFailed(BlacksmithMode mode)
    {
        SetActiveHammer(false);
        // Brings cells and cost back in line with what the controller now holds; SetSucced is not
        // called on this path.
        LoadData(mode);
    }
}
