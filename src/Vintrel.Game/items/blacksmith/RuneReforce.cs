/*
 * Fits the shared reforge flow of ItemReforce to runes: the base class picks the target prefix,
 * checks, pays and saves, and calls these overrides for the rune list, the table row and the
 * prefix change.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>The reforge of an owned rune, from the rune reforge table.</summary>
internal sealed class RuneReforce : ItemReforce<RuneReforce, Rune>
{
    protected override List<Rune> Owned => Runes.GetRunesOwner();

    protected override string GoldTitle => WARNING_STRONG;

    protected override string MaterialsTitle => WARNING_STRONG;

    protected override ReforceElements ReforgeRow(int idPrefix) => Tables.GetReforceRune(idPrefix);

    protected override void StartPrefix(int position, PrefixType type) => Runes.IncreasePrefixRune(position, type);

    protected override void RaisePrefix(int position) => Runes.IncreasePrefixRune(position);

    protected override void RefreshOwned() => Runes.UpdateRunesInfoOwner();

    /// <summary>
    /// Asked for after the prefix step, on the rune fetched before it.
    /// </summary>
    protected override int[] ProgressKeyOf(Rune rune) =>
        [ProgressKeys.BLACKSMITH, 1, (int)BlacksmithMode.Reforge, 0, -1, -1, (int)rune.runeType, rune.level, rune.idPrefix, 1];
}
