/*
 * Wraps the current IRecordNeighbours so that a test can see which progress keys were sent while
 * the game goes on working. The constructor puts the recorder in the static
 * RecordNeighbours.Current, SetNumberRequireCompleted stores each key before forwarding it, and
 * the other calls go straight through.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>
/// Records every progress key the record's neighbours are given, in order, and passes everything on
/// to the neighbours it wraps; disposing puts those back.
/// </summary>
public sealed class KeyRecorder : IRecordNeighbours, IDisposable
{
    /// <summary>
    /// Whatever was current at construction, so the real neighbours must be installed before the
    /// recorder is made.
    /// </summary>
    private readonly IRecordNeighbours inner;
    private readonly List<int[]> keys = [];

    public KeyRecorder()
    {
        inner = RecordNeighbours.Current;
        RecordNeighbours.Current = this;
    }

    /// <summary>
    /// A live view and not a snapshot: it grows as further keys arrive.
    /// </summary>
    public IReadOnlyList<int[]> Keys => keys;

    public void SetNumberRequireCompleted(int[] key)
    {
        // Copied, so a caller that reuses its array can't change what was recorded.
        keys.Add((int[])key.Clone());
        inner.SetNumberRequireCompleted(key);
    }

    public bool IsChainSkillTutorialRunning() => inner.IsChainSkillTutorialRunning();

    public LevelUpReward GetLevelUpReward(int oldLevel, int newLevel) => inner.GetLevelUpReward(oldLevel, newLevel);

    public void UnlockNewFeature(int levelUnlocked) => inner.UnlockNewFeature(levelUnlocked);

    public void UnlockOldFeature(FeatureUnlockType featureUnlockType) => inner.UnlockOldFeature(featureUnlockType);

    public void UnlockTutorial(int levelUnlocked) => inner.UnlockTutorial(levelUnlocked);

    public void AddDataToLib(LibraryType libType, int id) => inner.AddDataToLib(libType, id);

    public Weapon AddWeapon(int idWeapon, int amount) => inner.AddWeapon(idWeapon, amount);

    public void UpdateWeaponsInfoOwner() => inner.UpdateWeaponsInfoOwner();

    public void RebuildRunes() => inner.RebuildRunes();

    public List<Reward> GetRewardsByTime(ClassType hero) => inner.GetRewardsByTime(hero);

    public int GetHeroPower(UserData userData, ClassType classType) => inner.GetHeroPower(userData, classType);

    public List<Prefix> GetListPrefixes() => inner.GetListPrefixes();

    public TeamEditor? OpenTeamEditor => inner.OpenTeamEditor;

    public Weapon GetWeapon(int idWeapon) => inner.GetWeapon(idWeapon);

    public Rune GetRune(int idRune) => inner.GetRune(idRune);

    public Weapon GetEmptyWeapon(ClassType classType) => inner.GetEmptyWeapon(classType);

    /// <summary>
    /// Overwrites whatever is current by now, so nested recorders must be disposed in reverse
    /// order.
    /// </summary>
    public void Dispose() => RecordNeighbours.Current = inner;
}
