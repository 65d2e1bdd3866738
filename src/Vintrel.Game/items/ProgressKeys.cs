using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>Quest progress reported by the item managers, through the record's neighbours.</summary>
internal static class ProgressKeys
{
    /// <summary>The first element is the place: 1 the blacksmith, 9 the profile.</summary>
    public static void Report(params int[] key) => RecordNeighbours.Current.SetNumberRequireCompleted(key);

    public const int BLACKSMITH = 1;
    public const int USER = 9;
}
