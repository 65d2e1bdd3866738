namespace Vintrel.Game.Items;

/// <summary>The four prefix types; a prefix id is type × 4 + level − 1.</summary>
internal enum PrefixType
{
    HP = 0,
    Damage = 1,
    Defense = 2,
    Magic = 3,
    Limit = 4,
}

/// <summary>Prefix ids 0 to 15: type × 4 + (level − 1); -1 is no prefix (level 0).</summary>
internal static class PrefixIds
{
    public const int LEVELS = 4;

    public static int Of(PrefixType type, int level) => (int)type * LEVELS + level - 1;

    public static PrefixType TypeOf(int idPrefix) => (PrefixType)(idPrefix / LEVELS);

    public static int LevelOf(int idPrefix) => idPrefix < 0 ? 0 : idPrefix % LEVELS + 1;
}
