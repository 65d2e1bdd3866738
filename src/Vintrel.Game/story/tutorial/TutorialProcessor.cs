using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Story;

/// <summary>
/// Plays one tutorial: keeps its current step, collects the callbacks of the buttons that announce
/// themselves, shows each step's dialogue, highlight or drag hand through the director, moves on when
/// the highlight is clicked or the drag is done, and when the steps run out opens the tutorial's pack
/// and records the completion. Its timed work runs as routines on the director.
/// </summary>
internal partial class TutorialProcessor : ITutorialProcessor
{
    // The key's default comparer is taken with the processor, so a step's first look-up makes nothing.
    private readonly Dictionary<ButtonTutorialID, Action> callbackList = new(EqualityComparer<ButtonTutorialID>.Default);
    private readonly Action setHandDrag;
    private Tutorial currentTutorial;

    /// <summary>The current step.</summary>
    protected TutorialData tutorialData;

    /// <summary>The tutorial finished; no more buttons are taken.</summary>
    protected bool isCompleted;

    public TutorialProcessor(Tutorial tutorial)
    {
        currentTutorial = tutorial;
        setHandDrag = SetHandDrag;
        tutorialData = tutorial.GetTutorialData();
        GetTutorialData();
        processing = true;
        // One group's spawning made ahead; more are made only when groups spawn at the same time.
        if (TutorialManager.s_Instance is { } director) groupSpawns.Add(new GroupSpawn(this, director));
    }

    protected static TutorialManager Director => TutorialManager.s_Instance!;

    protected Tutorial CurrentTutorial => currentTutorial;

    public TutorialData CurrentStep => tutorialData;

    public bool processing { get; set; }

    public TutorialID tutorialID => currentTutorial.tutorialID;

    /// <summary>Reads the current step; a step that stops saving suspends every save of the record.</summary>
    public virtual void GetTutorialData()
    {
        tutorialData = currentTutorial.GetTutorialData();
        if (tutorialData.canStopSyncData && ServerManager.s_Instance is { } server) server.stopSync = true;
    }

    /// <summary>A button announces itself: the current step's is used now, a startable one jumps there, any other is kept.</summary>
    public virtual bool RegisterButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack)
    {
        if (isCompleted) return false;
        if (buttonTutorialID == tutorialData.buttonTutorialID)
        {
            TakeButton(buttonTutorialID, callBack, CallbackSetButton);
            return true;
        }
        if (currentTutorial.IsStepExist(buttonTutorialID))
        {
            GetTutorialData();
            TakeButton(buttonTutorialID, callBack, callback => callback());
            return true;
        }
        AddToList(buttonTutorialID, callBack);
        return false;
    }

    private void TakeButton(ButtonTutorialID buttonTutorialID, Action callBack, Action<Action> highlight)
    {
        if (!tutorialData.hasDialogue)
        {
            highlight(callBack);
            return;
        }
        AddToList(buttonTutorialID, callBack);
        ShowDialogue();
    }

    public virtual void RemoveButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack) => callbackList.Remove(buttonTutorialID);

    public virtual void AddToList(ButtonTutorialID buttonTutorialID, Action callBack) => callbackList[buttonTutorialID] = callBack;

    /// <summary>Runs a button's callback: the button highlights itself through the director.</summary>
    public virtual void CallbackSetButton(Action callBack) => callBack();

    /// <summary>Shows the step's dialogue, which the player cannot skip.</summary>
    public virtual void ShowDialogue()
    {
        isStopDrag = true;
        if (tutorialData.hasDialogue) DialogueManager.s_Instance?.ShowDialogue(tutorialData.dialogueID, false);
    }

    public virtual void OnCompletedDialouge() => ShowButtonTutorial();

    /// <summary>Highlights the step's button when it has announced itself.</summary>
    public virtual void ShowButtonTutorial()
    {
        if (!callbackList.Remove(tutorialData.buttonTutorialID, out Action? callback)) return;
        CallbackSetButton(callback);
    }

    public virtual void OnNextStep() => NextStep();

    public virtual void OnDragCompleted()
    {
        if (tutorialData.isDragButton) OnNextStep();
    }

    /// <summary>Moves to the next step; when the steps run out the pack opens and the completion is saved.</summary>
    public virtual void NextStep()
    {
        callbackList.Remove(tutorialData.buttonTutorialID);
        if (currentTutorial.IsCompleted())
        {
            if (PackOf(currentTutorial.tutorialID) is { } pack) SceneObject.FindFirst<ISpecialPackOffers>()?.UnlockPackSpecial(pack, false, true);
            if (!currentTutorial.needFinishLevel) SaveCompletedTutorial();
            return;
        }
        GetTutorialData();
        if (callbackList.ContainsKey(tutorialData.buttonTutorialID))
        {
            if (tutorialData.hasDialogue) ShowDialogue();
            else ShowButtonTutorial();
        }
        else if (tutorialData.isDragButton)
        {
            if (tutorialData.hasDialogue)
            {
                AddToList(tutorialData.buttonTutorialID, setHandDrag);
                ShowDialogue();
            }
            else
            {
                SetHandDrag();
            }
        }
        else
        {
            OnStepWaits();
        }
    }

    /// <summary>The new step waits for its button to show; nothing in the base.</summary>
    protected virtual void OnStepWaits()
    {
    }

    /// <summary>The special pack a finished tutorial opens.</summary>
    public static TypeSpecialPack? PackOf(TutorialID tutorialID) => tutorialID switch
    {
        TutorialID.CraftUpgrade => TypeSpecialPack.StarterPack,
        TutorialID.UnlockArcher => TypeSpecialPack.TalvessasPack,
        TutorialID.UnlockAssasin => TypeSpecialPack.MoriandelsPack,
        TutorialID.UnlockMage => TypeSpecialPack.QuillanesPack,
        _ => null,
    };

    /// <summary>Shows the current drag step's hand; none in the base.</summary>
    public virtual void SetHandDrag()
    {
    }

    public virtual void DragCompleted()
    {
        Director.SetDragCompleted();
        isStopDrag = true;
    }

    /// <summary>At a battle start: only the map after the condition's, in a campaign battle, plays the tutorial.</summary>
    public virtual bool CheckMapHasTutorial()
    {
        var selection = SceneObject.FindFirst<IContinentSelection>();
        if (GameContainer.s_Instance?.gameModeSelected != GameMode.QuestMode || currentTutorial.isCompleted
            || currentTutorial.tutorialID == TutorialID.Non || selection == null)
        {
            processing = false;
            return false;
        }
        TutorialUnlockCondition condition = currentTutorial.condition;
        processing = selection.continentSelected == condition.continentUnlocked && selection.mapLevelSelected == condition.levelUnlocked + 1;
        if (processing) OnGamePlay();
        return processing;
    }

    /// <summary>The battle part starts over: routines stopped, the first monster group and the first step.</summary>
    public virtual void OnGamePlay()
    {
        Director.StopAllRoutines();
        ResetTutorital();
        ResetIndexTutorialData(0);
        totalEnemyTutorial = 0;
        countMonster = 0;
    }

    public virtual void ResetIndexTutorialData(int index)
    {
        currentTutorial.ResetIndexData(index);
        GetTutorialData();
    }

    public virtual void ResetTutorital() => currentTutorial.IndexMonsterInfo = 0;

    /// <summary>Records the completion: the saved entries marked completed, the tutorial off for good.</summary>
    public virtual void SaveCompletedTutorial()
    {
        Director.SaveTutorialCompleted(currentTutorial.tutorialID);
        currentTutorial.tutorialID = TutorialID.Non;
        processing = false;
        UnlockHero();
    }

    /// <summary>The tutorial's part is over: the battle goes on normally and, unless the map must be won first, the next tutorial starts.</summary>
    public virtual void CompletedTutorial()
    {
        isCompleted = true;
        Director.SetCompletedTutorial(true);
        if (currentTutorial.needFinishLevel) return;
        processing = false;
        Director.CheckHasTutorial();
        currentTutorial.tutorialID = TutorialID.Non;
    }

    /// <summary>A newly reached map was won: a tutorial that waits for it is completed now.</summary>
    public void FinishLevel()
    {
        if (!currentTutorial.needFinishLevel || !currentTutorial.IsCompleted()) return;
        currentTutorial.isCompleted = true;
        SaveWhenFinishLevel();
        Director.CheckHasTutorial();
    }

    public virtual void SaveWhenFinishLevel()
    {
        currentTutorial.isCompleted = true;
        SaveCompletedTutorial();
    }

    public bool NeedFinishLevel() => currentTutorial.needFinishLevel;

    public virtual void UnlockHero()
    {
    }

    protected bool isStopDrag
    {
        set => Director.stopDrag = value;
    }

    public void StopHeroMoveCenter(bool value) => Director.stopHeroMoveCenter.Value = value;

    public void BlockActionOfHero(bool value) => Director.continueTutorial.Value = value;

    public void SetHeroMoveCenterMap(bool value) => Director.moveHeroToCenterMap.Value = value;

    public Routine WaitForSomething(float seconds, Action callback) => Director.WaitForSomething(Wait.Seconds(seconds), callback);

    /// <summary>A wait of game time and then the action, made now and run again on the director by each <see cref="WaitThenSteps.Run"/>.</summary>
    protected static WaitThenSteps KeptWait(float seconds, Action then) => new(Director, Wait.Seconds(seconds), then);
}
