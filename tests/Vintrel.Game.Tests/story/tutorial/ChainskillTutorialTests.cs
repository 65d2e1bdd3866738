/*
 * Checks the chain-skill tutorial's step logic by building its processor over a made-up list of
 * steps, without playing the menus or a battle. The constructor makes sure a tutorial manager
 * exists and unlocks the three heroes; building a processor then reads step 0, which grants the
 * weapons and turns saving off. Tests that equip a weapon must therefore build the processor
 * first.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>The chain-skill tutorial's menu part: the three granted weapons and the lessons skipped for weapons already equipped.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ChainskillTutorialTests : IDisposable
{
    private readonly BlacksmithGame game = new();
    private readonly TutorialManager director;

    public ChainskillTutorialTests()
    {
        director = TutorialManager.s_Instance ?? new SceneObject("TutorialManager").AddComponent<TutorialManager>();
        foreach (ClassType hero in new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer }) game.Record.UnlockNewHero(hero, -1, CSVLoad.Instance);
    }

    public void Dispose()
    {
        // Building a processor leaves saving stopped on the shared server manager, so it is
        // switched back on before the game is disposed.
        if (ServerManager.s_Instance is { } server) server.stopSync = false;
        game.Dispose();
    }

    /// <summary>Menu steps 0–16, the step that stops saving first, then the battle part from step 17.</summary>
    private static Tutorial Chain()
    {
        var steps = Enumerable.Range(0, 21).Select(_ => new TutorialData { buttonTutorialID = ButtonTutorialID.ItemWeapon }).ToArray();
        steps[0].canStopSyncData = true;
        return new Tutorial { tutorialID = TutorialID.Chainskill, isUnlocked = true, tutorialDataList = steps };
    }

    private int Owned(int id) => game.OwnedWeapons.Count(w => w.id == id);

    /// <summary>
    /// Picks the first copy nobody wears. FindIndex gives -1 when there is no free copy, so the
    /// weapon must have been granted beforehand.
    /// </summary>
    private void Equip(ClassType classType, int id) => game.Record.ChooseWeapon(classType, game.OwnedWeapons.FindIndex(w => w.id == id && !w.isUsed));

    [Fact]
    public void Each_read_of_the_step_that_stops_saving_grants_the_three_weapons_again_and_saving_stays_off()
    {
        Tutorial tutorial = Chain();
        new ChainskillTutorial(tutorial);
        new ChainskillTutorial(tutorial); // made again: the step is read again

        foreach (int id in new[] { ChainskillTutorial.WEAPON_KNIGHT, ChainskillTutorial.WEAPON_CLERIC, ChainskillTutorial.WEAPON_ARCHER }) Assert.Equal(2, Owned(id));
        Assert.True(ServerManager.s_Instance!.stopSync);
    }

    /// <summary>
    /// Columns are knight equipped, cleric equipped, expected step. The knight's lesson takes steps
    /// 7 to 9 and the cleric's 10 to 12, so the knight alone skips to 10 and both skip to 13. The
    /// cleric alone changes nothing, because the knight's lesson comes first and is still due.
    /// </summary>
    public static TheoryData<bool, bool, int> Skips => new()
    {
        { false, false, 7 },
        { true, false, 10 },
        { false, true, 7 },
        { true, true, 13 },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void Reaching_step_7_skips_the_lessons_of_weapons_already_equipped(bool knightOnWeapon1, bool clericOnWeapon77, int expected)
    {
        Tutorial tutorial = Chain();
        var processor = new ChainskillTutorial(tutorial);
        if (knightOnWeapon1) Equip(ClassType.Knight, ChainskillTutorial.WEAPON_KNIGHT);
        if (clericOnWeapon77) Equip(ClassType.Cleric, ChainskillTutorial.WEAPON_CLERIC);

        // Starts one step short, so that NextStep is what arrives at 7 and triggers the skip. The
        // weapons have to be equipped before that call.
        tutorial.ResetIndexData(6);
        director.UseProcessor(processor);
        processor.NextStep();

        Assert.Equal(expected, tutorial.indexStepCompleted);
    }

    [Fact]
    public void A_battle_always_starts_the_battle_part_at_step_17()
    {
        Tutorial tutorial = Chain();
        var processor = new ChainskillTutorial(tutorial);
        // The 0 passed in does not decide the result: the index still ends at the start of the
        // battle part.
        processor.ResetIndexTutorialData(0);
        Assert.Equal(ChainskillTutorial.INDEX_TUTORIAL_DATA_RESET, tutorial.indexStepCompleted);
    }
}
