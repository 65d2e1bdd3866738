/*
 * Adds marks to a tile that SetData has already filled. Most are made on first use, kept in a
 * field and later just re-pictured, shown or hidden. They are placed in the centre or up layer, so
 * SetData must have built the layers first. A refill hides the class and element icons through
 * DisactiveIcons, but leaves the lock, in-use mark, picker, shadow, same-rune glow and hidden tile
 * as they were, so code that reuses a cell must set those again.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>Lock icon kinds, by their position in the lock icon list.</summary>
public enum TypeIconLock
{
    Lock = 0,
    Question = 1,
    Limit = 2,
}

/// <summary>The item cell's corner icons, overlays, picked marker and hidden look.</summary>
public partial class ItemBaseElement
{
    public const string NAME_ICON_CLASS = "SpriteIconClass";
    public const string NAME_ICON_ELEMENTAL_1 = "SpriteIconElemental1";
    public const string NAME_ICON_ELEMENTAL_2 = "SpriteIconElemental2";
    public const string NAME_ICON_USING = "SpriteIconUsing";
    public const string NAME_LOCK = "SpriteLock";
    public const string NAME_SHADOW = "Shadow";
    public const string NAME_HIDDEN = "SpriteBG_Hidden";
    public const string NAME_PICKER = "Picker";
    public const string NAME_SAME_ITEM = "SpriteIconSameItem";

    /// <summary>Hides the element and class icons.</summary>
    public void DisactiveIcons()
    {
        // SetData calls this at the start of a fill, so class and element icons have to be set
        // after it; icons not made yet are skipped.
        m_spriteIconElemental1?.SceneObject.SetActive(false);
        m_spriteIconElemental2?.SceneObject.SetActive(false);
        m_spriteIconClass?.SceneObject.SetActive(false);
    }

    /// <summary>The hero class in the bottom-left corner.</summary>
    public void SetSpriteIconClass(ClassType classType)
    {
        m_spriteIconClass ??= CornerIcon(NAME_ICON_CLASS, Vector2.Zero, m_sizeSpriteIconClass, Vector2.Zero);
        // A class without an entry in the list gives a null picture, yet the icon is still
        // switched on.
        m_spriteIconClass.Sprite = Pick(CellStyle.Of().spriteIconClassList, (int)classType);
        m_spriteIconClass.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Has no effect until SetSpriteIconClass has made the icon.
    /// </summary>
    public void SetActiveIconClass(bool isActive) => m_spriteIconClass?.SceneObject.SetActive(isActive);

    /// <summary>Up to two element icons along the bottom edge, beside the class icon; <see cref="WeaponElementaryType.Limit"/> shows none.</summary>
    public void SetSpriteIconWeaponElementary(WeaponElementaryType[] elementaries)
    {
        // With the default sizes the class icon spans x 0 to 30, the first element 32 to 62 and
        // the second 62 to 92, so a larger size needs new anchor positions too.
        m_spriteIconElemental1 ??= CornerIcon(NAME_ICON_ELEMENTAL_1, Vector2.Zero, m_sizeSpriteIconElemental, m_AnchorPosIconElemental1);
        m_spriteIconElemental2 ??= CornerIcon(NAME_ICON_ELEMENTAL_2, Vector2.Zero, m_sizeSpriteIconElemental, m_AnchorPosIconElemental2);
        ShowElement(m_spriteIconElemental1, elementaries, 0);
        ShowElement(m_spriteIconElemental2, elementaries, 1);
    }

    /// <summary>The in-use mark in the bottom-right corner.</summary>
    public void SetIconUsing(bool isUsing)
    {
        if (m_spriteIconUsing == null)
        {
            m_spriteIconUsing = CornerIcon(NAME_ICON_USING, new Vector2(1f, 0f), m_sizeIconUsing, Vector2.Zero);
            // Set once at creation, since the picture does not depend on the item.
            m_spriteIconUsing.Sprite = CellStyle.Of().spriteUsing;
        }
        m_spriteIconUsing.SceneObject.SetActive(isUsing);
    }

    /// <summary>The lock (its picture chosen when first made) and the picture's locked or unlocked tint.</summary>
    public void SetSpriteIconLock(bool showLock, TypeIconLock typeIconLock)
    {
        var style = CellStyle.Of();
        // A call with showLock false also makes the lock, so the first call fixes its picture
        // whether or not it is shown.
        if (m_SpriteLock == null)
        {
            m_SpriteLock = MakeImage(NAME_LOCK, m_ParentCenter!);
            m_SpriteLock.Sprite = Pick(CellStyle.Sprites.iconLocks, (int)typeIconLock);
            m_SpriteLock.PreserveAspect = true;
            CellLayout.SetAndStretchToParentSize(m_SpriteLock.SceneObject.RectTransform!, 0, 0, 0, 0);
            // Shrinks the stretched lock about its pivot: on a tile 100 wide it appears 70 wide.
            m_SpriteLock.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        }
        // The tint stays on the picture through later fills, because SetData changes the sprite
        // but not its colour.
        if (m_spriteItem != null) m_spriteItem.Color = showLock ? style.colorSmallHeroLocked : style.colorUnlockHero;
        m_SpriteLock.SceneObject.SetActive(showLock);
    }

    /// <summary>The running frame of a picked cell; nothing before the first fill.</summary>
    public void SetPickerItem(bool isPick)
    {
        if (!IsBuilt) return;
        m_PickerItem ??= InstanceItemObj(CellStyle.Of().itemPicker, NAME_PICKER, m_ParentUp!);
        // Without a picker template the field stays null, and the next call tries again.
        if (m_PickerItem == null) return;
        CellLayout.SetAndStretchToParentSize(m_PickerItem.RectTransform!, 0, 0, 0, 0);
        // The shape is read from the last fill's frame index at each call, so a picked cell that
        // is refilled with another frame needs this call again.
        m_PickerItem.GetComponent<SquareLineMovement>()?.SetSpriteShape(Pick(CellStyle.Of().borderPickedItemList, itemTransfer.indexBGBorder));
        m_PickerItem.SetActive(isPick);
    }

    /// <summary>A dark veil over the tile in the background's picture; nothing before the first fill.</summary>
    public void SetActiveShadow(bool isActive)
    {
        if (!IsBuilt) return;
        if (m_Shadow == null)
        {
            m_Shadow = MakeImage(NAME_SHADOW, m_ParentCenter!);
            m_Shadow.Color = new Color(0f, 0f, 0f, 0.65f);
            CellLayout.SetAndStretchToParentSize(m_Shadow.SceneObject.RectTransform!, 0, 0, 0, 0);
        }
        // Copied again at each call because a refill may have changed the background, and the veil
        // has to match its outline.
        m_Shadow.Sprite = m_spriteBG?.Sprite;
        m_Shadow.SceneObject.SetActive(isActive);
    }

    /// <summary>The same-rune glow over the whole tile.</summary>
    public void SetActiveEffectSameItem(bool isSame)
    {
        if (m_spriteSameRune == null)
        {
            m_spriteSameRune = MakeImage(NAME_SAME_ITEM, m_ParentUp!);
            m_spriteSameRune.Sprite = CellStyle.Of().spriteSameRunes;
            // The glow covers the whole tile, so it must let presses through to what lies beneath.
            m_spriteSameRune.CatchesPointer = false;
            CellLayout.SetAndStretchToParentSize(m_spriteSameRune.SceneObject.RectTransform!, 0, 0, 0, 0);
        }
        m_spriteSameRune.SceneObject.SetActive(isSame);
    }

    /// <summary>An empty tile of the given frame style over the cell.</summary>
    public void SetActiveHiddenWeapon(bool isHidden, int indexBGBoder)
    {
        if (m_spriteHiddenWeapon == null)
        {
            m_spriteHiddenWeapon = MakeImage(NAME_HIDDEN, m_ParentCenter!);
            CellLayout.SetAndStretchToParentSize(m_spriteHiddenWeapon.SceneObject.RectTransform!, 0, 0, 0, 0);
        }
        // Unlike the lock's, this picture is chosen anew at each call; an index outside the list
        // clears it.
        m_spriteHiddenWeapon.Sprite = Pick(CellStyle.Of().backgroundItemList, indexBGBoder);
        m_spriteHiddenWeapon.SceneObject.SetActive(isHidden);
    }

    /// <summary>A monster's rarity backdrop (none for common); other kinds are left as they are.</summary>
    public void SetActiveRarityMonster()
    {
        if (itemTransfer.itemType != RewardType.Monster) return;
        if (m_spriteBgRarityMonster == null)
        {
            m_spriteBgRarityMonster = MakeImage(NAME_BG_RARITY_MONSTER, m_ParentCenter!);
            CellLayout.SetAndStretchToParentSize(m_spriteBgRarityMonster.SceneObject.RectTransform!, 0, 0, 0, 0);
        }
        var rarity = itemTransfer.rarityLevel;
        // The list has no entry for common, so rarity 1 takes entry 0 and rarity 3 takes entry 2.
        m_spriteBgRarityMonster.Sprite = rarity >= 1 ? Pick(CellStyle.Of().lstRarityMon, rarity - 1) : null;
        m_spriteBgRarityMonster.SceneObject.SetActive(rarity >= 1);
    }

    /// <summary>
    /// Lasts until the next SetData, which stretches the picture back to its own insets.
    /// </summary>
    public void SetPaddingIcon(float paddingLeft, float paddingTop, float paddingRight, float paddingBottom)
    {
        if (m_spriteItem != null) CellLayout.SetAndStretchToParentSize(m_spriteItem.SceneObject.RectTransform!, paddingLeft, paddingTop, paddingRight, paddingBottom);
    }

    /// <summary>
    /// Holds until the next fill, where SetTextValue decides again from the amount; call it after
    /// SetData.
    /// </summary>
    public void SetActiveNumberItem(bool isActive) => m_textAmount?.SetActive(isActive);

    /// <summary>The large outlined amount style of the reward panel.</summary>
    public void SetOutlineTextAmount()
    {
        // The label is first made when there is a text to show, so a cell that has held just
        // amounts of 0 or 1 has none, and the style is not applied.
        var label = m_textAmount?.GetComponent<Label>();
        if (label == null) return;
        var colors = CellStyle.Of().colorTextAmountList;
        label.FontSize = 32;
        // Entry 0 colours the text and entry 1 its outline; a shorter list leaves the present
        // colours.
        if (colors.Length > 0) label.Color = colors[0];
        label.CatchesPointer = false;
        label.Wrap = false;
        label.Overflow = TextOverflow.Overflow;
        label.RichText = false;
        // Reuses an outline already on the label, so repeated calls do not stack several.
        var outline = m_textAmount!.GetComponent<Outline>() ?? m_textAmount.AddComponent<Outline>();
        if (colors.Length > 1) outline.Color = colors[1];
        outline.Distance = new Vector2(0.5f, -0.5f);
    }

    /// <summary>An empty tile of the frame style: the background stays, picture, frames, stars and glows go.</summary>
    public virtual void SetHideWeapon()
    {
        // Lasts until the next SetData, which turns the frames back on, and the picture, stars and
        // light where the item has them.
        m_spriteItem?.SceneObject.SetActive(false);
        m_spriteUnderBorder?.SceneObject.SetActive(false);
        m_starGroup?.SetActive(false);
        m_effRarityLegen?.SetActive(false);
        m_effRarityRare?.SetActive(false);
        m_spriteBorder?.SceneObject.SetActive(false);
        m_effRarityLight?.SetActive(false);
    }

    /// <summary>
    /// Uses the corner as both anchors and as pivot, so the icon lies inside the tile against that
    /// corner: (1, 0) is bottom right. The position is an offset from there.
    /// </summary>
    private Image CornerIcon(string name, Vector2 corner, float size, Vector2 position)
    {
        var icon = MakeImage(name, m_ParentCenter!);
        CellLayout.SetAnchorToParentSizeWithPivot(icon.SceneObject.RectTransform!, corner, corner, new Vector2(size, size), position, corner);
        return icon;
    }

    /// <summary>
    /// The length is tested first, so a one-element array shows the first icon and hides the
    /// second, and an empty one hides both. A hidden icon keeps its old picture, which is replaced
    /// before it is shown again.
    /// </summary>
    private static void ShowElement(Image icon, WeaponElementaryType[] elements, int index)
    {
        var shows = elements.Length > index && elements[index] != WeaponElementaryType.Limit;
        if (shows) icon.Sprite = Pick(CellStyle.Sprites.iconElemetals, (int)elements[index]);
        icon.SceneObject.SetActive(shows);
    }
}
