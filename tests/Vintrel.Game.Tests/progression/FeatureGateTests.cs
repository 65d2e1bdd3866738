/*
 * Exercises FeatureUnlockController over a ProgressionFixture built on its default tables. Gates
 * are opened by a level, by winning maps through the fixture's Win, or by the back-fill that
 * ContinentSave runs with UnlockOldFeature as its callback. Each opened gate becomes an entry in
 * the record's featureUnlockSaveList, whose isUnbreak flag says that the unlock effect is still to
 * be played. The tests compare both that list and the controller's answers, since the two have to
 * agree.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>Features opening by level, by won map and by the back-fill, over the shipped unlock table.</summary>
[Collection(ProcessStatics.Name)]
public sealed class FeatureGateTests : IDisposable
{
    private readonly ProgressionFixture game = new();

    public void Dispose() => game.Dispose();

    private FeatureUnlockController Features => game.Features;

    /// <summary>
    /// Keeps the list's order, so comparisons with it also check the order in which gates were
    /// opened.
    /// </summary>
    private FeatureUnlockType[] Saved() => game.Record.featureUnlockSaveList.Select(e => e.featureUnlockType).ToArray();

    [Fact]
    public void A_level_up_opens_every_gate_reached_with_its_effect_pending_once()
    {
        Features.UnlockNewFeature(6); // blacksmith 2, tower 5, reforge 6
        Assert.Equal([FeatureUnlockType.Blacksmith, FeatureUnlockType.TOE, FeatureUnlockType.Reforge], Saved());
        Assert.All(game.Record.featureUnlockSaveList, e => Assert.True(e.isUnbreak));

        // The three gates opened at level 6 are among the eight, so a later level-up adds only
        // what is missing.
        Features.UnlockNewFeature(12); // missed ones too, each once
        Assert.Equal(8, Saved().Length);
        Assert.Equal(Saved().Length, Saved().Distinct().Count());
        Assert.False(Features.IsUnlocked(FeatureUnlockType.Rush)); // opens by map only

        // Asking is what uses the effect up: the first call returns true and clears the flag. The
        // answer stays false after SyncDataToLocal, so the cleared flag is kept in the record too.
        Assert.True(Features.IsUnbreak(FeatureUnlockType.TOE));
        Assert.False(Features.IsUnbreak(FeatureUnlockType.TOE)); // the effect plays once
        Features.SyncDataToLocal();
        Assert.True(Features.IsUnlocked(FeatureUnlockType.TOE));
        Assert.False(Features.IsUnbreak(FeatureUnlockType.TOE));
    }

    [Fact]
    public void A_stale_level_or_record_never_decides_a_gate()
    {
        // The record's experience says level 8 while the argument says 1; Arena, which needs 8,
        // opens all the same.
        game.Record.userInfo.exp = (int)PlayerExperience.Table.GetExpRequire(8);
        Features.UnlockNewFeature(1);
        Assert.True(Features.IsUnlocked(FeatureUnlockType.Arena));
        Assert.False(Features.IsUnlocked(FeatureUnlockType.Clan));

        game.Record.ClearAllData(); // the whole record cleared: no gate stays open from before
        Assert.False(Features.IsUnlocked(FeatureUnlockType.Arena));
        Features.UnlockNewFeature(2);
        Assert.Equal([FeatureUnlockType.Blacksmith], Saved());
        Assert.True(Features.IsUnlocked(FeatureUnlockType.Blacksmith));
    }

    [Fact]
    public void A_won_map_opens_the_gates_of_that_map_number_only()
    {
        game.Win(ContinentType.Continent1, 1);
        Assert.False(Features.IsUnlocked(FeatureUnlockType.Rush));
        game.Win(ContinentType.Continent1, 2); // map number 3
        Assert.True(Features.IsUnlocked(FeatureUnlockType.Rush));
        game.Win(ContinentType.Continent1, 2);
        Assert.Equal([FeatureUnlockType.Rush], Saved()); // a replay opens nothing again
        // Map indexes start at 0, so this wins map numbers 4 to 15, the last of which is index 14.
        for (int map = 3; map < 15; map++) game.Win(ContinentType.Continent1, map);
        Assert.True(Features.IsUnlocked(FeatureUnlockType.Continent2));
    }

    [Fact]
    public void Hero_gates_follow_the_heroes_and_the_back_fill_opens_reached_continents_without_effect()
    {
        Assert.False(Features.IsUnlocked(FeatureUnlockType.Mage));
        Assert.Equal(FeatureUnlockController.HERO_DESCRIPTION, Features.GetDescription(FeatureUnlockType.Mage));
        Assert.Equal("Reach level 8 to open the Arena", Features.GetDescription(FeatureUnlockType.Arena));

        ContinentSave save = game.Save;
        save.CheckUnlocked(Features.UnlockOldFeature); // a new player: nothing
        Assert.Empty(Saved());

        // The first check has used up the flag; without clearing it the second call would not look
        // at the passed maps.
        save.isCheckUnlock = false;
        save.SetMapPassed(ContinentType.Continent2, 14);
        save.CheckUnlocked(Features.UnlockOldFeature);
        Assert.Equal([FeatureUnlockType.Continent2, FeatureUnlockType.Continent3], Saved());
        Assert.False(Features.IsUnbreak(FeatureUnlockType.Continent3));

        // A direct call appends without looking for an existing entry, so Continent2 is now listed
        // twice; running the back-fill only once is what keeps entries single.
        Features.UnlockOldFeature(FeatureUnlockType.Continent2);
        Assert.Equal(2, Saved().Count(t => t == FeatureUnlockType.Continent2));
    }
}
