using System.Collections;
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The talent tree screen: one cell per node on its grid place, elbow links between parents and
/// children, the player's skill points and level bar, the node detail, and the reset for 1000 gems.
/// Cells and links are made once per index and reused at every refresh.
/// </summary>
internal sealed class PanelMastery : PanelObject
{
    public const float CELL_STEP = 120f;
    public const float LINE_UNLOCKED = 40f;
    public const float LINE_LOCKED = 15f;
    public const int RESET_PRICE = 1000;
    public const string AMOUNT_FORMAT = "#,##0";
    public const float LEVEL_FULL = 100f;
    public const float FADE_SECONDS = 0.25f;
    public const float MIN_FADE_STEP = 1f / 120f;

    public Image? levelBar;
    public Label? txtCurrSkillPoint;
    public Transform? origin;
    public SceneObject? poolItem;
    public UiLine? lineTemplate;
    public PanelShowInfoMastery? panelShowInfo;
    public SceneObject? panelReset;
    public SceneObject? resetNotice;
    public Label? txtSoulStoneReset;
    public ButtonMultiAction? btnConfirmReset;

    public readonly List<ItemMastery> m_lstMasteris = new();
    public readonly List<UiLine> m_LstLines = new();

    private readonly Action<Mastery> onUpSkill;

    public PanelMastery() => onUpSkill = ActionUpSkillPoint;

    private static MasteryController Controller => MasteryController.s_Instance ?? throw new InvalidOperationException("The mastery screen needs the mastery controller.");

    private static UserData? Record => UserManager.s_Instance?.userData;

    public override void Opening()
    {
        base.Opening();
        panelShowInfo?.SceneObject.SetActive(false);
        panelReset?.SetActive(false);
        RefreshPanel();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
    }

    /// <summary>Closing with the detail open undoes its proposal first, as Cancel does.</summary>
    public override void Closing()
    {
        panelShowInfo?.UndoUnsavedEdits();
        StopAllRoutines();
        panelShowInfo?.SceneObject.SetActive(false);
        panelReset?.SetActive(false);
        base.Closing();
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public void RefreshPanel()
    {
        LoadBarLevel();
        LoadListItems();
        ShowCurrentSkillPoint();
        StateButtonResetSkillPoint();
    }

    public void LoadBarLevel()
    {
        if (levelBar != null) levelBar.FillAmount = Math.Clamp((Record?.userInfo.GetLevel() ?? 0) / LEVEL_FULL, 0f, 1f);
    }

    /// <summary>Every node on its cell, the raise list rebuilt first; then the links.</summary>
    public void LoadListItems()
    {
        var controller = Controller;
        controller.GetLstMasteryCanUp();
        var nodes = controller.Nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            var cell = CellAt(i);
            controller.CurrentMastery = nodes[i];
            cell.SetValue(nodes[i], onUpSkill);
            SetPositionItem(cell, nodes[i]);
            cell.SceneObject.SetActive(true);
        }
        for (int i = nodes.Count; i < m_lstMasteris.Count; i++) m_lstMasteris[i].SceneObject.SetActive(false);
        InitLineBetweenPoints();
    }

    private ItemMastery CellAt(int index)
    {
        if (index < m_lstMasteris.Count) return m_lstMasteris[index];
        var copy = SceneObject.Clone(poolItem!, poolItem!.Transform.Parent);
        var cell = copy.GetComponent<ItemMastery>()!;
        cell.panel = this;
        cell.button!.onClick.Add(cell.ButtonUpSkillPoint);
        m_lstMasteris.Add(cell);
        return cell;
    }

    /// <summary>Row and column of the node's "Position": columns to the right, rows downwards.</summary>
    public static Vector2 GridPosition(Mastery node) => new(CELL_STEP * node.position[1], -CELL_STEP * node.position[0]);

    private static void SetPositionItem(ItemMastery cell, Mastery node) => cell.SceneObject.RectTransform!.AnchoredPosition = GridPosition(node);

    /// <summary>One elbow line from each child to each of its parents; thick when both are learnt.</summary>
    public void InitLineBetweenPoints()
    {
        foreach (var line in m_LstLines) line.SceneObject.SetActive(false);
        var controller = Controller;
        var nodes = controller.Nodes;
        int used = 0;
        for (int child = nodes.Count - 1; child >= 1; child--)
        {
            var fathers = nodes[child].idFather;
            if (fathers == null) continue;
            for (int f = fathers.Length - 1; f >= 0; f--)
            {
                int parent = fathers[f];
                if (parent < 0 || parent >= child) continue;
                var line = LineAt(used++);
                Vector2 from = GridPosition(nodes[child]);
                Vector2 to = GridPosition(nodes[parent]);
                line.Points.Clear();
                line.Points.Add(from);
                line.Points.Add(InitMidPoint(from, to));
                line.Points.Add(to);
                line.Thickness = controller.CheckSkillPointUnlocked(child) && controller.CheckSkillPointUnlocked(parent) ? LINE_UNLOCKED : LINE_LOCKED;
                line.SceneObject.SetActive(true);
            }
        }
    }

    /// <summary>The elbow: the x of the lower cell and the y of the higher; on equal heights the parent's x and the child's y.</summary>
    public static Vector2 InitMidPoint(Vector2 child, Vector2 parent) =>
        child.Y < parent.Y ? new Vector2(child.X, parent.Y) : new Vector2(parent.X, child.Y);

    private UiLine LineAt(int index)
    {
        if (index < m_LstLines.Count) return m_LstLines[index];
        var copy = SceneObject.Clone(lineTemplate!.SceneObject, lineTemplate.Transform.Parent);
        var line = copy.GetComponent<UiLine>()!;
        copy.Transform.SetAsFirstSibling();
        m_LstLines.Add(line);
        return line;
    }

    public void ShowCurrentSkillPoint()
    {
        if (txtCurrSkillPoint != null) txtCurrSkillPoint.Content = (Record?.userInfo.skillPoint ?? 0).ToString(AMOUNT_FORMAT, CultureInfo.InvariantCulture);
    }

    /// <summary>The node clicked becomes the one the detail edits.</summary>
    public void ActionUpSkillPoint(Mastery mastery)
    {
        var controller = Controller;
        controller.CurrentIdSkillPoint = mastery.id;
        controller.CurrentMastery = mastery;
        controller.GetStartValue(mastery.id);
    }

    /// <summary>The detail opens for a node that is open or waits for its parents; a node locked by level ignores the click.</summary>
    public void ActivePanelShowInfo()
    {
        if (Controller.stateSkillPoint == StateSkillPoint.LockedByLevel || panelShowInfo == null) return;
        ExecuteFadePanel(panelShowInfo.SceneObject, true);
    }

    /// <summary>Fades a child panel in (shown first) or out (hidden at the end) over 0.25 s, in steps of the frame time read at the start.</summary>
    public void ExecuteFadePanel(SceneObject panel, bool fadeIn)
    {
        if (fadeIn) panel.SetActive(true);
        if (!SceneObject.ActiveInHierarchy)
        {
            if (!fadeIn) panel.SetActive(false);
            return;
        }
        StartRoutine(PanelFadeEffect(panel, fadeIn));
    }

    private IEnumerator PanelFadeEffect(SceneObject panel, bool fadeIn)
    {
        var group = panel.GetComponent<OpacityGroup>() ?? panel.AddComponent<OpacityGroup>();
        float frame = Math.Max(Engine.Time.UnscaledDeltaTime, MIN_FADE_STEP);
        group.Alpha = fadeIn ? 0f : 1f;
        for (float done = 0f; done < FADE_SECONDS; done += frame)
        {
            group.Alpha = Math.Clamp(group.Alpha + (fadeIn ? frame : -frame) / FADE_SECONDS, 0f, 1f);
            yield return Wait.RealSeconds(frame);
        }
        group.Alpha = fadeIn ? 1f : 0f;
        if (!fadeIn) panel.SetActive(false);
    }

    public void StateButtonResetSkillPoint()
    {
        if (txtSoulStoneReset != null) txtSoulStoneReset.Content = RESET_PRICE.ToString(AMOUNT_FORMAT, CultureInfo.InvariantCulture);
        if (btnConfirmReset != null) btnConfirmReset.Interactable = Controller.LstSave.Count > 0;
    }

    public void ButtonResetSkillPoint()
    {
        resetNotice?.SetActive(false);
        if (panelReset != null) ExecuteFadePanel(panelReset, true);
    }

    public void ButtonCancelReset()
    {
        if (panelReset != null) ExecuteFadePanel(panelReset, false);
    }

    /// <summary>
    /// 1000 gems for emptying the tree with its skill points back. The gems, the refund and the empty
    /// tree are stored in one write, so a failed write never keeps a free reset or a lost refund.
    /// </summary>
    public void ButtonConfirmReset()
    {
        var record = Record;
        if (record == null || !record.userInfo.CheckEnougItem(RewardType.Gem, RESET_PRICE))
        {
            resetNotice?.SetActive(true);
            return;
        }
        record.userInfo.SetAmountByRewardType(RewardType.Gem, -RESET_PRICE);
        Controller.ResetSkillPoint();
        RefreshPanel();
        ButtonCancelReset();
    }
}
