using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>The shipped tutorial list, read once from its tables against the loaded dialogue table, and the script that plays each tutorial.</summary>
internal sealed class TutorialContent : Component, ITutorialProcessors
{
    public const string RESOURCE_PREFIX = "Vintrel.Game.tutorial.";

    private Tutorial[]? tutorials;

    /// <summary>The dialogue rows the steps may name; the loaded table's unless set.</summary>
    public int? dialogueCount;

    /// <summary>The effects the scripts show through the director on this object.</summary>
    protected override void OnCreate()
    {
        if (SceneObject.GetComponent<TutorialManager>() is { effectClericAppear: null } director) director.effectClericAppear = ClericAppearEffect.Build(SceneObject.Transform);
    }

    public IReadOnlyList<Tutorial> Tutorials => tutorials ??= Shipped(dialogueCount ?? CSVLoad.s_Instance?.dialogueData?.lstDialouge.Length ?? 0);

    /// <summary>The shipped tables read into a new list.</summary>
    public static Tutorial[] Shipped(int dialogueCount)
    {
        var resources = new BuiltInResources();
        resources.Register(typeof(TutorialContent).Assembly);
        string Text(string table) => resources.GetText(RESOURCE_PREFIX + table);
        return TutorialFile.Read(Text(TutorialFile.TUTORIALS), Text(TutorialFile.STEPS), Text(TutorialFile.MONSTERS), dialogueCount);
    }

    public ITutorialProcessor Create(Tutorial tutorial) => tutorial.tutorialID switch
    {
        TutorialID.ControlHero => new TutorialControlHero(tutorial),
        TutorialID.CraftUpgrade => new CratfUpgradeTutorial(tutorial),
        TutorialID.Chainskill => new ChainskillTutorial(tutorial),
        TutorialID.UnlockCleric => new TutorialUnlockCleric(tutorial),
        TutorialID.UnlockArcher => new TutorialUnlockArcher(tutorial),
        TutorialID.UnlockAssasin => new TutorialUnlockAssassin(tutorial),
        TutorialID.UnlockMage => new TutorialUnlockMage(tutorial),
        _ => new NomalTutorial(tutorial),
    };
}
