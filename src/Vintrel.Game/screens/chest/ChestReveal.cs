using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// The chest reveal: the chest flies from its card to the centre in a second and pulses there; a click
/// opens it (the lid lifts), and the rewards then appear one by one, each holding the sequence for its
/// rarity's pause. Up to ten the grid stays centred; from the eleventh it grows from the bottom. The
/// close button shows only once the last reward is out. The reward cells are made once and reused.
/// </summary>
internal sealed class ChestReveal : Component
{
    public const float FLY_SECONDS = 1f;
    public const float OPEN_SECONDS = 0.5f;
    public const float TIME_WAITING = 1.5f;
    public const int MAX_ITEM_ON_LIST = 10;
    public const int PER_ROW = 5;
    public const float CELL_SIZE = 130f;
    public const float CELL_GAP = 24f;
    public const float LID_LIFT = 70f;

    /// <summary>The pulse scale of each kind (normal, premium, clan, gift).</summary>
    public static readonly float[] ChestScales = [0.95f, 1.05f, 1.1f, 1.0f];

    public SceneObject? objChest;
    public Image? imgChest;
    public Image? imgLid;
    public SceneObject? objTapHint;
    public SceneObject? objRewards;
    public Transform? content;
    public SceneObject? btnClose;

    public ChestType m_ChestType;
    public Vector2 m_StartPos;
    public bool isLoadItemDone;
    public bool m_IsCanOpenChest;

    private readonly List<ItemRewardNonEffect> cells = new();
    private readonly ItemTransfer scratch = new();
    private int itemCount;
    private int shownCount;
    private float flight = -1f;
    private float pulseScale = 1f;
    private float pulseAge;
    private bool centred = true;
    private float opening = -1f;
    private float nextReward;
    private bool revealing;

    public int amountItem => itemCount;

    public int shownItems => shownCount;

    /// <summary>Whether the grid is centred (up to ten rewards shown) or grows from its bottom.</summary>
    public bool isCentred => centred;

    public IReadOnlyList<ItemRewardNonEffect> rewardCells => cells;

    /// <summary>The chest's kind and its card's position; the pictures are the kind's.</summary>
    public void SetChestReward(ChestType type, Vector2 start)
    {
        Disable();
        m_ChestType = type;
        m_StartPos = start;
        pulseScale = ChestScales[Math.Clamp((int)type, 0, ChestScales.Length - 1)];
        if (imgChest != null) imgChest.Sprite = ChestArt.ChestSprite(type);
        if (imgLid != null) imgLid.Sprite = ChestArt.LidSprite(type);
    }

    /// <summary>Fills the cells with the rewards, hidden until the chest opens.</summary>
    public void LoadListItem(List<Reward> rewards)
    {
        itemCount = rewards.Count;
        for (int i = 0; i < rewards.Count; i++)
        {
            ItemRewardNonEffect cell = i < cells.Count ? cells[i] : NewCell(i);
            scratch.SetData(rewards[i]);
            scratch.sprite = RewardCellFill.IconOf(rewards[i]);
            cell.SetData(scratch);
            cell.SceneObject.SetActive(false);
        }
        for (int i = rewards.Count; i < cells.Count; i++) cells[i].SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        isLoadItemDone = false;
        shownCount = 0;
        objRewards?.SetActive(false);
        btnClose?.SetActive(false);
        SetUpGridLayout(true);
        MoveChestToCenter();
    }

    protected override void OnDisable() => Disable();

    /// <summary>The chest starts at its card and flies to the centre; opening waits until it arrives.</summary>
    public void MoveChestToCenter()
    {
        m_IsCanOpenChest = false;
        objTapHint?.SetActive(false);
        if (objChest == null) return;
        objChest.SetActive(true);
        SetLid(0f);
        objChest.Transform.LocalPosition = new Vector3(m_StartPos, 0f);
        objChest.Transform.LocalScale = Vector3.One;
        flight = 0f;
        pulseAge = 0f;
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.DeltaTime;
        StepOpening(dt);
        if (objChest == null || flight < 0f) return;
        if (flight < FLY_SECONDS)
        {
            flight = Math.Min(FLY_SECONDS, flight + dt);
            float t = flight / FLY_SECONDS;
            float eased = 1f - (1f - t) * (1f - t);
            objChest.Transform.LocalPosition = new Vector3(Vector2.Lerp(m_StartPos, Vector2.Zero, eased), 0f);
            if (flight >= FLY_SECONDS)
            {
                objTapHint?.SetActive(true);
                m_IsCanOpenChest = true;
            }
            return;
        }
        pulseAge += dt;
        float wave = 0.5f - 0.5f * MathF.Cos(pulseAge * MathF.PI);
        float scale = 1f + (pulseScale - 1f) * wave;
        objChest.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A click on the chest once it has arrived: the lid lifts, then the rewards come out.</summary>
    public void TouchToOpenChest()
    {
        if (!m_IsCanOpenChest) return;
        m_IsCanOpenChest = false;
        objTapHint?.SetActive(false);
        opening = 0f;
    }

    /// <summary>Shows the reward group and starts the sequence with the kind's first pause.</summary>
    public void ShowListItemReward()
    {
        objRewards?.SetActive(true);
        var delays = GameConfig.TIME_DELAY_OPEN_ITEM;
        isLoadItemDone = false;
        nextReward = delays[Math.Clamp((int)m_ChestType, 0, delays.Count - 1)] / 2f;
        revealing = true;
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_OpenChestSuccess);
    }

    /// <summary>The lid, then each reward after the pause of the one before (its rarity's pause × 1.5).</summary>
    private void StepOpening(float dt)
    {
        if (opening >= 0f)
        {
            opening += dt;
            SetLid(Math.Min(1f, opening / OPEN_SECONDS));
            if (opening < OPEN_SECONDS) return;
            opening = -1f;
            ShowListItemReward();
        }
        if (!revealing) return;
        nextReward -= dt;
        while (revealing && nextReward <= 0f)
        {
            if (shownCount >= itemCount || shownCount >= cells.Count)
            {
                revealing = false;
                isLoadItemDone = true;
                btnClose?.SetActive(true);
                return;
            }
            int i = shownCount;
            if (i == MAX_ITEM_ON_LIST) SetUpGridLayout(false);
            int rarity = cells[i].getItemTranfer().rarityLevel;
            cells[i].SetEffectShowUpItem(rarity);
            cells[i].SceneObject.SetActive(true);
            shownCount = i + 1;
            var delays = GameConfig.TIME_DELAY_OPEN_ITEM;
            nextReward += delays[Math.Clamp(rarity, 0, delays.Count - 1)] * TIME_WAITING;
        }
    }

    /// <summary>Centred: the block of shown rows sits in the middle; otherwise its last row stays at the bottom.</summary>
    public void SetUpGridLayout(bool isCenter)
    {
        centred = isCenter;
        for (int i = 0; i < cells.Count; i++) cells[i].Transform.LocalPosition = new Vector3(CellAt(i), 0f);
    }

    /// <summary>Hides the chest, the rewards and the close button; nothing runs on.</summary>
    public void Disable()
    {
        flight = -1f;
        opening = -1f;
        revealing = false;
        m_IsCanOpenChest = false;
        objChest?.SetActive(false);
        objTapHint?.SetActive(false);
        objRewards?.SetActive(false);
        btnClose?.SetActive(false);
    }

    private Vector2 CellAt(int index)
    {
        int rows = (Math.Min(itemCount, centred ? MAX_ITEM_ON_LIST : itemCount) + PER_ROW - 1) / PER_ROW;
        int row = index / PER_ROW;
        int inRow = Math.Min(PER_ROW, itemCount - row * PER_ROW);
        float step = CELL_SIZE + CELL_GAP;
        float x = (index % PER_ROW - (inRow - 1) / 2f) * step;
        float top = centred ? (rows - 1) * step / 2f : (rows - 1) * step - step / 2f;
        return new Vector2(x, top - row * step);
    }

    private ItemRewardNonEffect NewCell(int index)
    {
        var node = ShellUi.Node("Reward", content ?? Transform, Vector2.Zero, new Vector2(CELL_SIZE, CELL_SIZE));
        var cell = node.AddComponent<ItemRewardNonEffect>();
        cells.Add(cell);
        return cell;
    }

    private void SetLid(float opened)
    {
        if (imgLid == null) return;
        imgLid.Transform.LocalPosition = new Vector3(0f, opened * LID_LIFT, 0f);
        imgLid.Transform.LocalEulerAngles = new Vector3(0f, 0f, opened * 25f);
        imgLid.Alpha = 1f - opened * 0.6f;
    }
}
