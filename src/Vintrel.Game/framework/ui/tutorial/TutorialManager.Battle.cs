using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The director's battle side: the gate at each battle start and the battle's reports forwarded to the running tutorial.</summary>
internal sealed partial class TutorialManager
{
    /// <summary>At every battle start: a tutorial battle holds the map's waves; any other battle switches the running tutorial off.</summary>
    public void OnPlayGame()
    {
        weaponCell = null;
        // A battle left while an assassin hid sends no monsters into the next one.
        spawnMonsterInMap = false;
        trackAssassinInMap = false;
        if (running == null)
        {
            SetCompletedTutorial(true);
            ReleaseHeroes();
            return;
        }
        stopDrag = true;
        if (!ignored && running.CheckMapHasTutorial())
        {
            SetCompletedTutorial(false);
            startChainSkill.Value = false;
            return;
        }
        SetCompletedTutorial(true);
        stopDrag = false;
        ReleaseHeroes();
    }

    /// <summary>An ordinary battle: no hold a tutorial battle left behind keeps its heroes from fighting.</summary>
    private void ReleaseHeroes()
    {
        secondMoveTutorial.Value = false;
        continueTutorial.Value = false;
        stopHeroMoveCenter.Value = false;
        moveHeroToCenterMap.Value = false;
    }

    /// <summary>A newly reached campaign map was won.</summary>
    public void FinishLevel() => running?.FinishLevel();

    /// <summary>A player hero was enabled.</summary>
    public void SetHero(Component hero)
    {
        if (hasTutorial) running!.SetHero(hero);
    }

    /// <summary>A hero reached the battle centre; outside a tutorial the heroes take up the battle.</summary>
    public void MoveCenterCompleted(ClassType heroType)
    {
        if (hasTutorial)
        {
            running!.OnHeroMoveCenterCompleted(heroType);
            return;
        }
        stopDrag = false;
        this.PostEvent(EventID.HeroAtCenter, Boxes<ClassType>.Of(heroType));
    }

    public void OnHeroMoveCenterMapCompleted()
    {
        if (hasTutorial) running!.OnHeroMoveCenterMapCompleted();
    }

    /// <summary>A touch drag of a hero ended, on a monster or on the ground.</summary>
    public void CompletedControlHero(bool monsterDeteted)
    {
        if (hasTutorial && currentID == TutorialID.ControlHero) running!.OnDragHeroCompleted(monsterDeteted);
    }

    /// <summary>A tutorial monster died.</summary>
    public void RemoveCharacterTutorial()
    {
        if (hasTutorial) running!.OnRemoveMonster();
    }

    /// <summary>Every hero of the battle takes its closest enemy as target.</summary>
    public void SetNewTargetForHero() => SceneObject.FindFirst<IHeroTargets>()?.TargetClosestEnemies();

    /// <summary>Skill hits deal a thousand times their damage in the first battle.</summary>
    public bool IsControlHero() => currentID == TutorialID.ControlHero;

    public void CompletedDialogue()
    {
        if (hasTutorial) running!.OnCompletedDialouge();
    }

    /// <summary>Sets the dialogue flag the game reads, and holds drags while it is up.</summary>
    public void SetShowDialouge(bool isShowing)
    {
        if (SceneObject.FindFirst<IDialogueShowing>() is { } dialogues) dialogues.isShowingDialogue = isShowing;
        stopDrag = isShowing;
    }
}
