using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Game.Data;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The tutorial director: the tutorials' saved states, the one tutorial that runs at a time, when a
/// tutorial becomes available (a map won, a level reached, a button shown, a clan joined), and the
/// flags through which the battle behaves differently while a tutorial runs. Created once at start-up,
/// it lives for the whole run. The content and its scripts come from <see cref="ITutorialProcessors"/>,
/// the record from <see cref="ITutorialRecord"/>.
/// </summary>
internal sealed partial class TutorialManager : Singleton<TutorialManager>, ILoadDone
{
    public const float OPEN_PANEL_DELAY = 1f;

    public event Action<ButtonTutorialData>? OnSetButton;
    public event Action<Vector3, Vector3, TutorialID>? OnSetHandDrag;
    public event Action? OnDragCompleted;

    /// <summary>A click on the highlight, raised through <see cref="ClickButtonTutorial"/>; the overlay answers it.</summary>
    public event Action? OnClickButtonTutorial;

    /// <summary>The tutorials, in the order of every search; set at start-up from the content.</summary>
    public Tutorial[] tutorialList = [];

    /// <summary>While true the battle touch control ignores touches and the hero screen ignores drags.</summary>
    public bool stopDrag;

    /// <summary>Where the drag hand of the first battle points before a monster stands there.</summary>
    public Vector3 monsterPosition = new(4f, 0f, 19f);
    public Vector3 startDragWeaponPosition;
    public Vector3 endDragWeaponPosition;
    /// <summary>Where a hero-unlock battle brings its new hero in: the left edge of the battle floor.</summary>
    public Vector3 clericPosition = new(-12f, 5f, 20f);

    /// <summary>The tap effect the pointing hands show; the overlay hands over its own.</summary>
    public SceneObject? effectClickButton;

    /// <summary>The cleric's appearance effect; the cleric tutorial's processor puts a fresh copy of it under the director.</summary>
    public SceneObject? effectClericAppear;

    /// <summary>The trail behind the drag hand; the overlay hands over its own.</summary>
    public Trail? trail;

    /// <summary>False while a tutorial battle holds the map's own waves; it reads true outside a tutorial.</summary>
    public DataProperty<bool> completedTutorial = new(true);
    public DataProperty<bool> secondMoveTutorial = new(false);
    public DataProperty<bool> continueTutorial = new(false);
    public DataProperty<bool> stopHeroMoveCenter = new(false);
    public DataProperty<bool> moveHeroToCenterMap = new(false);
    public DataProperty<bool> startChainSkill = new(false);

    /// <summary>Shared with the assassin mini-boss: it clears this when it hides and waits until it is true again (the player tracked it down).</summary>
    public bool trackAssassinInMap;

    /// <summary>Shared with the assassin mini-boss: set while it hides; the map sends monsters meanwhile.</summary>
    public bool spawnMonsterInMap;

    private List<TutorialDataSave> tutorialSaveList = new();
    private readonly ButtonTutorialData highlighted = new();
    private TutorialID currentID = TutorialID.Non;
    private bool ignored;
    private ITutorialProcessor? running;
    private TutorialID tutorialPending = TutorialID.Non;
    private Action? onPlayGame;

    /// <summary>True from the start of the first-battle tutorial until it completes; the pause panel then keeps the battle.</summary>
    public bool isNeedCompleted { get; set; }

    /// <summary>While false the device back key does nothing.</summary>
    public bool canUseBackKey { get; set; } = true;

    /// <summary>The tutorial whose processor was created last; <see cref="TutorialID.Non"/> once a completion is saved.</summary>
    public TutorialID currentTutorialID => currentID;

    /// <summary>The running processor, if any.</summary>
    public ITutorialProcessor? processor => running;

    /// <summary>Tutorials are switched off on this device.</summary>
    public bool isIgnored => ignored;

    /// <summary>A processor exists, is processing and tutorials are on.</summary>
    public bool hasTutorial => running is { processing: true } && !ignored;

    protected override void OnCreateInstance()
    {
        ignored = Engine.Settings.Has(GameConfig.KEY_IGNORE_TUTORIAL);
        this.RegisterListenerChangeGameState(GameState.PlayGame, onPlayGame = OnPlayGame);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onPlayGame != null) this.RemoveListenerChangeGameState(GameState.PlayGame, onPlayGame);
    }

    /// <summary>After the record is loaded: copies the saved states in, rebuilds the saved list, and starts the next tutorial.</summary>
    public void LoadDone()
    {
        if (SceneObject.FindFirst<ITutorialProcessors>() is { } content) tutorialList = content.Tutorials.ToArray();
        ITutorialRecord? record = SceneObject.FindFirst<ITutorialRecord>();
        tutorialSaveList = record?.tutorialCompletedList ?? new();
        foreach (TutorialDataSave save in tutorialSaveList.Where(s => s.tutorialID is TutorialID.JoinClan or TutorialID.Clan))
        {
            save.isCompleted = true;
            save.isUnlocked = true;
        }
        SyncToLocal();
        SyncToServer();
        ignored = Engine.Settings.Has(GameConfig.KEY_IGNORE_TUTORIAL);
        CheckHasTutorial();
        if (record is { isInClan: true }) UnlockSpecialTutorial(TutorialSpecial.Clan);
    }

    private void SyncToLocal()
    {
        foreach (TutorialDataSave save in tutorialSaveList)
        {
            if (tutorialList.FirstOrDefault(t => t.tutorialID == save.tutorialID) is not { } tutorial) continue;
            tutorial.isCompleted = save.isCompleted;
            tutorial.isUnlocked = save.isUnlocked;
        }
    }

    private void SyncToServer()
    {
        tutorialSaveList.Clear();
        foreach (Tutorial tutorial in tutorialList.Where(t => t.isUnlocked))
        {
            AddTutorial(tutorial);
        }
        SyncData();
    }

    /// <summary>Switches tutorials off on this device from the next start.</summary>
    public void IgnoreTutorial()
    {
        Engine.Settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 1);
        Engine.Settings.Save();
    }

    /// <summary>Switches tutorials on again from the next start.</summary>
    public void AddTutorial()
    {
        Engine.Settings.Delete(GameConfig.KEY_IGNORE_TUTORIAL);
        Engine.Settings.Save();
    }

    /// <summary>Starts the pending tutorial, or else the first unlocked one not completed.</summary>
    public void CheckHasTutorial()
    {
        if (ignored) return;
        if (tutorialPending != TutorialID.Non)
        {
            int pending = Array.FindIndex(tutorialList, t => t.tutorialID == tutorialPending);
            if (pending >= 0)
            {
                CheckTutorialType(tutorialList[pending].tutorialID, pending);
                tutorialPending = TutorialID.Non;
                return;
            }
        }
        int next = Array.FindIndex(tutorialList, t => t.isUnlocked && !t.isCompleted);
        if (next >= 0) CheckTutorialType(tutorialList[next].tutorialID, next);
    }

    /// <summary>Creates the processor of the tutorial at this position of the list; it replaces the running one.</summary>
    public void CheckTutorialType(TutorialID tutorialID, int index)
    {
        if (SceneObject.FindFirst<ITutorialProcessors>() is not { } content) return;
        currentID = tutorialID;
        running = content.Create(tutorialList[index]);
    }

    /// <summary>Makes this processor the running one, as the content would create it.</summary>
    public void UseProcessor(ITutorialProcessor processor)
    {
        currentID = processor.tutorialID;
        running = processor;
    }

    /// <summary>The unlock condition of the first tutorial with this id, else of the first tutorial.</summary>
    public TutorialUnlockCondition GetCondition(TutorialID tutorialID) =>
        (tutorialList.FirstOrDefault(t => t.tutorialID == tutorialID) ?? tutorialList[0]).condition;

    /// <summary>A map was won: the tutorials it names unlock, and the first of them starts when none runs.</summary>
    public void UnlockTutorial(ContinentType continentUnlocked, int levelUnlocked) => Unlock(t => t.Unlock(continentUnlocked, levelUnlocked));

    /// <summary>The player reached a level: the level-gated tutorials up to it unlock.</summary>
    public void UnlockTutorial(int levelUnlocked) => Unlock(t => t.Unlock(levelUnlocked));

    private void Unlock(Func<Tutorial, bool> unlocks)
    {
        if (ignored) return;
        for (int i = 0; i < tutorialList.Length; i++)
        {
            Tutorial tutorial = tutorialList[i];
            if (!unlocks(tutorial)) continue;
            AddTutorial(tutorial);
            if (running is not { processing: true }) CheckTutorialType(tutorial.tutorialID, i);
        }
        SyncData();
    }

    /// <summary>The clan tutorial, offered until the next launch; nothing is saved here.</summary>
    public void UnlockSpecialTutorial(TutorialSpecial special)
    {
        if (special != TutorialSpecial.Clan) return;
        for (int i = 0; i < tutorialList.Length; i++)
        {
            Tutorial tutorial = tutorialList[i];
            if (tutorial.tutorialID != TutorialID.Clan || tutorial.isUnlocked) continue;
            tutorialSaveList.Add(new TutorialDataSave { tutorialID = TutorialID.Clan, isCompleted = tutorial.isCompleted });
            if (running is not { processing: true }) CheckTutorialType(tutorial.tutorialID, i);
        }
    }

    /// <summary>Writes the record whole (nothing is written while a tutorial step has suspended saving).</summary>
    public void SyncData() => SceneObject.FindFirst<ITutorialRecord>()?.SyncData();

    /// <summary>Every saved entry of the tutorial is marked completed and the record saved.</summary>
    public void SaveTutorialCompleted(TutorialID tutorialID)
    {
        currentID = TutorialID.Non;
        foreach (TutorialDataSave save in tutorialSaveList.Where(s => s.tutorialID == tutorialID))
        {
            save.isCompleted = true;
        }
        SyncData();
    }

    /// <summary>Appends the tutorial's saved entry; no save by itself.</summary>
    public void AddTutorial(Tutorial tutorial) =>
        tutorialSaveList.Add(new TutorialDataSave { tutorialID = tutorial.tutorialID, isCompleted = tutorial.isCompleted, isUnlocked = tutorial.isUnlocked });

    /// <summary>The running tutorial is this one, is processing, and tutorials are on; asked in battle frames, so it takes no array.</summary>
    public bool CheckCurrentTutorial(TutorialID tutorialID) => hasTutorial && running!.tutorialID == tutorialID;

    /// <summary>The running tutorial is one of these, is processing, and tutorials are on.</summary>
    public bool CheckCurrentTutorial(params TutorialID[] tutorialIDList) =>
        hasTutorial && Array.IndexOf(tutorialIDList, running!.tutorialID) >= 0;

    public void SetCompletedTutorial(bool value)
    {
        completedTutorial.Value = value;
        canUseBackKey = value;
    }

    public void ForceCompleted()
    {
        SetCompletedTutorial(true);
        canUseBackKey = false;
    }

    public void SetAllowBackey(bool value) => canUseBackKey = value;

    /// <summary>Shows the cleric's appearance effect at this point.</summary>
    public void SetActiveEffectClericAppear(Vector3 position)
    {
        if (effectClericAppear == null) return;
        effectClericAppear.Transform.Position = position;
        effectClericAppear.SetActive(false);
        effectClericAppear.SetActive(true);
    }

    /// <summary>Opens the panel one second of game time from now.</summary>
    public Routine OpenPanel(PanelID panelID) => WaitForSomething(Wait.Seconds(OPEN_PANEL_DELAY), () => this.PostEventOpenPanel(panelID, false, 0));

    /// <summary>Closes the panel at once.</summary>
    public void ClosePanel(PanelID panelID) => this.PostEventClosePanel(panelID, false, 0);

    /// <summary>A routine on the director that waits, then runs the callback.</summary>
    public Routine WaitForSomething(Wait wait, Action callback) => StartRoutine(WaitThen(wait, callback));

    private static System.Collections.IEnumerator WaitThen(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
