using System.Collections;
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
    private Func<Vector3> monsterTransfrom;
    private Func<Vector3> heroTransfrom = () => Vector3.Zero;

    public TutorialControlHero(Tutorial tutorial) : base(tutorial)
    {
        Vector3 first = Director.monsterPosition;
        monsterTransfrom = () => first;
        Director.isNeedCompleted = true;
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
        heroTransfrom = () => hero.Transform.Position;
    }

    public void SetFirstMonster(Vector3 position) => monsterTransfrom = () => position;

    /// <summary>
    /// The knight at its place: the step's dialogue (once the map's opening lines are over), the HUD a
    /// second later. Another hero (a player who owns more) gets its skill button as outside a tutorial.
    /// </summary>
    public override void OnHeroMoveCenterCompleted(ClassType heroType)
    {
        if (heroType != ClassType.Knight)
        {
            Director.PostEvent(EventID.HeroAtCenter, heroType);
            return;
        }
        if (heroKnight is { } knight) heroTransfrom = () => knight.Transform.Position;
        isStopDrag = true;
        Director.StartRoutine(AfterMapDialogue());
    }

    private IEnumerator AfterMapDialogue()
    {
        yield return Wait.Until(() => DialogueManager.s_Instance is not { isShowingDialogue: true });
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

    public override void SetHandDrag() => Director.SetHandDrag(heroTransfrom(), monsterTransfrom());

    /// <summary>The first release counts anywhere; the second only on a monster; later ones are ignored.</summary>
    public override void OnDragHeroCompleted(bool monsterDetected)
    {
        if (!isFirstMove)
        {
            isFirstMove = true;
            DragCompleted();
            WaitForSomething(WAIT_FOR_HERO_MOVE, () =>
            {
                Director.secondMoveTutorial.Value = true;
                SpawnMonsterTutorial(0f);
                if (monster is { } first) monsterTransfrom = () => first.Transform.Position;
                WaitForSomething(WAIT_FOR_HERO_MOVE, NextStep);
            });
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
        WaitForSomething(WAIT_FOR_HERO_MOVE, () =>
        {
            SpawnMonsterTutorial(0f);
            WaitForSomething(WAIT_FOR_HERO_MOVE, () =>
            {
                NextStep();
                Director.PostEvent(EventID.HeroAtCenter, ClassType.Knight);
                isFinish = true;
            });
        });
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
