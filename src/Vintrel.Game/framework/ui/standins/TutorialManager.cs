using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The tutorial director as far as the shell needs it: the back-key switch and the button registry.
/// A running step takes a registered button and later calls it back to make it the one target.
/// </summary>
internal sealed class TutorialManager : Singleton<TutorialManager>
{
    private readonly Dictionary<ButtonTutorialID, Action> buttons = new();

    /// <summary>True once the tutorial is completed; until the tutorial exists it reads as completed.</summary>
    public DataProperty<bool> completedTutorial = new(true);

    /// <summary>Shared with the assassin mini-boss: it clears this when it hides and waits until it is true again (the player tracked it down).</summary>
    public bool trackAssassinInMap;

    /// <summary>Shared with the assassin mini-boss: set while it hides; the map sends monsters meanwhile.</summary>
    public bool spawnMonsterInMap;

    /// <summary>While false the device back key does nothing.</summary>
    public bool canUseBackKey = true;

    /// <summary>A step is running and has not been switched off.</summary>
    public bool isStepRunning;

    /// <summary>The first-battle tutorial (hero control) is the running one.</summary>
    public bool isControlHeroRunning;

    /// <summary>While true the hero screen starts no drag and moves or drops nothing.</summary>
    public bool stopDrag;

    /// <summary>The list cell the weapon-drag step shows, pressed and released through the hint.</summary>
    public Component? itemWeapon { get; private set; }

    public ButtonTutorialID currentButton { get; private set; } = ButtonTutorialID.Non;

    public Component? currentImage { get; private set; }

    public Action? currentCallback { get; private set; }

    public bool currentIsOverlay { get; private set; }

    public bool IsControlHero() => isControlHeroRunning;

    /// <summary>A hero reached its place in the battle; with no tutorial running its skill button shows.</summary>
    public void MoveCenterCompleted(ClassType heroType) => this.PostEvent(EventID.HeroAtCenter, heroType);

    public bool IsRegistered(ButtonTutorialID id) => buttons.ContainsKey(id);

    public void RegisterButtonTutorial(ButtonTutorialID buttonTutorialID, Action callback)
    {
        if (buttonTutorialID == ButtonTutorialID.Non) return;
        buttons[buttonTutorialID] = callback;
        if (isStepRunning) canUseBackKey = false;
    }

    /// <summary>The running step wants the button: it calls the button back.</summary>
    public bool ChooseButton(ButtonTutorialID buttonTutorialID)
    {
        if (!buttons.TryGetValue(buttonTutorialID, out var callback)) return false;
        callback();
        return true;
    }

    public void SetButtonClickable(ButtonTutorialID buttonTutorialID, Component? imageButton, Action callback, bool isOverlay)
    {
        currentButton = buttonTutorialID;
        currentImage = imageButton;
        currentCallback = callback;
        currentIsOverlay = isOverlay;
    }

    /// <summary>A map was won: the tutorials bound to it would start (none until the tutorial exists).</summary>
    public void UnlockTutorial(int continentUnlocked, int levelUnlocked)
    {
    }

    /// <summary>A level was finished: the running step would go on (none until the tutorial exists).</summary>
    public void FinishLevel()
    {
    }

    /// <summary>A weapon was equipped: a running weapon-drag step would end (none until the tutorial exists).</summary>
    public void EquipWeaponCompleted()
    {
    }

    /// <summary>The tutorial whose step runs; none until the tutorial exists.</summary>
    public TutorialID runningTutorial = TutorialID.Non;

    /// <summary>A step runs, tutorials are on, and the running tutorial is one of these.</summary>
    public bool CheckCurrentTutorial(params TutorialID[] tutorialIDList) => isStepRunning && Array.IndexOf(tutorialIDList, runningTutorial) >= 0;

    /// <summary>Keeps the list cell that the weapon-drag step shows.</summary>
    public void SetItemWeapon(Component cell) => itemWeapon = cell;

    /// <summary>Presses the kept weapon cell, as the player's pointer would.</summary>
    public void StartDragItem()
    {
        if (itemWeapon is IPointerDownHandler cell) cell.OnPointerDown(new PointerEvent());
    }

    /// <summary>Releases the kept weapon cell.</summary>
    public void EndDragItem()
    {
        if (itemWeapon is IPointerUpHandler cell) cell.OnPointerUp(new PointerEvent());
    }

    public void RemoveButtonTutorial(ButtonTutorialID buttonTutorialID, Action callback)
    {
        if (!isStepRunning) return;
        if (buttons.TryGetValue(buttonTutorialID, out var kept) && kept == callback) buttons.Remove(buttonTutorialID);
    }
}
