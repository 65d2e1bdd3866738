/*
 * Lets tests run the director and the overlay without a real tutorial. It decides nothing itself:
 * calls from the director end up as text in reports, in the order they came, and the buttons
 * offered to it wait in a dictionary. A test steers it by setting processing or isTutorialBattle.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Story;

/// <summary>A running tutorial that keeps every button it is shown and counts the reports it gets.</summary>
internal sealed class StubProcessor(TutorialID id) : ITutorialProcessor
{
    public readonly Dictionary<ButtonTutorialID, Action> buttons = new();
    public readonly List<string> reports = new();

    public TutorialID tutorialID => id;

    public bool processing { get; set; } = true;

    public bool isTutorialBattle;

    /// <summary>
    /// The answer is also stored in processing, so asking about a map where isTutorialBattle is
    /// false stops this tutorial from processing.
    /// </summary>
    public bool CheckMapHasTutorial() => processing = isTutorialBattle;

    public void FinishLevel() => reports.Add(nameof(FinishLevel));

    public void SetHero(Component hero) => reports.Add(nameof(SetHero));

    public void OnHeroMoveCenterCompleted(ClassType heroType) => reports.Add("AtCenter " + heroType);

    public void OnHeroMoveCenterMapCompleted() => reports.Add("AtMapCenter");

    public void OnDragHeroCompleted(bool monsterDetected) => reports.Add("Drag " + monsterDetected);

    public void OnRemoveMonster() => reports.Add("MonsterDied");

    /// <summary>
    /// A button registered twice keeps only its latest callback, and no button is ever refused.
    /// </summary>
    public bool RegisterButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack)
    {
        buttons[buttonTutorialID] = callBack;
        return true;
    }

    /// <summary>
    /// Removal goes by id alone: the callback is not compared, and an unknown id changes nothing.
    /// </summary>
    public void RemoveButtonTutorial(ButtonTutorialID buttonTutorialID, Action callBack) => buttons.Remove(buttonTutorialID);

    public void OnNextStep() => reports.Add(nameof(OnNextStep));

    public void OnDragCompleted() => reports.Add(nameof(OnDragCompleted));

    public void OnCompletedDialouge() => reports.Add(nameof(OnCompletedDialouge));
}
