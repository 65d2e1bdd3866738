using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The story dialogues, built from the tables once loading is done and kept for the whole run. Decides
/// when a campaign map shows its opening and closing dialogue, remembers the last one shown on the
/// device ("Dialogue") and asks the dialogue panel to show one. While <see cref="isShowingDialogue"/> is
/// true monsters hold still and the result screen waits; it opens once a closing dialogue ends.
/// </summary>
internal sealed class DialogueManager : Singleton<DialogueManager>, ILoadDone, IDialogueShowing, IMapDialogue
{
    public const string KEY_DIALOUGE = "Dialogue";

    /// <summary>Builds tried in all: the first, the one after the second table batch, and one retry.</summary>
    public const int MAX_BUILDS = 3;

    /// <summary>The built dialogues, one per dialogue row in table order; none before the first build.</summary>
    public CombinationDialogueBox[]? dialogueManager;

    /// <summary>The tables the dialogues are built from; the loaded ones unless set.</summary>
    public CSVLoad? tables;

    private Action? onGameOver;
    private int builtCount;
    private int askedId;

    /// <summary>A won map's closing dialogue is on screen; the result screen opens when it ends.</summary>
    private bool closingAfterWin;

    /// <summary>The observable flag behind <see cref="isShowingDialogue"/>; monsters listen to it.</summary>
    public DataProperty<bool> isShowDialogue { get; } = new(false);

    /// <summary>Raised with whether the dialogue may be skipped (map dialogues) or reports to the tutorial (false).</summary>
    public event Action<bool>? OnShowDialogue;

    public int amountDialogue => builtCount;

    /// <summary>The id of the dialogue asked for last.</summary>
    public int indexDialogue => askedId;

    public bool isShowingDialogue
    {
        get => isShowDialogue.Value;
        set
        {
            isShowDialogue.Value = value;
            if (value || !closingAfterWin) return;
            closingAfterWin = false;
            this.PostEventOpenPanel(PanelID.GameOver, false, 0);
        }
    }

    protected override void OnCreateInstance() => this.RegisterListenerChangeGameState(GameState.Victory, onGameOver = OnGameOver);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onGameOver != null) this.RemoveListenerChangeGameState(GameState.Victory, onGameOver);
    }

    public void LoadDone() => InitData();

    /// <summary>
    /// Builds the dialogues. A failed build loads the second table batch and builds again; one that still
    /// fails is tried once more and then logged with its table and row, keeping what was built before.
    /// </summary>
    public void InitData()
    {
        CSVLoad source = tables ?? CSVLoad.Instance;
        for (int build = 1; ; build++)
        {
            try
            {
                dialogueManager = DialogueBuild.Build(source);
                builtCount = dialogueManager.Length;
                return;
            }
            catch (TableDataException error)
            {
                if (build >= MAX_BUILDS)
                {
                    CommonDebug.LogError($"The dialogues could not be built: {error.Message}");
                    return;
                }
                if (build == 1) source.LoadDataToScriptableObjects();
            }
        }
    }

    /// <summary>Marks a dialogue as showing and asks the panel for it; tutorials pass false, map dialogues true.</summary>
    public void ShowDialogue(int dialougeID, bool skipable)
    {
        // The scene's panel for it may be among the parts the scene builds after its first frame.
        Engine.Scenes.BuildLaterParts();
        isShowingDialogue = true;
        askedId = dialougeID;
        OnShowDialogue?.Invoke(skipable);
    }

    /// <summary>The lines of the dialogue asked for last; none before the first build or for an id the tables do not hold.</summary>
    public DialogueBox[] GetDialogueBoxList() =>
        dialogueManager is { } built && askedId >= 0 && askedId < built.Length ? built[askedId].dialogueBoxList : [];

    public void CheckMapHasDialogue()
    {
        if (isShowingDialogue || MapDataManager.s_Instance is not { HasMapChosen: true } maps) return;
        int id = maps.GetIndexDialouge();
        if (id == -1 || id == LastShown()) return;
        ShowDialogue(id, true);
        SaveDialogue(id);
    }

    public void CheckMapHasDialogueEnd()
    {
        if (isShowingDialogue || !IsQuestMode() || MapDataManager.s_Instance is not { HasMapChosen: true } maps) return;
        int id = maps.GetIndexDialougeEnd();
        if (id == -1 || id == LastShown()) return;
        closingAfterWin = true;
        ShowDialogue(id, true);
        SaveDialogue(id);
    }

    public void OnGameOver() => CheckMapHasDialogueEnd();

    public bool IsQuestMode() => GameContainer.s_Instance?.gameModeSelected == GameMode.QuestMode;

    public void SaveDialogue(int indexDialogue)
    {
        Engine.Settings.SetInt(KEY_DIALOUGE, indexDialogue);
        Engine.Settings.Save();
    }

    private int LastShown() => Engine.Settings.GetInt(KEY_DIALOUGE, -1);
}
