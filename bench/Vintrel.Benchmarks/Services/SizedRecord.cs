using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Services;

/// <summary>The full-size record with a chosen number of owned items: three weapons to every rune, each with its level reference.</summary>
internal static class SizedRecord
{
    public static UserData Make(int items)
    {
        var record = FullRecord.Make();
        record.weapons.Clear();
        record.weaponRefs.Clear();
        record.runes.Clear();
        record.runeRefs.Clear();
        int runes = items / 4;
        for (int i = 0; i < items - runes; i++)
        {
            record.weapons.Add(i % 95);
            record.weaponRefs.Add(new ItemReference { posInList = i, level = 1 + i % 5, idPrefix = i % 5 == 0 ? -1 : i % 16 });
        }
        for (int i = 0; i < runes; i++)
        {
            record.runes.Add(i % 32);
            record.runeRefs.Add(new ItemReference { posInList = i, level = 1 + i % 3, idPrefix = -1 });
        }
        return record;
    }
}
