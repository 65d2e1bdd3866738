using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The running tutorial's step machine, as the director forwards the game's reports to it.</summary>
internal interface ITutorialProcessor
{
    TutorialID tutorialID { get; }

    bool processing { get; set; }

    /// <summary>At a battle start: whether this battle is the tutorial's (it then resets itself for it).</summary>
    bool CheckMapHasTutorial();

    void FinishLevel();

    void SetHero(Component hero);

    void OnHeroMoveCenterCompleted(ClassType heroType);

    void OnHeroMoveCenterMapCompleted();

    void OnDragHeroCompleted(bool monsterDetected);

    void OnRemoveMonster();

    /// <summary>A button announces itself; true when the tutorial took it.</summary>
    bool RegisterButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack);

    void RemoveButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack);

    void OnNextStep();

    void OnDragCompleted();

    void OnCompletedDialouge();
}
