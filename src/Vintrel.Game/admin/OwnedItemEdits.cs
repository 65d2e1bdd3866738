using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>
/// The weapon and rune editors' changes to a record's owned list and its level and prefix references.
/// Removing the item at a position moves every later position down by one, in the references and in
/// what the heroes wear, and a hero wearing the removed item is unequipped.
/// </summary>
internal sealed class OwnedItemEdits
{
    private readonly Func<UserData, List<int>> owned;
    private readonly Func<UserData, List<ItemReference>> references;
    private readonly Action<UsersHeroes, Func<int, int>> renumberWorn;

    private OwnedItemEdits(Func<UserData, List<int>> owned, Func<UserData, List<ItemReference>> references, Action<UsersHeroes, Func<int, int>> renumberWorn)
    {
        this.owned = owned;
        this.references = references;
        this.renumberWorn = renumberWorn;
    }

    public static readonly OwnedItemEdits Weapons = new(r => r.weapons, r => r.weaponRefs, (hero, renumber) => hero.posWeapon = renumber(hero.posWeapon));

    public static readonly OwnedItemEdits Runes = new(r => r.runes, r => r.runeRefs, (hero, renumber) =>
    {
        for (int slot = 0; slot < hero.runes.Length; slot++) hero.runes[slot] = renumber(hero.runes[slot]);
    });

    public IReadOnlyList<int> Owned(UserData record) => owned(record);

    /// <summary>Appends one item of the table id; the same id may be owned any number of times.</summary>
    public void Add(UserData record, int tableId) => owned(record).Add(tableId);

    /// <summary>Removes the item at <paramref name="position"/>, its reference, and renumbers what points past it.</summary>
    public void Remove(UserData record, int position)
    {
        var list = owned(record);
        if (position < 0 || position >= list.Count) throw new ArgumentOutOfRangeException(nameof(position), $"No item is at position {position}.");
        list.RemoveAt(position);
        var refs = references(record);
        int removed = refs.FindIndex(r => r.posInList == position);
        if (removed >= 0) refs.RemoveAt(removed);
        foreach (var r in refs)
            if (r.posInList >= position) r.posInList--;
        int Renumber(int worn) => worn == position ? -1 : worn > position ? worn - 1 : worn;
        foreach (var hero in record.usersHeroes) renumberWorn(hero, Renumber);
    }

    /// <summary>The reference of the item at <paramref name="position"/>, or level 0 and prefix 0 when it has none.</summary>
    public ItemReference ReferenceAt(UserData record, int position) =>
        references(record).Find(r => r.posInList == position) ?? new ItemReference { posInList = position, level = 0, idPrefix = 0 };

    /// <summary>
    /// The detail save: the first reference at <paramref name="target"/> becomes (shown position, level,
    /// prefix); without one, (target, level, prefix) is added. Fields that are not integers change nothing.
    /// </summary>
    public void SaveReference(UserData record, int shownPosition, string targetText, string levelText, string prefixText)
    {
        int target = PanelUser.Integer(targetText), level = PanelUser.Integer(levelText), prefix = PanelUser.Integer(prefixText);
        var refs = references(record);
        int at = refs.FindIndex(r => r.posInList == target);
        if (at >= 0) refs[at] = new ItemReference { posInList = shownPosition, level = level, idPrefix = prefix };
        else refs.Add(new ItemReference { posInList = target, level = level, idPrefix = prefix });
    }
}
