/*
 * Lays out one canvas with three sections and the components that drive them without input. The
 * grid of cells is built first, because it returns the Soul Stone cell that ScriptedHold later
 * presses. The reward list is refilled on a timer by RevealAgain, and the popup gets its labels
 * and button wired up by hand. Place makes the cells for all three sections, so they share one
 * size.
 */
using System.Collections;
using Vintrel.Desktop.Demos.Ui;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// The item-cell gallery: cells of every kind (weapons, runes, materials, prefixes, chests,
/// currencies, keys, stones, tickets, heroes, monsters) with their frames, rarity glows, amounts,
/// stars and corner icons; a reward list revealing its cells one by one at rarity pace, again every
/// few seconds; and the item-detail popup, opened half a second in by a scripted hold on the Soul
/// Stone cell. Hold the left mouse button on any cell for 0.3 s to open its popup; click to close it.
/// </summary>
public sealed class CellsDemo : IDemo
{
    /// <summary>
    /// Cell side in canvas units. The grid steps, the label positions and the reward row's height
    /// derive from it, but the popup's text positions are fixed numbers that assume 104.
    /// </summary>
    private const float CellSize = 104f;
    /// <summary>
    /// Must outlast a whole reveal. By the paces in the caption, the six rewards take 1 + 0.15 +
    /// 0.375 + 0.6 + 0.9 + 0.15 + 0.6 = 3.775 s, which leaves about two seconds to look at the full
    /// list.
    /// </summary>
    private const float RevealEverySeconds = 6f;

    public string Name => "cells";

    public string Description => "item cells of every kind, a reward list revealing its cells, the long-press item-detail popup";

    public void Build(Scene scene)
    {
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        // The result is dropped, so the call is made only for its effect, before the first cell is
        // built.
        CellStyle.Of();
        var root = SceneObject.CreateUi("Cells Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>().Match = 0.5f;
        var canvas = root.Transform;
        UiKit.Box(canvas, "Background", new Rect(0, 0, 1920, 1080), new Color(0.08f, 0.09f, 0.12f)).SceneObject.RectTransform!.Stretch();
        UiKit.Text(canvas, "<b>Item cells</b>  (hold the left mouse button on a cell to see its details; click to close them)",
            new Rect(24, 12, 1600, 48), 30, UiKit.Paper, TextAlignment.MiddleLeft);

        // The sections tile the 1920 x 1080 area with 16-unit gaps: the left column ends at x 1316
        // and the right one spans 1332 to 1904, and both columns end at y 1064.
        var kinds = UiKit.Section(canvas, "Every kind", new Rect(16, 72, 1300, 560));
        var gem = BuildKinds(kinds);
        var rewards = UiKit.Section(canvas, "Reward list revealing its cells", new Rect(16, 648, 1300, 416));
        BuildRewardList(rewards);
        BuildPopup(UiKit.Section(canvas, "Item-detail popup", new Rect(1332, 72, 572, 992)));
        // The hold needs a cell that already exists, so this comes after BuildKinds; the popup it
        // opens is built by then too.
        root.AddComponent<ScriptedHold>().cell = gem;
    }

    /// <summary>
    /// Fills the section row by row, nine cells to a row, and returns the cell of the Gem item.
    /// Columns are 140 apart and rows 200, so the Soul Stone at index 10 lands in column 1, row 1,
    /// at (164, 260). The 18 items fill two rows; a third would end at y 564, past the section's
    /// height of 560.
    /// </summary>
    private static DetailItem BuildKinds(Transform section)
    {
        DetailItem? gem = null;
        var i = 0;
        foreach (var (item, dress) in Kinds())
        {
            var cell = Place<DetailItem>(section, "Cell " + item.name, 24 + i % 9 * (CellSize + 36), 60 + i / 9 * (CellSize + 96));
            cell.SetData(item);
            // Runs after SetData so that the extra icons and flags go on top of a cell that
            // already has its item.
            dress?.Invoke(cell);
            // The label starts 16 left of the cell and is 32 wider, which centres it. At 136 wide
            // it leaves 4 units to the next label, so long names have little room.
            UiKit.Text(section, item.name, new Rect(24 + i % 9 * (CellSize + 36) - 16, 60 + i / 9 * (CellSize + 96) + CellSize + 22, CellSize + 32, 28), 18, UiKit.Paper);
            if (item.itemType == RewardType.Gem) gem = cell;
            i++;
        }
        // Null if no item in Kinds has the Gem type. ScriptedHold accepts that and then presses
        // nothing.
        return gem!;
    }

    /// <summary>
    /// Yields each item with an optional action that adds what the item data doesn't carry, such as
    /// class icons, a lock or a marker; null means the plain cell is enough. The order here is the
    /// order in the grid. In the long constructor the fourth and fifth arguments are id and amount
    /// and the last is the rarity, as the reward list's call shows.
    /// </summary>
    private static IEnumerable<(ItemTransfer Item, Action<ItemBaseElement>? Dress)> Kinds()
    {
        yield return (new ItemTransfer("Sword", RewardType.Weapon, "item_sword_4", 4, 1, 0, 5, 3), cell =>
        {
            cell.SetSpriteIconClass(ClassType.Knight);
            cell.SetSpriteIconWeaponElementary([WeaponElementaryType.Fire, WeaponElementaryType.Light]);
            cell.SetIconUsing(true);
        });
        yield return (new ItemTransfer("Bow", RewardType.Weapon, "item_bow_2", 22, 1, 0, 2, 1), cell => cell.SetPickerItem(true));
        yield return (new ItemTransfer("Rune", RewardType.Rune, "item_rune_5", 5, 1, 0, 3, 2), cell => cell.SetActiveEffectSameItem(true));
        yield return (new ItemTransfer("Rune x2", RewardType.Rune, "item_rune_11", 11, 2, 0, 1, 0), null);
        yield return (new ItemTransfer("Material", RewardType.Material, "item_material_7", 7, 12, 0, 1, 1), null);
        yield return (new ItemTransfer("Prefix", RewardType.Prefix, "item_prefix_2", 2, 3, 0, 1, 0), null);
        yield return (new ItemTransfer("Chest", RewardType.Chest, "item_chest", 0, 2, 0, 0, 2), null);
        // Heroes use the shorter constructor, which takes the rarity as an enum value and has no
        // id or amount.
        yield return (new ItemTransfer("Hero", RewardType.Hero, "class_mage", RarityType.Legendary), cell => cell.SetSpriteIconClass(ClassType.Mage));
        yield return (new ItemTransfer("Monster", RewardType.Monster, "item_monster_9", 9, 12, 0, 0, 2), null);
        yield return (new ItemTransfer("Gold", RewardType.Gold, "currency_gold", 0, 1500, 0, 1, 0), null);
        yield return (new ItemTransfer("Soul Stone", RewardType.Gem, "currency_gem", 0, 250, 0, 1, 0), null);
        yield return (new ItemTransfer("Beer", RewardType.Power, "currency_power_1", 0, 30, 0, 1, 0), null);
        yield return (new ItemTransfer("Chest key", RewardType.NormalChestKey, "currency_normalchestkey", 0, 5, 0, 1, 0), null);
        yield return (new ItemTransfer("Reforge", RewardType.ReforgeStone, "currency_reforgestone", 0, 8, 0, 1, 1), null);
        yield return (new ItemTransfer("Upgrade", RewardType.UpgradeStone, "currency_upgradestone", 0, 20, 0, 1, 1), null);
        yield return (new ItemTransfer("Rush ticket", RewardType.RushTicket, "currency_rushticket", 0, 3, 0, 1, 0), null);
        yield return (new ItemTransfer("Locked hero", RewardType.Hero, "class_archer", RarityType.Rare), cell =>
        {
            cell.SetSpriteIconLock(true, TypeIconLock.Lock);
            cell.SetActiveShadow(true);
        });
        yield return (new ItemTransfer("Hidden", RewardType.Weapon, "item_staff_3", 3, 1, 0, 4, 3), cell => cell.SetHideWeapon());
    }

    private static void BuildRewardList(Transform section)
    {
        var holder = UiKit.Node(section, "Rewards", new Rect(24, 80, 1252, CellSize + 60));
        // Inactive while the layout and the list are put together, so that the list doesn't start
        // running before its cell is assigned below.
        holder.SetActive(false);
        var row = holder.AddComponent<StackLayout>();
        row.Spacing = 36f;
        row.ChildAlignment = new System.Numerics.Vector2(0f, 0.5f);
        var list = holder.AddComponent<DemoRewardList>();
        // DemoRewardList.SetDataItem casts its cells to ItemBaseElement, which Place guarantees
        // for this one.
        list.itemPoolList = Place<ItemRewardNonEffect>(holder.Transform, "Reward", 0, 0);
        holder.SetActive(true);
        UiKit.Text(section, "one second, then each cell with its burst: common 0.15 s, uncommon 0.375 s, rare 0.6 s, legendary 0.9 s",
            new Rect(24, 300, 1252, 40), 22, UiKit.Paper, TextAlignment.MiddleLeft);
        holder.AddComponent<RevealAgain>().list = list;
    }

    /// <summary>
    /// Builds the window and hands its labels and button to the ItemDetail and PanelItemDetail
    /// components. The texts start empty because their content depends on the item shown.
    /// </summary>
    private static void BuildPopup(Transform section)
    {
        var window = UiKit.Box(section, "Popup", new Rect(36, 120, 500, 420), Color.White, "window_dark");
        window.Kind = ImageKind.Sliced;
        window.SliceBorder = Insets.Uniform(MenuArt.WINDOW_BORDER);
        var t = window.Transform;
        var detail = Place<ItemDetail>(t, "Detail", 32, 40);
        // The icon cell ends at x 136, so the three header lines start at 160. The description
        // below ends at y 350, exactly where the Collect button begins, so a taller text box would
        // run into the button.
        detail.textItemName = UiKit.Text(t, "", new Rect(160, 40, 320, 40), 30, UiKit.Paper, TextAlignment.MiddleLeft);
        detail.textType = UiKit.Text(t, "", new Rect(160, 84, 320, 30), 22, UiKit.Paper, TextAlignment.MiddleLeft);
        detail.textLevel = UiKit.Text(t, "", new Rect(160, 114, 320, 30), 22, UiKit.Paper, TextAlignment.MiddleLeft);
        detail.textNumberOwned = UiKit.Text(t, "", new Rect(32, 190, 440, 30), 22, UiKit.Paper, TextAlignment.MiddleLeft);
        detail.textDescription = UiKit.Text(t, "", new Rect(32, 230, 440, 120), 22, UiKit.Paper, TextAlignment.UpperLeft);
        var collect = UiKit.Box(t, "Collect", new Rect(170, 350, 160, 50), UiKit.Accent, "button_green");
        UiKit.Text(collect.Transform, "Collect", new Rect(0, 0, 160, 50), 24, Color.White);
        var popup = window.SceneObject.AddComponent<PanelItemDetail>();
        popup.itemDetail = detail;
        popup.buttonCollect = collect.SceneObject;
    }

    /// <summary>
    /// The constraint limits this to item cells, so each result has SetData and can be used
    /// wherever an ItemBaseElement is expected.
    /// </summary>
    private static T Place<T>(Transform parent, string name, float x, float y) where T : ItemBaseElement, new() =>
        UiKit.Node(parent, name, new Rect(x, y, CellSize, CellSize)).AddComponent<T>();

    /// <summary>Six rewards of mixed rarity with no tables behind them: each cell takes the rarity its reward names.</summary>
    private sealed class DemoRewardList : RewardList
    {
        /// <summary>
        /// Makes a new list on each call, so changes to one reveal's rewards don't carry over into
        /// the next.
        /// </summary>
        public override List<Reward> GetRewardData() =>
        [
            Reward("Gold", RewardType.Gold, "currency_gold", 2400, RarityType.Common),
            Reward("Material", RewardType.Material, "item_material_4", 6, RarityType.Uncommon),
            Reward("Rune", RewardType.Rune, "item_rune_8", 1, RarityType.Rare),
            Reward("Sword", RewardType.Weapon, "item_sword_9", 1, RarityType.Legendary),
            Reward("Soul Stone", RewardType.Gem, "currency_gem", 40, RarityType.Common),
            Reward("Prefix", RewardType.Prefix, "item_prefix_6", 2, RarityType.Rare),
        ];

        /// <summary>
        /// Passes the reward's own rarity on as a number instead of looking it up. The cell must be
        /// an ItemBaseElement, or the cast throws.
        /// </summary>
        public override void SetDataItem(Reward reward, ItemList resultItem) =>
            ((ItemBaseElement)resultItem).SetData(new ItemTransfer(reward.name, reward.rewardType, reward.sprite, reward.id, reward.amount, 0, 3, (int)reward.rarityType));

        /// <summary>
        /// Shares its name with the type it returns: a call such as Reward("Gold", ...) means this
        /// method, while List&lt;Reward&gt; means the type. The id keeps its default value.
        /// </summary>
        private static Reward Reward(string name, RewardType type, string sprite, int amount, RarityType rarity) =>
            new() { name = name, rewardType = type, sprite = sprite, amount = amount, rarityType = rarity };
    }

    /// <summary>Starts the list's reveal at once and again every few seconds.</summary>
    private sealed class RevealAgain : Component
    {
        public RewardList? list;
        /// <summary>
        /// Seconds until the next reveal. It starts at zero, so the first frame already triggers
        /// one.
        /// </summary>
        private float wait;

        protected override void OnFrame()
        {
            wait -= Engine.Time.DeltaTime;
            // Without a list the timer simply runs on below zero, so the reveal starts on the
            // first frame after a list is set.
            if (wait > 0f || list == null) return;
            wait = RevealEverySeconds;
            list.LoadListReward();
        }
    }

    /// <summary>Presses the given cell half a second in and lets go after 0.6 s, as a held mouse button would.</summary>
    private sealed class ScriptedHold : Component
    {
        public DetailItem? cell;

        protected override void OnFirstFrame() => StartRoutine(Hold());

        /// <summary>
        /// Presses at 0.5 s and lets go at 1.1 s. The 0.6 s between them is twice the 0.3 s a cell
        /// needs to open its popup, so a slow frame doesn't spoil the hold. It runs once, and with
        /// no cell both calls are skipped.
        /// </summary>
        private IEnumerator Hold()
        {
            yield return Wait.Seconds(0.5f);
            cell?.OnPointerDown(new PointerEvent());
            yield return Wait.Seconds(0.6f);
            cell?.OnPointerUp(new PointerEvent());
        }
    }
}
