using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The first battle: the player drags the knight across the field, then onto a monster, while the map's
/// own waves wait and the script places the monsters. Its steps follow the order of the events below.
/// </summary>
internal sealed class TutorialControlHero : TutorialProcessor
{
    public const float HERO_KINGHT_DAMAGE_TUTORIAL = 4000f;

    private bool isFirstMove;
    private bool isSecondMove;
    private bool isFinish;
    private Vector3 monsterPlace;
    private Transform? monsterFollowed;
    private Transform? heroFollowed;
    private readonly object knightAtCenter = Boxes<ClassType>.Of(ClassType.Knight);
    private readonly WaitThenSteps afterMapDialogue;
    private readonly WaitThenSteps firstMonsterLater;
    private readonly WaitThenSteps nextStepLater;
    private readonly WaitThenSteps secondGroupLater;
    private readonly WaitThenSteps lastStepLater;

    public TutorialControlHero(Tutorial tutorial) : base(tutorial)
    {
        monsterPlace = Director.monsterPosition;
        Director.isNeedCompleted = true;
        afterMapDialogue = new WaitThenSteps(Director, Wait.Until(NoDialogueShowing), ShowStepAndHud);
        firstMonsterLater = KeptWait(WAIT_FOR_HERO_MOVE, FirstMonsterComes);
        nextStepLater = KeptWait(WAIT_FOR_HERO_MOVE, NextStep);
        secondGroupLater = KeptWait(WAIT_FOR_HERO_MOVE, SecondGroupComes);
        lastStepLater = KeptWait(WAIT_FOR_HERO_MOVE, LastStep);
    }

    public bool IsFirstMove => isFirstMove;

    public bool IsSecondMove => isSecondMove;

    public bool IsFinish => isFinish;

    /// <summary>The battle gate keeps this tutorial's step and monster group.</summary>
    public override void OnGamePlay()
    {
    }

    public override void SetHero(Component hero)
    {
        base.SetHero(hero);
        heroFollowed = hero.Transform;
    }

    public void SetFirstMonster(Vector3 position)
    {
        monsterPlace = position;
        monsterFollowed = null;
    }

    /// <summary>
    /// The knight at its place: the step's dialogue (once the map's opening lines are over), the HUD a
    /// second later. Another hero (a player who owns more) gets its skill button as outside a tutorial.
    /// </summary>
    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        if (heroType != ClassType.Knight)
        {
            Director.PostEvent(EventID.HeroAtCenter, Boxes<ClassType>.Of(heroType));
            return;
        }
        if (heroKnight is { } knight) heroFollowed = knight.Transform;
        isStopDrag = true;
        afterMapDialogue.Run();
    }

    private static bool NoDialogueShowing() => DialogueManager.s_Instance is not { isShowingDialogue: true };

    private void ShowStepAndHud()
    {
        ShowDialogue();
        OpenPanelPlay();
    }

    /// <summary>After each dialogue: a drag step lets the player drag; any other step blocks it, and one without a button passes.</summary>
    public override void ShowButtonTutorial()
    {
        base.ShowButtonTutorial();
        if (tutorialData.isDragButton)
        {
            isStopDrag = false;
            return;
        }
        isStopDrag = true;
        if (tutorialData.buttonTutorialID == ButtonTutorialID.Non) NextStep();
    }

    public override void SetHandDrag() => Director.SetHandDrag(heroFollowed?.Position ?? Vector3.Zero, monsterFollowed?.Position ?? monsterPlace);

    /// <summary>The first release counts anywhere; the second only on a monster; later ones are ignored.</summary>
    public override void OnDragHeroCompleted(bool monsterDetected)
    {
        if (!isFirstMove)
        {
            isFirstMove = true;
            DragCompleted();
            firstMonsterLater.Run();
            return;
        }
        if (isSecondMove || !monsterDetected) return;
        isSecondMove = true;
        isStopDrag = true;
        Director.secondMoveTutorial.Value = false;
        if (heroKnight is { } knight)
        {
            heroDamage = knight.baseProperties.damage;
            knight.baseProperties.damage = HERO_KINGHT_DAMAGE_TUTORIAL;
        }
        DragCompleted();
        secondGroupLater.Run();
    }

    /// <summary>The first monster runs in; the hand will point at it.</summary>
    private void FirstMonsterComes()
    {
        Director.secondMoveTutorial.Value = true;
        SpawnMonsterTutorial(0f);
        if (monster is { } first) monsterFollowed = first.Transform;
        nextStepLater.Run();
    }

    private void SecondGroupComes()
    {
        SpawnMonsterTutorial(0f);
        lastStepLater.Run();
    }

    private void LastStep()
    {
        NextStep();
        Director.PostEvent(EventID.HeroAtCenter, knightAtCenter);
        isFinish = true;
    }

    public override void OnRemoveAllMonster()
    {
        if (!isFinish) return;
        CompletedTutorial();
        if (heroKnight is { } knight) knight.baseProperties.damage = heroDamage;
    }

    public override void CompletedTutorial()
    {
        CurrentTutorial.isCompleted = true;
        Director.isNeedCompleted = false;
        base.CompletedTutorial();
        isStopDrag = false;
    }
}
