using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The square tile of an item, currency, hero or monster. The first <see cref="SetData"/> builds
/// three layers under <see cref="parentInit"/> (down: rarity glow; centre: background, picture,
/// frame tinted by rarity, amount, stars, corner icons; up: bursts, light, picked marker) and makes
/// each child the first time it is needed; later fills only re-picture, tint, show and hide them.
/// Pictures and templates come from the style table (<see cref="CellStyle"/>).
/// </summary>
public partial class ItemBaseElement : ItemList
{
    public const string NAME_PARENT_DOWN = "ParentDown";
    public const string NAME_PARENT_CENTER = "ParentCenter";
    public const string NAME_PARENT_UP = "ParentUp";
    public const string NAME_EFF_RARITY = "EffRarity";
    public const string NAME_SPRITE_BG = "SpriteBG";
    public const string NAME_BG_RARITY_MONSTER = "SpriteBG_RarityMonster";
    public const string NAME_SPRITE_ITEM = "SpriteItem";
    public const string NAME_SPRITE_BORDER = "SpriteBorder";
    public const string NAME_SPRITE_BORDER_RARITY = "SpriteBorderRarity";
    public const string NAME_TEXT_VALUE = "TextValue";
    public const string NAME_STAR_GROUP = "StarGroup";
    public const string NAME_EFF_SHOW_UP = "EffShowUp";
    public const string NAME_EFFECT_LIGHT = "EffectLight";

    /// <summary>Labels longer than this are cut and end in "...".</summary>
    public const int MAX_LABEL_LENGTH = 12;

    public SceneObject? parentInit;
    public float scaleEffect = 1f;
    public ItemTransfer itemTransfer = new();

    public Image? m_spriteBG;
    public Image? m_spriteBorder;
    public Image? m_spriteUnderBorder;
    public Image? m_spriteItem;
    public Image? m_spriteIconClass;
    public Image? m_spriteIconElemental1;
    public Image? m_spriteIconElemental2;
    public Image? m_spriteIconUsing;
    public Image? m_spriteSameRune;
    public Image? m_spriteHiddenWeapon;
    public Image? m_spriteBgRarityMonster;
    public Image? m_SpriteLock;
    public Image? m_spriteRarityEffRare;
    public Image? m_spriteRarityEffLegen;
    public Image? m_Shadow;
    public SceneObject? m_textAmount;
    public SceneObject? m_effShowUp;
    public SceneObject? m_effRarityRare;
    public SceneObject? m_effRarityLegen;
    public SceneObject? m_effRarityLight;
    public SceneObject? m_starGroup;
    public SceneObject? m_PickerItem;
    public SceneObject? m_ParentDown;
    public SceneObject? m_ParentCenter;
    public SceneObject? m_ParentUp;

    public float m_sizeText = 25f;
    public float m_sizeStarGroup = 25f;
    public float m_sizeSpriteIconClass = 30f;
    public float m_sizeSpriteIconElemental = 30f;
    public Vector2 m_AnchorPosIconElemental1 = new(32f, 0f);
    public Vector2 m_AnchorPosIconElemental2 = new(62f, 0f);
    public float m_sizeIconUsing = 50f;
    public float m_sizeSpaceIconWeapons = 3f;
    public float m_sizeRarityEffect = 60f;
    public float m_pivolCenter = 0.5f;
    public float m_pivolMax = 1f;
    public float m_paddingTextPosY = -2f;

    /// <summary>The cell's record of its last fill.</summary>
    public ItemTransfer getItemTranfer() => itemTransfer;

    /// <summary>Whether the first fill has made the layers.</summary>
    public bool IsBuilt => m_ParentUp != null;

    /// <summary>Fills the cell: glow, background, picture, frame, amount label, stars and light.</summary>
    public virtual void SetData(ItemTransfer item)
    {
        itemTransfer.Copy(item);
        DisactiveIcons();
        if (parentInit == null) parentInit = SceneObject;
        if (m_ParentUp == null)
        {
            m_ParentDown = InitItemObj(NAME_PARENT_DOWN, parentInit);
            m_ParentCenter = InitItemObj(NAME_PARENT_CENTER, parentInit);
            m_ParentUp = InitItemObj(NAME_PARENT_UP, parentInit);
            foreach (var layer in new[] { m_ParentDown, m_ParentCenter, m_ParentUp }) CellLayout.SetAndStretchToParentSize(layer.RectTransform!, 0, 0, 0, 0);
        }
        var style = CellStyle.Of();
        var frame = itemTransfer.indexBGBorder;
        SetEffectRarity(itemTransfer.rarityLevel, frame);

        m_spriteBG ??= MakeImage(NAME_SPRITE_BG, m_ParentCenter!);
        m_spriteBG.Sprite = Pick(style.backgroundItemList, frame);
        Show(m_spriteBG, true, 0);

        SetActiveRarityMonster();

        m_spriteItem ??= MakeImage(NAME_SPRITE_ITEM, m_ParentCenter!);
        m_spriteItem.Sprite = itemTransfer.sprite;
        m_spriteItem.PreserveAspect = true;
        m_spriteItem.SceneObject.SetActive(!string.IsNullOrEmpty(itemTransfer.sprite));
        var inset = itemTransfer.itemType == RewardType.Weapon ? m_sizeSpaceIconWeapons : 0f;
        CellLayout.SetAndStretchToParentSize(m_spriteItem.SceneObject.RectTransform!, 0, inset, 0, inset);

        m_spriteBorder ??= MakeImage(NAME_SPRITE_BORDER, m_ParentCenter!);
        m_spriteBorder.Sprite = Pick(style.borderPickedItemList, frame);
        m_spriteBorder.Color = style.colorRarityList.Length == 0 ? Color.White : style.colorRarityList[Math.Clamp(itemTransfer.rarityLevel, 0, style.colorRarityList.Length - 1)];
        Show(m_spriteBorder, true, 2);

        m_spriteUnderBorder ??= MakeImage(NAME_SPRITE_BORDER_RARITY, m_ParentCenter!);
        m_spriteUnderBorder.Sprite = Pick(style.borderPickedItemList, frame);
        m_spriteUnderBorder.Color = Color.White.WithAlpha(0.35f);
        Show(m_spriteUnderBorder, true, 0);

        SetTextValue(Utils.FormatTextNumber(itemTransfer.amount));
        SetStarGroup(itemTransfer.itemType, itemTransfer.level);
        SetEffectLight(itemTransfer.rarityLevel);
    }

    /// <summary>Stars for weapons and runes (the first <paramref name="levelStar"/> of the row); every other kind hides the row.</summary>
    public virtual void SetStarGroup(RewardType rewardType, int levelStar)
    {
        if (rewardType is RewardType.Rune or RewardType.Weapon)
        {
            m_starGroup ??= InstanceItemObj(CellStyle.Of().itemStarGroup, NAME_STAR_GROUP, m_ParentCenter!);
            if (m_starGroup == null) return;
            m_starGroup.GetComponent<StarGroup>()?.ShowStar(levelStar);
            m_starGroup.SetActive(true);
            CellLayout.SetAnchorToParentSizeWithPivot(m_starGroup.RectTransform!, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, m_sizeStarGroup), Vector2.Zero, new Vector2(0.5f, 1f));
        }
        else
        {
            m_starGroup?.SetActive(false);
        }
    }

    /// <summary>
    /// Writes the label: bare whole numbers 0 and 1 hide it; larger numbers and any other text
    /// (including grouped numbers such as "1,000") show it, cut to 12 characters and "...".
    /// </summary>
    public void SetTextValue(string textValue)
    {
        var n = int.TryParse(textValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed) ? parsed : -1;
        if (textValue.Length > MAX_LABEL_LENGTH) textValue = CutLabels.GetValue(textValue, CutLabel);
        var shows = n > 1 || n == -1;
        if (m_textAmount == null && shows) m_textAmount = InstanceItemObj(CellStyle.Of().itemAmount, NAME_TEXT_VALUE, m_ParentCenter!);
        if (m_textAmount == null) return;
        if (!shows)
        {
            m_textAmount.SetActive(false);
            return;
        }
        var label = m_textAmount.GetComponent<Label>();
        if (label != null) label.Content = textValue;
        CellLayout.SetAnchorToParentSizeWithPivot(m_textAmount.RectTransform!, Vector2.Zero, new Vector2(1, 0), new Vector2(0, m_sizeText * scaleEffect),
            new Vector2(0, m_paddingTextPosY), new Vector2(m_pivolCenter, m_pivolMax));
        m_textAmount.SetActive(true);
    }

    /// <summary>Cut labels by the text they were cut from: cells refilled as a grid scrolls show the same names again.</summary>
    private static readonly ConditionalWeakTable<string, string> CutLabels = new();

    private static string CutLabel(string textValue) =>
        string.Format(CultureInfo.InvariantCulture, GameConfig.FORMAT_CUT_NAME_ITEM, textValue[..MAX_LABEL_LENGTH]);

    /// <summary>The label text shown, or none when the label is hidden.</summary>
    public string? ShownAmountText => m_textAmount != null && m_textAmount.ActiveSelf ? m_textAmount.GetComponent<Label>()?.Content : null;

    /// <summary>Rare and legendary items glow past the tile's edges; common and uncommon ones do not.</summary>
    public void SetEffectRarity(int rarity, int indexBGBorder)
    {
        m_spriteRarityEffRare?.SceneObject.SetActive(false);
        m_spriteRarityEffLegen?.SceneObject.SetActive(false);
        var glows = CellStyle.Of().listRarityImage;
        var set = indexBGBorder >= 0 && indexBGBorder < glows.Count ? glows[indexBGBorder] : [];
        if (rarity == (int)RarityType.Legendary)
        {
            m_spriteRarityEffLegen ??= MakeGlow();
            m_spriteRarityEffLegen.Sprite = Pick(set, 3);
            m_spriteRarityEffLegen.SceneObject.SetActive(true);
        }
        else if (rarity == (int)RarityType.Rare)
        {
            m_spriteRarityEffRare ??= MakeGlow();
            m_spriteRarityEffRare.Sprite = Pick(set, 2);
            m_spriteRarityEffRare.SceneObject.SetActive(true);
        }
    }

    /// <summary>The turning light of a legendary item; any other rarity hides it.</summary>
    public void SetEffectLight(int rarityLevel)
    {
        var legendary = rarityLevel == (int)RarityType.Legendary;
        if (legendary && m_effRarityLight == null) m_effRarityLight = InstanceItemObj(CellStyle.Of().effRarity_Light, NAME_EFFECT_LIGHT, m_ParentUp!);
        if (m_effRarityLight == null) return;
        m_effRarityLight.SetActive(legendary);
        if (legendary)
            m_effRarityLight.GetComponent<RarityLight>()?.SetShapeScale(new Vector3(m_sizeRarityEffect * scaleEffect, m_sizeRarityEffect * scaleEffect, 1f));
    }

    /// <summary>
    /// The reveal burst: lasts <see cref="GameConfig.TIME_DELAY_OPEN_ITEM"/> of the rarity, shows the
    /// cell and plays the reward sound. The burst is copied once, from the rarity of the first call.
    /// </summary>
    public void SetEffectShowUpItem(int rarity)
    {
        m_effShowUp?.SetActive(false);
        var bursts = CellStyle.Of().listEffShowUp;
        if (m_effShowUp == null && rarity >= 0 && rarity < bursts.Length)
            m_effShowUp = InstanceItemObj(bursts[rarity], NAME_EFF_SHOW_UP, m_ParentUp ?? SceneObject);
        if (m_effShowUp != null)
        {
            var burst = m_effShowUp.GetComponent<ShowUpBurst>();
            var delays = GameConfig.TIME_DELAY_OPEN_ITEM;
            if (burst != null) burst.startLifetime = delays[Math.Clamp(rarity, 0, delays.Count - 1)];
            m_effShowUp.SetActive(true);
            SceneObject.SetActive(true);
        }
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_RewardItem);
    }

    /// <summary>A fresh child with a rectangle, scale 1, at the layer's origin.</summary>
    public SceneObject InitItemObj(string name, SceneObject layer)
    {
        var obj = SceneObject.CreateUi(name, layer.Transform);
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }

    /// <summary>A copy of a template in the layer under the given name; none without a template.</summary>
    public SceneObject? InstanceItemObj(SceneObject? template, string name, SceneObject layer)
    {
        if (template == null) return null;
        var copy = SceneObject.Clone(template, layer.Transform, keepWorld: false);
        copy.Name = name;
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        return copy;
    }

    private Image MakeImage(string name, SceneObject layer) => InitItemObj(name, layer).AddComponent<Image>();

    private Image MakeGlow()
    {
        var glow = MakeImage(NAME_EFF_RARITY, m_ParentDown!);
        glow.CatchesPointer = false;
        var reach = -11f * scaleEffect;
        CellLayout.SetAndStretchToParentSize(glow.SceneObject.RectTransform!, reach, reach, reach, reach);
        return glow;
    }

    private static void Show(Image image, bool on, float inset)
    {
        image.SceneObject.SetActive(on);
        CellLayout.SetAndStretchToParentSize(image.SceneObject.RectTransform!, inset, inset, inset, inset);
    }

    private static string? Pick(string[] list, int index) => index >= 0 && index < list.Length ? list[index] : null;
}
