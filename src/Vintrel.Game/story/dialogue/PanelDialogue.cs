using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// Shows the dialogue the manager asks for: two portraits that take turns as the speaker changes, a name
/// plate on the speaker's side and a board on which each line is typed word by word (one word every
/// 0.07 s of real time). Typing stops after each sentence that ends inside a line until a click; a click
/// while typing shows the whole line, the next goes on, and after the last line a click closes the panel;
/// skip closes it once a line has begun. Closing clears the showing flag through the tutorial director;
/// a tutorial dialogue (not skippable) reports its end to the tutorial once the closing animation has ended.
/// </summary>
internal sealed class PanelDialogue : BasePanel
{
    public const float WORD_SECONDS = 0.07f;
    public const float OPEN_DELAY = 1f;
    public const float SLIDE_SECONDS = 0.4f;
    public const float SWAP_SECONDS = 0.1f;
    public const float INDICATOR_FADE = 0.3f;

    public SceneObject? gameObjectRaycaster;
    public Image? imageHasDialogue;

    /// <summary>The portraits, by speaker value.</summary>
    public AnimSkeletonCharacterController?[] characterBoneList = [];
    public Transform? parentBoneList;
    public Transform? parentBoneLeft;
    public Transform? parentBoneRight;
    public RectTransform? rectCharacterLeft;
    public RectTransform? rectCharacterRight;
    public RectTransform? rectTextBoard;
    public RectTransform? rectBoardName;
    public float hidePosCharacterLeftX;
    public float showPosCharacterLeftX;
    public float hidePosCharacterRightX;
    public float showPosCharacterRightX;
    public float hidePosTextBoardY;
    public float showPosTextBoardY;
    public float leftPosBoardNameX;
    public float rightPosBoardNameX;
    public Label? textDialogue;
    public Label? textNameChar;

    private readonly Wait waitForLoadText = Wait.RealSeconds(WORD_SECONDS);
    private readonly Wait waitForLoadContent = Wait.RealSeconds(OPEN_DELAY);
    private readonly TypedSentence typed = new();
    private readonly Side left = new(true);
    private readonly Side right = new(false);
    private Wait? waitForClick;
    private Action<bool>? onShow;
    private Action? hideIndicator;
    private DialogueManager? manager;
    private DialogueBox[] lines = [];
    private Routine? loadText;
    private DialogueCharacterType currentCharacter = DialogueCharacterType.Limit;
    private bool indicatorShown;

    /// <summary>The next new speaker goes left.</summary>
    private bool isLeftCharacter = true;

    /// <summary>The line on screen.</summary>
    public int indexDialogue { get; private set; }

    /// <summary>The line on screen is fully shown.</summary>
    public bool isLoadDone { get; private set; } = true;

    /// <summary>False while typing waits for a click after a sentence.</summary>
    public bool isContinueLoadText { get; private set; } = true;

    /// <summary>A line has begun, so the panel may close.</summary>
    public bool closeAble { get; private set; }

    public bool isSkipable { get; private set; }

    /// <summary>A dialogue is running (from the request until the panel starts closing).</summary>
    public bool isShowDialogue { get; private set; }

    public DialogueCharacterType leftCharacter => left.lastType;

    public DialogueCharacterType rightCharacter => right.lastType;

    public AnimSkeletonCharacterController? leftPortrait => left.portrait;

    public AnimSkeletonCharacterController? rightPortrait => right.portrait;

    protected override void OnCreate()
    {
        base.OnCreate();
        waitForClick = Wait.Until(() => isContinueLoadText);
        hideIndicator = () => imageHasDialogue?.SceneObject.SetActive(false);
        left.hidden = () => PutBack(left);
        right.hidden = () => PutBack(right);
        manager = DialogueManager.s_Instance;
        if (manager != null) manager.OnShowDialogue += onShow = OnShowDialogue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onShow != null && DialogueManager.s_Instance is { } kept) kept.OnShowDialogue -= onShow;
    }

    /// <summary>Ignored while a dialogue runs.</summary>
    public override void SetActive(bool isActive)
    {
        if (isShowDialogue) return;
        base.SetActive(isActive);
    }

    public void OnShowDialogue(bool skipable)
    {
        gameObjectRaycaster?.SetActive(true);
        isSkipable = skipable;
        base.SetActive(true);
        isShowDialogue = true;
        StartRoutine(Begin());
    }

    private IEnumerator Begin()
    {
        yield return waitForLoadContent;
        SetActivePanel(true);
        lines = manager?.GetDialogueBoxList() ?? [];
        isLeftCharacter = true;
        left.Clear();
        right.Clear();
        currentCharacter = DialogueCharacterType.Limit;
        indexDialogue = 0;
        isLoadDone = true;
        isContinueLoadText = true;
        ResetIndicator();
        if (textDialogue != null) textDialogue.Content = string.Empty;
        if (textNameChar != null) textNameChar.Content = string.Empty;
        if (lines.Length == 0)
        {
            SetActivePanel(false);
            yield break;
        }
        if (rectTextBoard == null)
        {
            ShowDialogue(0);
            yield break;
        }
        Slide(rectTextBoard, showPosTextBoardY, SLIDE_SECONDS, vertical: true).OnComplete(() => ShowDialogue(0));
    }

    /// <summary>Shows line <paramref name="index"/>: its speaker, name and the typing of its text.</summary>
    public void ShowDialogue(int index)
    {
        indexDialogue = index;
        closeAble = true;
        DialogueBox line = lines[index];
        ShowCharacter(line.character, line.characterAnimIndex);
        if (textNameChar != null) textNameChar.Content = line.name;
        StopRoutine(loadText);
        loadText = null;
        typed.Build(line.sentence.Trim());
        if (typed.Count == 0 || textDialogue == null)
        {
            isLoadDone = true;
            return;
        }
        loadText = StartRoutine(LoadText());
    }

    private IEnumerator LoadText()
    {
        isLoadDone = false;
        // The whole line is laid out once; each word shows more of its letters.
        textDialogue!.Content = typed.Whole;
        textDialogue.VisibleLetters = 0;
        for (int i = 0; i < typed.Count; i++)
        {
            textDialogue.VisibleLetters = typed.LettersAfter(i);
            if (typed.StopsAfter(i))
            {
                isContinueLoadText = false;
                SetActiveImageHasDialogue(true);
                yield return waitForClick;
            }
            yield return waitForLoadText;
        }
        textDialogue.VisibleLetters = -1;
        isLoadDone = true;
        isContinueLoadText = true;
        SetActiveImageHasDialogue(indexDialogue < lines.Length - 1);
    }

    /// <summary>The click on the board: resumes after a sentence, finishes the line, goes on, or closes after the last line.</summary>
    public void ClickNextSentence()
    {
        if (!isContinueLoadText)
        {
            isContinueLoadText = true;
            return;
        }
        if (!isLoadDone)
        {
            StopRoutine(loadText);
            loadText = null;
            textDialogue!.VisibleLetters = -1;
            isLoadDone = true;
            return;
        }
        if (indexDialogue < lines.Length - 1)
        {
            ShowDialogue(indexDialogue + 1);
            return;
        }
        if (closeAble) SetActivePanel(false);
    }

    public void ClickSkipDialogue()
    {
        isLoadDone = false;
        if (closeAble) SetActivePanel(false);
    }

    public void CompletedDialogue()
    {
        if (closeAble) SetActivePanel(false);
    }

    public override void Closing()
    {
        base.Closing();
        isShowDialogue = false;
        closeAble = false;
        isContinueLoadText = true;
        StopAllRoutines();
        loadText = null;
        ResetIndicator();
        SlideOut(left);
        SlideOut(right);
        if (rectTextBoard != null) Slide(rectTextBoard, hidePosTextBoardY, SLIDE_SECONDS, vertical: true);
        if (TutorialManager.s_Instance is { } tutorial) tutorial.SetShowDialouge(false);
        else if (manager != null) manager.isShowingDialogue = false;
    }

    public override void Closed()
    {
        base.Closed();
        gameObjectRaycaster?.SetActive(false);
        if (!isSkipable) TutorialManager.s_Instance?.CompletedDialogue();
    }

    /// <summary>The speaker of a new line takes the side whose turn it is; the same speaker going on changes nothing.</summary>
    private void ShowCharacter(DialogueCharacterType type, int animIndex)
    {
        if (type == currentCharacter) return;
        currentCharacter = type;
        Side side = isLeftCharacter ? left : right;
        isLeftCharacter = !isLeftCharacter;
        if (side.lastType == type)
        {
            SetSide(side, animIndex);
            return;
        }
        side.lastType = type;
        side.placed = false;
        RectTransform? frame = Frame(side);
        if (frame == null)
        {
            PutBack(side);
            SetSide(side, animIndex);
            return;
        }
        Slide(frame, side.isLeft ? hidePosCharacterLeftX : hidePosCharacterRightX, SWAP_SECONDS, vertical: false)
            .OnComplete(() =>
            {
                PutBack(side);
                SetSide(side, animIndex);
            });
    }

    /// <summary>Moves the name plate to the side, brings the side's portrait in when it has none, plays the expression and sets the focus.</summary>
    private void SetSide(Side side, int animIndex)
    {
        if (rectBoardName != null) Slide(rectBoardName, side.isLeft ? leftPosBoardNameX : rightPosBoardNameX, SWAP_SECONDS, vertical: false);
        if (!side.placed)
        {
            side.placed = true;
            int index = (int)side.lastType;
            side.portrait = index >= 0 && index < characterBoneList.Length ? characterBoneList[index] : null;
            RectTransform? frame = Frame(side);
            if (frame != null)
            {
                frame.SceneObject.SetActive(true);
                Slide(frame, side.isLeft ? showPosCharacterLeftX : showPosCharacterRightX, SLIDE_SECONDS, vertical: false);
            }
            if (side.portrait != null)
            {
                side.portrait.Transform.SetParent(side.isLeft ? parentBoneLeft : parentBoneRight, false);
                side.portrait.Transform.LocalPosition = Vector3.Zero;
                side.portrait.SceneObject.SetActive(true);
            }
        }
        side.portrait?.SetAnimation(animIndex);
        side.portrait?.Tint(true);
        (side.isLeft ? right : left).portrait?.Tint(false);
    }

    private void SlideOut(Side side)
    {
        RectTransform? frame = Frame(side);
        if (frame == null)
        {
            PutBack(side);
            return;
        }
        Slide(frame, side.isLeft ? hidePosCharacterLeftX : hidePosCharacterRightX, SLIDE_SECONDS, vertical: false).OnComplete(side.hidden!);
    }

    /// <summary>Hides the side's frame and puts its portrait back among the unused ones.</summary>
    private void PutBack(Side side)
    {
        Frame(side)?.SceneObject.SetActive(false);
        if (side.portrait != null && parentBoneList != null) side.portrait.Reset(parentBoneList);
        side.portrait = null;
    }

    private RectTransform? Frame(Side side) => side.isLeft ? rectCharacterLeft : rectCharacterRight;

    /// <summary>A real-time slide of one coordinate, stopping any slide still running on the element.</summary>
    private ValueTween<float> Slide(RectTransform rect, float to, float seconds, bool vertical)
    {
        Engine.Tweens.Kill(rect);
        ValueTween<float> tween = vertical ? Engine.Tweens.MoveAnchoredY(rect, to, seconds) : Engine.Tweens.MoveAnchoredX(rect, to, seconds);
        tween.SetRealTime();
        return tween;
    }

    /// <summary>Fades the more-text indicator in or out (game time); nothing when it is already so.</summary>
    private void SetActiveImageHasDialogue(bool show)
    {
        if (imageHasDialogue == null || show == indicatorShown) return;
        indicatorShown = show;
        Engine.Tweens.Kill(imageHasDialogue);
        if (show)
        {
            imageHasDialogue.SceneObject.SetActive(true);
            Engine.Tweens.Recolor(imageHasDialogue, Color.White, INDICATOR_FADE);
            return;
        }
        Engine.Tweens.Recolor(imageHasDialogue, Color.White with { A = 0f }, INDICATOR_FADE).OnComplete(hideIndicator!);
    }

    private void ResetIndicator()
    {
        indicatorShown = false;
        if (imageHasDialogue == null) return;
        Engine.Tweens.Kill(imageHasDialogue);
        imageHasDialogue.Color = Color.White with { A = 0f };
        imageHasDialogue.SceneObject.SetActive(false);
    }

    /// <summary>One side of the panel: the speaker type last placed there, whether a portrait stands there and which.</summary>
    private sealed class Side(bool isLeft)
    {
        public readonly bool isLeft = isLeft;
        public DialogueCharacterType lastType = DialogueCharacterType.Limit;
        public bool placed;
        public AnimSkeletonCharacterController? portrait;
        public Action? hidden;

        /// <summary>No portrait stands on the side; the type last placed there is kept.</summary>
        public void Clear()
        {
            placed = false;
            portrait = null;
        }
    }
}
