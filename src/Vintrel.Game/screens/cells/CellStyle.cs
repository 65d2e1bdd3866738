/*
 * Supplies item cells with a style table that has no empty entries, whatever the scene provides.
 * Of finds or creates the UIConfig and passes it to Fill, which gives each empty entry its default
 * and leaves set ones alone. Fill then has MakeTemplates build the missing template objects under
 * one inactive holder. Code that reads the table through Of, such as CellFrame.Paint, can
 * therefore index the lists by frame style or rarity.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The item cell's entries of the shared style table: generated pictures by frame style and rarity,
/// rarity colours and the templates of the amount label, star row, picked marker, show-up bursts and
/// legendary light. <see cref="Of"/> fills whatever the scene left empty, so a scene may set its own.
/// </summary>
public static class CellStyle
{
    public const string TEMPLATES_NAME = "CellTemplates";
    public const int STARS = 5;

    /// <summary>
    /// The fallback behind Sprites, used while there is no resource manager or it has no sprite
    /// container.
    /// </summary>
    private static readonly SpriteContainer Shipped = ShippedSprites.Make();

    /// <summary>The scene's style table with its cell entries filled; made on an object of its own when the scene has none.</summary>
    public static UIConfig Of()
    {
        // A scene without a table gets a bare one, whose empty entries Fill then completes.
        var style = UIConfig.s_Instance ?? new SceneObject("UIConfig").AddComponent<UIConfig>();
        Fill(style);
        return style;
    }

    /// <summary>The sprite lists the lock and element icons come from: the resource manager's, else the shipped ones.</summary>
    public static SpriteContainer Sprites => ResourceManager.s_Instance?.spritesContainer ?? Shipped;

    /// <summary>
    /// Safe to repeat, as each entry is filled only while it is empty. The rarity colours must be
    /// set before the templates, because the bursts take their number and tints from them.
    /// </summary>
    public static void Fill(UIConfig style)
    {
        // Backgrounds, borders and glows are all derived from this one list, so the same index
        // means the same frame style in each of them.
        var styles = CellArt.FrameStyles;
        if (style.backgroundItemList.Length == 0) style.backgroundItemList = styles.Select(s => "cellbg_" + s).ToArray();
        if (style.borderPickedItemList.Length == 0) style.borderPickedItemList = styles.Select(s => "cellborder_" + s).ToArray();
        // The outer index is the frame style and the inner one the rarity: entry 1 holds
        // "cellglow_common_1" to "cellglow_legendary_1".
        if (style.listRarityImage.Count == 0)
            style.listRarityImage = styles.Select((_, i) => new[] { "common", "uncommon", "rare", "legendary" }.Select(r => $"cellglow_{r}_{i}").ToArray()).ToList();
        // Starts at uncommon, so its positions are one lower than those of the four rarities
        // above.
        if (style.lstRarityMon.Length == 0) style.lstRarityMon = ["cellmonster_uncommon", "cellmonster_rare", "cellmonster_legendary"];
        // The same class order as colorBackgroundHeroList below; reorder both together.
        if (style.spriteIconClassList.Length == 0) style.spriteIconClassList = ["class_knight", "class_cleric", "class_archer", "class_assassin", "class_mage"];
        // Converts byte channels to the 0 to 1 range of Color: 255 becomes 1 and 51 becomes 0.2.
        if (style.colorRarityList.Length == 0)
            style.colorRarityList = RarityFrames.Colors.Select(c => new Color(c.R / 255f, c.G / 255f, c.B / 255f)).ToArray();
        // Stat rows: text by rarity group; a new value white when equal, red when it falls, green when it rises.
        if (style.lstColorTextAttribute.Length == 0) style.lstColorTextAttribute = [Color.White, new Color(0.45f, 0.9f, 0.45f), new Color(0.4f, 0.7f, 1f), new Color(1f, 0.7f, 0.25f)];
        if (style.colorTextNewStatList.Length == 0) style.colorTextNewStatList = [Color.White, new Color(1f, 0.35f, 0.3f), new Color(0.4f, 1f, 0.45f)];
        // The hero screen: rune-slot shades (on, off) and the equipment background by class (knight, cleric, archer, assassin, mage).
        if (style.colorShadow.Length == 0) style.colorShadow = [new Color(0f, 0f, 0f, 0.6f), new Color(0f, 0f, 0f, 0f)];
        if (style.colorBackgroundHeroList.Length == 0)
            style.colorBackgroundHeroList = [new Color(0.75f, 0.3f, 0.2f, 0.35f), new Color(0.3f, 0.7f, 0.45f, 0.35f), new Color(0.45f, 0.65f, 0.25f, 0.35f), new Color(0.55f, 0.3f, 0.75f, 0.35f), new Color(0.25f, 0.45f, 0.85f, 0.35f)];
        if (style.colorTextAmountList.Length == 0) style.colorTextAmountList = [Color.White, new Color(0.1f, 0.08f, 0.05f)];
        if (string.IsNullOrEmpty(style.spriteUsing)) style.spriteUsing = "cellmark_using";
        if (string.IsNullOrEmpty(style.spriteSameRunes)) style.spriteSameRunes = "cellmark_samerune";
        // One missing template is enough to get here; MakeTemplates keeps those that are already
        // set.
        if (style.itemAmount == null || style.itemStarGroup == null || style.itemPicker == null || style.effRarity_Light == null || style.listEffShowUp.Length == 0)
            MakeTemplates(style);
    }

    private static void MakeTemplates(UIConfig style)
    {
        var holder = SceneObject.CreateUi(TEMPLATES_NAME, style.Transform);
        // Switched off before anything is built under it, so the templates do not appear on screen
        // themselves.
        holder.SetActive(false);
        var t = holder.Transform;
        style.itemAmount ??= AmountLabel(t);
        style.itemStarGroup ??= StarRow(t);
        style.itemPicker ??= Picker(t);
        style.effRarity_Light ??= Light(t);
        // One burst per rarity colour, so the position in the list is the rarity.
        if (style.listEffShowUp.Length == 0)
            style.listEffShowUp = Enumerable.Range(0, style.colorRarityList.Length).Select(r => (SceneObject?)Burst(t, r, style.colorRarityList[r])).ToArray();
    }

    private static SceneObject AmountLabel(Transform parent)
    {
        var obj = SceneObject.CreateUi("itemAmount", parent);
        var label = obj.AddComponent<Label>();
        label.FontSize = 22;
        label.Bold = true;
        label.Alignment = TextAlignment.MiddleCenter;
        // With wrapping off and overflow allowed, a long amount stays on one line and runs past
        // the label's edges instead of being broken or cut.
        label.Wrap = false;
        label.Overflow = TextOverflow.Overflow;
        obj.AddComponent<Outline>().Color = new Color(0f, 0f, 0f, 0.8f);
        return obj;
    }

    private static SceneObject StarRow(Transform parent)
    {
        var obj = SceneObject.CreateUi("itemStarGroup", parent);
        var row = obj.AddComponent<StackLayout>();
        row.ChildAlignment = new Vector2(0.5f, 0.5f);
        // Negative, so neighbouring stars overlap by 2 units: five stars of 18 take 5 * 18 - 4 * 2
        // = 82 units.
        row.Spacing = -2f;
        var stars = new SceneObject[STARS];
        for (var i = 0; i < STARS; i++)
        {
            stars[i] = SceneObject.CreateUi("Star" + i, obj.Transform);
            stars[i].RectTransform!.SizeDelta = new Vector2(18f, 18f);
            stars[i].AddComponent<Image>().Sprite = "cellmark_star";
        }
        // The array holds the stars in the order they were added to the row, so index 0 is the
        // first one.
        obj.AddComponent<StarGroup>().starList = stars;
        return obj;
    }

    /// <summary>
    /// Builds the marker of a picked cell: a frame stretched over the cell and a small spark, both
    /// handed to SquareLineMovement. Neither image catches the pointer, so the cell below still
    /// gets its clicks.
    /// </summary>
    private static SceneObject Picker(Transform parent)
    {
        var obj = SceneObject.CreateUi("itemPicker", parent);
        obj.RectTransform!.Stretch();
        var frame = SceneObject.CreateUi("Frame", obj.Transform);
        frame.RectTransform!.Stretch();
        var shape = frame.AddComponent<Image>();
        shape.Color = new Color(1f, 0.95f, 0.6f);
        shape.CatchesPointer = false;
        var spark = SceneObject.CreateUi("Spark", obj.Transform);
        spark.RectTransform!.SizeDelta = new Vector2(26f, 26f);
        var glint = spark.AddComponent<Image>();
        glint.Sprite = "cellfx_burst";
        glint.CatchesPointer = false;
        var movement = obj.AddComponent<SquareLineMovement>();
        movement.shape = shape;
        movement.spark = spark.RectTransform;
        return obj;
    }

    private static SceneObject Light(Transform parent)
    {
        var obj = SceneObject.CreateUi("effRarity_Light", parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = "cellfx_light";
        // The light is decoration and must not take clicks meant for the cell.
        image.CatchesPointer = false;
        obj.AddComponent<RarityLight>().SetShapeScale(new Vector3(60f, 60f, 1f));
        return obj;
    }

    private static SceneObject Burst(Transform parent, int rarity, Color tint)
    {
        var obj = SceneObject.CreateUi("EffShowUp" + rarity, parent);
        obj.RectTransform!.Stretch();
        var image = obj.AddComponent<Image>();
        image.Sprite = "cellfx_burst";
        // Goes 60 percent of the way from white to the rarity colour, so a channel of 0 becomes
        // 0.4 and a channel of 0.5 becomes 0.7; dark colours still give a bright burst.
        image.Color = Color.Lerp(Color.White, tint, 0.6f);
        image.CatchesPointer = false;
        // The component needs its image handed over here, since it is created without one.
        obj.AddComponent<ShowUpBurst>().image = image;
        return obj;
    }
}
