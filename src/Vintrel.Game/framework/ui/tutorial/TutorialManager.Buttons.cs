using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>The director's button side: buttons announcing themselves, the highlight, the drag hand and the weapon drag.</summary>
internal sealed partial class TutorialManager
{
    private Component? weaponCell;
    private Canvas? weaponCanvas;

    /// <summary>The hero screen's weapon cell that the weapon-drag step shows.</summary>
    public Component? itemWeapon => weaponCell;

    /// <summary>The button being highlighted.</summary>
    public ButtonTutorialData buttonTutorialData => highlighted;

    /// <summary>A button with a tutorial id is shown; a tutorial may start from it, or take it now or for a later step.</summary>
    public void RegisterButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack)
    {
        if (buttonTutorialID == ButtonTutorialID.Non || CheckAutoUnlock(buttonTutorialID, callBack)) return;
        if (hasTutorial && running!.RegisterButtonTutorial(buttonTutorialID, callBack)) canUseBackKey = false;
    }

    /// <summary>A tutorial that starts from this button interrupts the running one; true when it took the button.</summary>
    private bool CheckAutoUnlock(ButtonTutorialID buttonTutorialID, Action callBack)
    {
        if (ignored) return false;
        int index = Array.FindIndex(tutorialList, t => t.IsAutoUnlock() && t.IsStepExist(buttonTutorialID));
        if (index < 0) return false;
        tutorialPending = currentID;
        CheckTutorialType(tutorialList[index].tutorialID, index);
        if (running == null || !running.RegisterButtonTutorial(buttonTutorialID, callBack)) return false;
        canUseBackKey = false;
        return true;
    }

    /// <summary>A button is hidden; the running tutorial forgets it (and a highlight up on it comes down).</summary>
    public void RemoveButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack)
    {
        if (!hasTutorial) return;
        running!.RemoveButtonTutorial(buttonTutorialID, callBack);
    }

    /// <summary>The button's answer to its callback: it becomes the highlighted target.</summary>
    public void SetButtonClickable(ButtonTutorialID buttonTutorialID, Component? imageButton, Action callback, bool isOverlay)
    {
        highlighted.SetData(buttonTutorialID, imageButton, isOverlay, callback);
        OnSetButton?.Invoke(highlighted);
        SetShowDialouge(true);
    }

    /// <summary>The highlighted button was clicked: the flag comes down first, so a dialogue of the next step keeps it up.</summary>
    public void NextButton()
    {
        SetShowDialouge(false);
        running?.OnNextStep();
    }

    public bool IsButtonOverlay() => highlighted.isOverlay;

    /// <summary>The player clicked the highlight.</summary>
    public void ClickButtonTutorial() => OnClickButtonTutorial?.Invoke();

    /// <summary>Shows the drag hand moving from start to end.</summary>
    public void SetHandDrag(Vector3 start, Vector3 end)
    {
        if (ignored) return;
        SetShowDialouge(true);
        stopDrag = false;
        OnSetHandDrag?.Invoke(start, end, currentID);
        if (IsButtonOverlay()) effectClickButton?.SetActive(false);
    }

    /// <summary>The weapon drag of the hero screen, for the chain-skill and the craft tutorials.</summary>
    public void SetButtonDrag(TutorialID tutorialID)
    {
        if (tutorialID is TutorialID.Chainskill or TutorialID.CraftUpgrade) StartRoutine(SetDragWeapon());
    }

    private IEnumerator SetDragWeapon()
    {
        yield return Wait.Until(() => weaponCell != null && weaponCell.SceneObject.ActiveInHierarchy);
        RaiseWeaponCell();
        SetHandDrag(startDragWeaponPosition, endDragWeaponPosition);
    }

    /// <summary>The weapon cell gets a canvas of its own above the shade.</summary>
    private void RaiseWeaponCell()
    {
        if (weaponCell == null || weaponCell.SceneObject.GetComponent<Canvas>() != null) return;
        weaponCanvas = weaponCell.SceneObject.AddComponent<Canvas>();
        weaponCanvas.OverrideSorting = true;
        weaponCanvas.SortingLayer = (int)SortingLayer.Tutorial;
        weaponCanvas.SortingOrder = 1;
    }

    /// <summary>The chain-skill drag in battle: the overlay shows its guide.</summary>
    public void SetDragChainSkill()
    {
        startChainSkill.Value = true;
        SetHandDrag(Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Keeps the list cell that the weapon-drag step shows.</summary>
    public void SetItemWeapon(Component cell) => weaponCell = cell;

    public Vector3 GetItemPosition() => weaponCell?.Transform.Position ?? Vector3.Zero;

    /// <summary>Presses the kept weapon cell, as the player's pointer would.</summary>
    public void StartDragItem()
    {
        if (weaponCell is IPointerDownHandler cell) cell.OnPointerDown(new PointerEvent());
    }

    /// <summary>Releases the kept weapon cell.</summary>
    public void EndDragItem()
    {
        if (weaponCell is IPointerUpHandler cell) cell.OnPointerUp(new PointerEvent());
    }

    /// <summary>The hero screen equipped the dragged weapon.</summary>
    public void EquipWeaponCompleted()
    {
        if (weaponCanvas != null && Exists(weaponCanvas)) Destroy(weaponCanvas);
        weaponCanvas = null;
        DragCompleted();
    }

    /// <summary>A drag the tutorial asked for is done (a weapon drag, or a chain skill in battle).</summary>
    public void DragCompleted()
    {
        if (!hasTutorial) return;
        stopDrag = false;
        running!.OnDragCompleted();
        SetDragCompleted();
    }

    /// <summary>Hides the hand.</summary>
    public void SetDragCompleted()
    {
        if (OnDragCompleted == null) return;
        OnDragCompleted.Invoke();
        SetShowDialouge(false);
    }
}
