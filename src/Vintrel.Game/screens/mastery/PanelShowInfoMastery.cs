using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The node detail: the proposed level with its price and the value before and after, raised and
/// lowered level by level (holding a button repeats it every 0.1 s after 1 s). The proposal stands in
/// the live record while the detail is open; OK pays it, Cancel undoes it, and so does closing the
/// screen or the application with the detail still open.
/// </summary>
internal sealed class PanelShowInfoMastery : Component, IUnsavedEdits
{
    public const string NOTICE_UNLOCK = "Please unlock {0} !";
    public const string NOTICE_MAX_LEVEL = "Get Max Level !";
    public const string CONNECT_SYMBOL = " & ";
    public const string NOTICE_GOLD = "You don't have enough Gold";
    public const string NOTICE_SKILL_POINT = "You don't have enough Masteries";
    public const float TIME_WAIT_START = 1.0f;
    public const float TIME_WAIT_NEXT_STEP = 0.1f;
    public const string AMOUNT_FORMAT = "#,##0";

    public PanelMastery? panelMastery;
    public ButtonMultiAction? btnOK;
    public ButtonMultiAction? btnSub;
    public ButtonMultiAction? btnAdd;
    public Label? txtTitle;
    public Label? txtDescription;
    public Label? txtCurrValue;
    public Label? txtNextValue;
    public Label? inputField;
    public Label? txtGoldRequire;
    public Label? txtSkillPoint;
    public Label? txtNotice;

    private Mastery? mastery;
    private int currentValue;
    private int tmpValue;
    private int goldTmp;
    private int skillPointTmp;
    private bool canChange;
    private bool repeated;
    /// <summary>A proposal stands in the live record: from the opening until OK or Cancel.</summary>
    private bool editing;
    private float countTime;
    private float deltaTime;
    private Action? actionExecute;
    private Routine? co;
    private readonly List<string> fatherNames = new();

    /// <summary>The proposed level.</summary>
    public int TmpValue => tmpValue;

    /// <summary>The price from the saved level to the proposed one.</summary>
    public (int gold, int skillPoint) Price => (goldTmp, skillPointTmp);

    public bool IsOpen => SceneObject.ActiveSelf;

    private static MasteryController Controller => MasteryController.s_Instance ?? throw new InvalidOperationException("The mastery screen needs the mastery controller.");

    protected override void OnEnable() => InitData();

    protected override void OnDisable() => TouchUp();

    protected override void OnFrame() => UpdateMe();

    /// <summary>What the detail shows when it opens: the saved level, and the proposal of one more.</summary>
    public void InitData()
    {
        var controller = Controller;
        controller.isPressedCancel = false;
        mastery = controller.CurrentMastery;
        editing = mastery != null;
        if (mastery == null) return;
        currentValue = tmpValue = controller.GetLevel(mastery.id);
        deltaTime = Engine.Time.UnscaledDeltaTime;
        GetInfoForUI();
        if (controller.stateSkillPoint == StateSkillPoint.LockedByFather) ShowNotice(string.Format(CultureInfo.InvariantCulture, NOTICE_UNLOCK, FatherNames()));
        if (tmpValue < mastery.amountUpMax)
        {
            AddSkillPoint();
            return;
        }
        ShowNotice(NOTICE_MAX_LEVEL);
        if (inputField != null) inputField.Content = mastery.amountUpMax.ToString(CultureInfo.InvariantCulture);
        SetStateButtonsWhenUnchange();
    }

    private void GetInfoForUI()
    {
        if (txtNotice != null) txtNotice.SceneObject.SetActive(false);
        Set(txtTitle, mastery!.name);
        Set(txtDescription, mastery.description);
        Set(txtCurrValue, Value(currentValue));
        CountAndSetTextNextValue();
    }

    /// <summary>One more level: raised in the live record when it is affordable, allowed and within the maximum.</summary>
    public void AddSkillPoint()
    {
        var controller = Controller;
        ResetStateButtons();
        tmpValue++;
        CountAndSetTextNextValue();
        if (controller.CheckEnoughFinance(goldTmp, skillPointTmp))
        {
            if (tmpValue <= mastery!.amountUpMax)
            {
                if (!controller.CheckFatherUnlocked(mastery))
                {
                    SetStateButtonsWhenUnchange();
                    return;
                }
                controller.UpSkillPoint();
                CountAndSetTextNextValue();
                return;
            }
            ShowNotice(NOTICE_MAX_LEVEL);
        }
        else
        {
            ShowNotice(controller.financeInMastery == FinanceInMastery.Gold ? NOTICE_GOLD : NOTICE_SKILL_POINT);
        }
        tmpValue--;
        CountAndSetTextNextValue();
        SetStateButtonsWhenCantUp();
    }

    /// <summary>One level less, never below the saved level + 1.</summary>
    public void SubSkillPoint()
    {
        if (txtNotice != null) txtNotice.SceneObject.SetActive(false);
        ResetStateButtons();
        if (tmpValue - 1 > currentValue)
        {
            tmpValue--;
            Controller.DownSkillPoint();
        }
        CountAndSetTextNextValue();
    }

    public void CountAndSetTextNextValue()
    {
        (goldTmp, skillPointTmp) = MasteryController.PriceBetween(mastery!, currentValue, tmpValue);
        Set(txtGoldRequire, goldTmp.ToString(AMOUNT_FORMAT, CultureInfo.InvariantCulture));
        Set(txtSkillPoint, skillPointTmp.ToString(AMOUNT_FORMAT, CultureInfo.InvariantCulture));
        Set(txtNextValue, Value(tmpValue));
        Set(inputField, tmpValue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Pays the proposal, reports the skill points spent and closes with the level-up effect.</summary>
    public void ButtonOK()
    {
        if (mastery == null) return;
        int spent = skillPointTmp;
        editing = false;
        Controller.UpgradeSkillPoint(goldTmp, spent);
        currentValue = tmpValue;
        panelMastery?.RefreshPanel();
        Close();
        QuestManager.s_Instance?.SetNumberRequireCompleted([(int)QuestPlaceType.User, (int)QuestUserCollectType.SkillPoint, spent]);
        AnalyticsController.s_Instance?.LogEventByValue(AnalyticsEvent.MasteryUp, mastery.id);
    }

    /// <summary>Undoes the proposal and closes without the level-up effect.</summary>
    public void ButtonCancel()
    {
        UndoUnsavedEdits();
        panelMastery?.RefreshPanel();
        Close();
    }

    private void Close()
    {
        SetStateButtonsWhenUnchange();
        if (panelMastery != null) panelMastery.ExecuteFadePanel(SceneObject, false);
        else SceneObject.SetActive(false);
    }

    /// <summary>Cancel's undo, once: the proposal goes back to the saved level.</summary>
    public void UndoUnsavedEdits()
    {
        if (mastery == null || !editing) return;
        editing = false;
        var controller = Controller;
        controller.isPressedCancel = true;
        controller.ResetToCurrentState();
        tmpValue = currentValue;
    }

    public void TouchAddSkillPoint() => Touch(AddSkillPoint);

    public void TouchSubSkillPoint() => Touch(SubSkillPoint);

    /// <summary>A click runs one step, unless the press that ends in it has been repeating.</summary>
    public void ClickAdd()
    {
        if (!repeated) AddSkillPoint();
    }

    public void ClickSub()
    {
        if (!repeated) SubSkillPoint();
    }

    public void TouchUp()
    {
        if (co != null) StopRoutine(co);
        co = null;
        canChange = false;
        countTime = 0f;
    }

    public void UpdateMe()
    {
        if (!canChange || actionExecute == null) return;
        countTime += deltaTime;
        if (countTime <= TIME_WAIT_NEXT_STEP) return;
        countTime = 0f;
        repeated = true;
        actionExecute();
    }

    private void Touch(Action step)
    {
        TouchUp();
        repeated = false;
        actionExecute = step;
        co = StartRoutine(WaitToRepeat());
    }

    private IEnumerator WaitToRepeat()
    {
        yield return Wait.RealSeconds(TIME_WAIT_START);
        canChange = true;
    }

    private void ResetStateButtons() => SetButtons(true, true, true);

    private void SetStateButtonsWhenUnchange() => SetButtons(false, false, false);

    private void SetStateButtonsWhenCantUp()
    {
        if (btnAdd != null) btnAdd.Interactable = false;
    }

    private void SetButtons(bool ok, bool sub, bool add)
    {
        if (btnOK != null) btnOK.Interactable = ok;
        if (btnSub != null) btnSub.Interactable = sub;
        if (btnAdd != null) btnAdd.Interactable = add;
    }

    private string FatherNames()
    {
        fatherNames.Clear();
        var nodes = Controller.Nodes;
        foreach (int father in mastery!.idFather ?? []) fatherNames.Add(nodes[father].name);
        return string.Join(CONNECT_SYMBOL, fatherNames);
    }

    private string Value(int level) => mastery!.GetValueByLevelUpgrade(level).ToString(CultureInfo.InvariantCulture);

    private void ShowNotice(string text)
    {
        if (txtNotice == null) return;
        txtNotice.Content = text;
        txtNotice.SceneObject.SetActive(true);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null) label.Content = text;
    }
}
