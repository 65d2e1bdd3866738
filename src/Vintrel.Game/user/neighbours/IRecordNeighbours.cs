using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.User;

/// <summary>
/// What the record's operations ask of the subsystems around it: quests, level-up rewards, feature and
/// tutorial unlocks, the library, the weapon manager, the tower, hero power, prefixes and the open team. <see cref="RecordNeighbours.Current"/> is the one in use.
/// </summary>
internal interface IRecordNeighbours
{
    /// <summary>Quest progress; the first element is the place (9 for the profile).</summary>
    void SetNumberRequireCompleted(int[] key);

    /// <summary>The chain-skill tutorial is running.</summary>
    bool IsChainSkillTutorialRunning();

    /// <summary>The summed grant for the levels from <paramref name="oldLevel"/> to <paramref name="newLevel"/>.</summary>
    LevelUpReward GetLevelUpReward(int oldLevel, int newLevel);

    void UnlockNewFeature(int levelUnlocked);

    void UnlockOldFeature(FeatureUnlockType featureUnlockType);

    void UnlockTutorial(int levelUnlocked);

    void AddDataToLib(LibraryType libType, int id);

    /// <summary>Adds an owned weapon to the local record's in-memory list (collection, quest and save included).</summary>
    Weapon AddWeapon(int idWeapon, int amount);

    /// <summary>Rebuilds the stored weapon ids, references and equipped flags from the in-memory weapons.</summary>
    void UpdateWeaponsInfoOwner();

    /// <summary>Rebuilds the local record's in-memory runes from its rune ids.</summary>
    void RebuildRunes();

    /// <summary>The rewards of a tower expedition, drawn when a hero is sent.</summary>
    List<Reward> GetRewardsByTime(ClassType hero);

    int GetHeroPower(UserData userData, ClassType classType);

    /// <summary>One prefix object per held prefix id, ascending.</summary>
    List<Prefix> GetListPrefixes();

    /// <summary>The saved team open in the team editor, or none.</summary>
    TeamEditor? OpenTeamEditor { get; }

    /// <summary>A new weapon of the weapon table's row.</summary>
    Weapon GetWeapon(int idWeapon);

    /// <summary>A new rune of the rune table's row.</summary>
    Rune GetRune(int idRune);

    /// <summary>The class's empty weapon, shown where none is equipped.</summary>
    Weapon GetEmptyWeapon(ClassType classType);
}

/// <summary>
/// The neighbours in use, one set per engine: those put in place by the start-up or a test, else the
/// engine's own stand-in, which the start-up hands the loaded tables (wrappers around it see them too).
/// </summary>
internal static class RecordNeighbours
{
    private static readonly StandInRecordNeighbours NoEngine = new();
    private static readonly PerEngine<Neighbours> InUse = new(static () => new Neighbours());

    public static IRecordNeighbours Current
    {
        get => GameEngine.HasCurrent ? InUse[GameEngine.Current].Current : NoEngine;
        set => InUse[GameEngine.Current].current = value;
    }

    /// <summary>Hands the loaded tables to the current engine's stand-in.</summary>
    public static void TakeTables(CSVLoad tables) => InUse[GameEngine.Current].standIn.TakeTables(tables);

    private sealed class Neighbours
    {
        public readonly StandInRecordNeighbours standIn = new();
        public IRecordNeighbours? current;

        public IRecordNeighbours Current => current ?? standIn;
    }
}
