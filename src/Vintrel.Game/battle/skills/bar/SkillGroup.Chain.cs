using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The chain skill: when the team's weapons complete a set, the chain button shows two seconds of game
/// time into the battle and glows once the set's skills are ready. Its panel slows the game to a tenth
/// while a count-down from 05 runs on real time; a closed path drawn with the mouse through exactly the
/// set's heroes fires all their skills in one frame, past the fire queue, with the chain banners and the
/// set's chain buffs. A wrong path can be redrawn; time out fires nothing and puts every ready skill on
/// a full cool-down.
/// </summary>
internal sealed partial class SkillGroup
{
    public const float CHAIN_TIME_SCALE = 0.1f;
    public const int CHAIN_COUNT_DOWN = 5;
    public const float ACTIVE_CHAIN_BUTTON_DELAY = 2f;
    private static readonly Wait ActiveChainButtonWait = Wait.Seconds(ACTIVE_CHAIN_BUTTON_DELAY);
    public const string TEXT_CHAIN_SKILL = "CHAIN SKILL";
    public const string TEXT_FAILED = "FAILED";
    public const string TEXT_TIME_OUT = "TIME OUT";

    /// <summary>The count-down is written into the label's kept characters: ticking builds no string.</summary>
    private static readonly NumberFormat CountFormat = new NumberFormat("{0:D2}");

    public Label? textResult;
    public ChainSkillItem? itemPoolChainSkill;
    public SceneObject? objectChainSkill;
    public BaseButtonControl? buttonChainSkill;
    public Image? imageButtonChainSkill;
    public SceneObject? effectButtonChainSkill;

    /// <summary>[0] the auto-play look, [1] the hand-play look of the chain button.</summary>
    public string[] spriteButtonChainSkill = [];
    public Image? chainSkillBG;

    /// <summary>[0] idle or failed, [1] running look of the panel.</summary>
    public string[] spriteChainSkillBG = [];
    public UiLine? lineRenderer;

    /// <summary>The mouse trail sits this many pixels below the pointer.</summary>
    public float deltaDragEffectY = 1.82f;

    /// <summary>Seconds of real time between the result and the panel closing.</summary>
    public float timeClosePanel = 0.4f;
    public RectTransform?[] posItemChainSkills = [];

    /// <summary>The party's weapon set; the scene's weapon-set manager unless a test sets another.</summary>
    public IChainSkillSet chainSkillSet = new WeaponSetChainSource();

    private readonly List<ChainSkillItem> chainItems = new();
    private readonly List<int> chainSkillSelected = new();
    private readonly List<int> weaponSet = new();
    private readonly List<Vector2> listPositionLine = new();
    private DragEffect? dragEffect;
    private PanelEffectSkill? banners;
    private SecondsWait? waitForCloseChainSkill;
    private Routine? closeRoutine;
    private readonly CloseSteps closeSteps;

    public SkillGroup() => closeSteps = new CloseSteps(this);
    private float timeCurrent;
    private int timeCountDown;
    private int amountInChain;
    private int indexItemChainSkill;
    private bool canHaveChainSkill;
    private bool isChainSkillProcessing;
    private bool isCompletedChainSkill = true;
    private bool isDrag;
    private bool isReadyChainSkill;
    private bool canChainSkill;
    private bool isTutorial;

    /// <summary>Drawing is allowed.</summary>
    public bool canDragChainSkill { get; set; } = true;

    /// <summary>The chain-skill tutorial runs.</summary>
    public static bool IsTutorial() => TutorialManager.s_Instance?.CheckCurrentTutorial(TutorialID.Chainskill) == true;

    /// <summary>Drawing is allowed and, during the chain-skill tutorial, the tutorial has said so.</summary>
    private bool CanDraw => canDragChainSkill && (!isTutorial || TutorialManager.s_Instance is { startChainSkill.Value: true });

    /// <summary>A path is being drawn.</summary>
    public bool isDrawing => isDrag;

    /// <summary>The panel is open and its count-down runs.</summary>
    public bool isChainProcessing => isChainSkillProcessing;

    /// <summary>No chain is pending.</summary>
    public bool isChainCompleted => isCompletedChainSkill;

    public bool isChainReady => isReadyChainSkill;

    public int timeCountDownChainSkill => timeCountDown;

    public IReadOnlyList<ChainSkillItem> chainSkillItemList => chainItems;

    /// <summary>The weapon ids picked by the path, in path order.</summary>
    public IReadOnlyList<int> chainSkillSelectedList => chainSkillSelected;

    /// <summary>The set's weapons the team wears, in team order.</summary>
    public IReadOnlyList<int> weaponSetInTeam => weaponSet;

    /// <summary>Skills of the last chain not yet fired; writing below 1 marks the chain completed, below 0 is ignored.</summary>
    public int amountSkillInChain
    {
        get => amountInChain;
        set
        {
            if (value < 0) return;
            amountInChain = value;
            if (value < 1) isCompletedChainSkill = true;
        }
    }

    private void CreateChain()
    {
        buttonChainSkill?.SceneObject.SetActive(false);
        objectChainSkill?.SetActive(false);
        effectButtonChainSkill?.SetActive(false);
        if (buttonChainSkill is ButtonMultiAction button) button.onClick.Add(ClickChainSkill);
    }

    protected override void OnFirstFrame()
    {
        CheckWeaponSet();
        banners = SceneObject.GetComponent<PanelEffectSkill>();
        dragEffect = DragEffect.s_Instance;
        dragEffect?.SceneObject.SetActive(false);
        StartRoutine(ActiveButtonChainSkill());
    }

    /// <summary>Asks the weapon sets whether the team completes one, and which of the set's weapons it wears.</summary>
    public void CheckWeaponSet()
    {
        canHaveChainSkill = chainSkillSet.GetResultCheckHasWeaponSet();
        weaponSet.Clear();
        if (canHaveChainSkill) weaponSet.AddRange(chainSkillSet.GetWeaponSetInTeam());
        SetReadyChainSkill();
    }

    protected override void OnDisable()
    {
        if (closeRoutine != null) StopRoutine(closeRoutine);
        closeRoutine = null;
        StopDrawing();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && isDrag) EndDrawing();
    }

    private IEnumerator ActiveButtonChainSkill()
    {
        yield return ActiveChainButtonWait;
        if (!canHaveChainSkill) yield break;
        buttonChainSkill?.SceneObject.SetActive(true);
        RefreshChainBanners();
        SetReadyChainSkill();
    }

    /// <summary>Once the chain button shows, one chain banner per hero of the team; heroes that arrive later are added.</summary>
    private void RefreshChainBanners()
    {
        if (buttonChainSkill is { SceneObject.ActiveSelf: true }) banners?.SetChainSkillEffect(TeamSkills());
    }

    /// <summary>The team's heroes with a weapon, in team order, with their weapon skill's name.</summary>
    private List<(ClassType Hero, string SkillName)> TeamSkills()
    {
        var team = new List<(ClassType, string)>();
        foreach (SkillItem item in items)
        {
            if (item.weaponID < 0 || !item.SceneObject.ActiveSelf) continue;
            team.Add((item.heroType, item.skillName));
        }
        return team;
    }

    /// <summary>A chain node for a spawned hero: the first hidden one or a new copy, placed at the next slot.</summary>
    private void SetUpChainNode(SkillItem button)
    {
        if (itemPoolChainSkill == null) return;
        ChainSkillItem node = chainItems.Find(item => !item.activeSelf) ?? NewChainNode();
        node.SetData(this, button);
        if (indexItemChainSkill < posItemChainSkills.Length && posItemChainSkills[indexItemChainSkill] is { } slot && node.SceneObject.RectTransform is { } rect)
        {
            rect.AnchoredPosition = slot.AnchoredPosition;
        }
        if (indexItemChainSkill < posItemChainSkills.Length - 1) indexItemChainSkill++;
    }

    private ChainSkillItem NewChainNode()
    {
        SceneObject copy = SceneObject.Clone(itemPoolChainSkill!.SceneObject, itemPoolChainSkill.Transform.Parent);
        copy.SetActive(false);
        ChainSkillItem node = copy.GetComponent<ChainSkillItem>()!;
        chainItems.Add(node);
        return node;
    }

    /// <summary>
    /// Ready when the set's skills are: with fewer than four set weapons the counter must reach the set's size
    /// and each set weapon's button be ready; with four or more the counter alone must reach it. The glow shows
    /// while ready and no chain is pending.
    /// </summary>
    public void SetReadyChainSkill()
    {
        int total = weaponSet.Count;
        isReadyChainSkill = canHaveChainSkill && availableSkill >= total && (total >= 4 || CanChainSkill());
        effectButtonChainSkill?.SetActive(isReadyChainSkill && isCompletedChainSkill);
    }

    /// <summary>Every set weapon has a ready button.</summary>
    public bool CanChainSkill()
    {
        int ready = 0;
        foreach (SkillItem item in items)
        {
            if (item.isReady && weaponSet.Contains(item.weaponID)) ready++;
        }
        return ready >= weaponSet.Count;
    }

    /// <summary>The chain button: opens the panel when a chain is ready and none is pending.</summary>
    public void ClickChainSkill()
    {
        if (!isReadyChainSkill || !isCompletedChainSkill) return;
        BlockSkillOfAllHero(null);
        isCompletedChainSkill = false;
        isTutorial = IsTutorial();
        BattleState.SetTimeScale(CHAIN_TIME_SCALE);
        SetSprite(chainSkillBG, spriteChainSkillBG, 1);
        StartChainSkill();
        effectButtonChainSkill?.SetActive(false);
    }

    /// <summary>Each hero's node is pickable exactly when its button is shown and ready; the count starts at 05.</summary>
    public void StartChainSkill()
    {
        foreach (ChainSkillItem node in chainItems)
        {
            SkillItem? button = ButtonOf(node.heroType);
            node.SetSelectable(node.activeSelf && button is { isReady: true, isStopped: false } && button.SceneObject.ActiveSelf);
        }
        chainSkillSelected.Clear();
        ResetLineMatch();
        isChainSkillProcessing = true;
        timeCurrent = 0f;
        timeCountDown = CHAIN_COUNT_DOWN;
        SetTimeCountDownChainSkill(timeCountDown);
        objectChainSkill?.SetActive(true);
    }

    public void SetTimeCountDownChainSkill(int time)
    {
        if (textResult != null) textResult.ShowFormat(CountFormat, time);
    }

    /// <summary>One frame of the open panel: the count-down on real time, and the mouse drawing the path.</summary>
    private void Processing()
    {
        if (!isChainSkillProcessing) return;
        timeCurrent += Engine.Time.UnscaledDeltaTime;
        // The tutorial's chain waits for the player: its count-down holds.
        if (timeCurrent >= 1f && !isTutorial)
        {
            timeCurrent = 0f;
            timeCountDown--;
            if (timeCountDown < 0)
            {
                SetTimeOutChainSkill();
                return;
            }
            SetTimeCountDownChainSkill(timeCountDown);
        }
        InputState input = Engine.Input;
        if (input.PointerPressed && !isDrag && CanDraw) BeginDrawing(input.PointerPosition);
        // A button let go outside the window may never report its release: found up, it ends the drawing as one.
        if (isDrag && (input.PointerReleased || !input.PointerHeld)) EndDrawing();
        else if (isDrag && CanDraw) Drag();
    }

    private void BeginDrawing(Vector2 pointer)
    {
        isDrag = true;
        if (dragEffect != null)
        {
            dragEffect.MoveTo(TrailPoint(pointer));
            dragEffect.trail?.Clear();
            dragEffect.SceneObject.SetActive(true);
        }
        // The mouse may rest on a node before the press: that node starts the path.
        foreach (ChainSkillItem node in chainItems)
        {
            if (node.isHovered && node.activeSelf) node.OnEntered();
        }
    }

    /// <summary>The trail follows the mouse.</summary>
    public void Drag() => dragEffect?.MoveTo(TrailPoint(Engine.Input.PointerPosition));

    private void EndDrawing()
    {
        StopDrawing();
        CheckChainSkill();
    }

    private void StopDrawing()
    {
        isDrag = false;
        dragEffect?.SceneObject.SetActive(false);
    }

    private Vector2 TrailPoint(Vector2 pointer) => pointer + new Vector2(0f, deltaDragEffectY);

    /// <summary>A node joined the path: its weapon is picked and the line runs through it.</summary>
    public void AddSkill(ChainSkillItem node)
    {
        chainSkillSelected.Add(node.weaponID);
        if (node.SceneObject.RectTransform is { } rect) SetPosition(rect.AnchoredPosition);
    }

    public void SetPosition(Vector2 position)
    {
        listPositionLine.Add(position);
        if (lineRenderer == null) return;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(listPositionLine);
    }

    public void ResetLineMatch()
    {
        listPositionLine.Clear();
        lineRenderer?.Points.Clear();
    }

    public void ClearChainSkill()
    {
        chainSkillSelected.Clear();
        canChainSkill = false;
    }

    public void BlockChainSkill(bool isBlocked)
    {
        foreach (ChainSkillItem node in chainItems) node.BlockSkill(isBlocked);
    }

    public int GetNumberSkillSelected() => chainSkillSelected.Count;

    /// <summary>The mouse was let go: a chain closes the panel, any other path is discarded and may be drawn again.</summary>
    public void CheckChainSkill()
    {
        if (chainSkillSelected.Count == 0) return;
        BlockChainSkill(true);
        canChainSkill = ChainPath.IsChainSkillExists(chainSkillSelected, weaponSet);
        if (canChainSkill)
        {
            OnResultChainSkill(true);
            return;
        }
        ResetLineMatch();
        BlockChainSkill(false);
        ClearChainSkill();
    }

    public void OnResultChainSkill(bool isSucced)
    {
        isChainSkillProcessing = false;
        if (textResult != null) textResult.Content = isSucced ? TEXT_CHAIN_SKILL : TEXT_FAILED;
        if (!isSucced)
        {
            SetSprite(chainSkillBG, spriteChainSkillBG, 0);
            ResetSkillFailed();
        }
        closeRoutine = RunAgain(closeSteps);
    }

    /// <summary>The count ran out: nothing fires and every ready skill starts a full cool-down.</summary>
    public void SetTimeOutChainSkill()
    {
        SetSprite(chainSkillBG, spriteChainSkillBG, 0);
        if (textResult != null) textResult.Content = TEXT_TIME_OUT;
        isChainSkillProcessing = false;
        StopDrawing();
        ClearChainSkill();
        ResetLineMatch();
        ResetSkillFailed();
        closeRoutine = RunAgain(closeSteps);
    }

    /// <summary>Every button with a weapon stops being ready; the chain's count goes down by one for each.</summary>
    public void ResetSkillFailed()
    {
        foreach (SkillItem item in items)
        {
            if (item.weaponID < 0) continue;
            if (!item.isStopped) item.SetUsed();
            LowerChainCount();
        }
        SetReadyChainSkill();
    }

    /// <summary>The close wait of the chain panel, kept so a path's result starts no new routine; a result while one waits starts the wait again.</summary>
    private sealed class CloseSteps(SkillGroup group) : RoutineSteps(group)
    {
        protected override object? Step(int index)
        {
            if (index == 0) return group.BeginClose();
            group.Close();
            return End;
        }
    }

    private Wait BeginClose()
    {
        amountSkillInChain = chainSkillSelected.Count;
        if (waitForCloseChainSkill == null || waitForCloseChainSkill.Duration != timeClosePanel) waitForCloseChainSkill = Wait.RealSeconds(timeClosePanel);
        return waitForCloseChainSkill;
    }

    private void Close()
    {
        if (canChainSkill) banners?.ShowChainSkillEffect();
        objectChainSkill?.SetActive(false);
        BattleState.SetTimeScale(1f);
        ResetLineMatch();
        BlockChainSkill(false);
        UseChainSkill();
        BlockSkillOfAllHero(null);
        closeRoutine = null;
        if (!isTutorial) return;
        isTutorial = false;
        TutorialManager.s_Instance?.DragCompleted();
    }

    /// <summary>
    /// Fires the chain in this frame, past the fire queue: for each pick the node still ready with that weapon
    /// posts its class's skill event flagged as a chain, and its skill is used. A pick whose hero fell while
    /// the path was drawn fires nothing. The set's chain buffs follow the first fire.
    /// </summary>
    public void UseChainSkill()
    {
        bool fired = false;
        foreach (int weapon in chainSkillSelected)
        {
            ChainSkillItem? node = ReadyNodeOf(weapon);
            if (node == null)
            {
                LowerChainCount();
                continue;
            }
            node.isSelected = false;
            this.PostEvent(node.eventID, ChainFlag.True);
            SetSkillToUsed(weapon);
            fired = true;
        }
        chainSkillSelected.Clear();
        if (fired) SceneObject.FindFirst<IChainSkillBuffs>()?.BuffWhenChainSKill();
    }

    private ChainSkillItem? ReadyNodeOf(int weapon)
    {
        foreach (ChainSkillItem node in chainItems)
        {
            if (node.isReady && node.weaponID == weapon) return node;
        }
        return null;
    }

    private SkillItem? ButtonOf(ClassType classType)
    {
        foreach (SkillItem item in items)
        {
            if (item.heroType == classType && item.SceneObject.ActiveSelf) return item;
        }
        return null;
    }

    private void LowerChainCount()
    {
        if (amountInChain > 0) amountSkillInChain = amountInChain - 1;
    }

    /// <summary>A fallen hero's node can no longer be picked, and a chain already drawn through it fires nothing for it.</summary>
    private void StopChainNode(ClassType classType)
    {
        foreach (ChainSkillItem node in chainItems)
        {
            if (node.heroType == classType && node.activeSelf) node.SetSelectable(false);
        }
    }

    private void SetChainButtonPlay(bool auto)
    {
        SetReadyChainSkill();
        if (imageButtonChainSkill != null && spriteButtonChainSkill.Length > 1) imageButtonChainSkill.Sprite = spriteButtonChainSkill[auto ? 0 : 1];
        buttonChainSkill?.SetInteractable(!auto);
    }

    /// <summary>The battle ended: the panel closes without firing and the trail goes with it.</summary>
    private void CloseChainAtGameOver()
    {
        if (closeRoutine != null) StopRoutine(closeRoutine);
        closeRoutine = null;
        StopDrawing();
        isChainSkillProcessing = false;
        objectChainSkill?.SetActive(false);
    }

    private static void SetSprite(Image? image, string[] sprites, int index)
    {
        if (image != null && index < sprites.Length) image.Sprite = sprites[index];
    }
}
