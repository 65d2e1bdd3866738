using Vintrel.Engine;

namespace Vintrel.Game.AdminTool;

/// <summary>The user tab's pop-ups: heroes, weapons, runes, materials, the picture address and the mailbox.</summary>
internal sealed class ItemPopups
{
    public required PopupHeroesList heroes { get; init; }
    public required PopupOwnedItems weapons { get; init; }
    public required PopupOwnedItems runes { get; init; }
    public required PopupMaterialList materials { get; init; }
    public required PopupImage image { get; init; }
    public required PopupMessage messages { get; init; }

    /// <summary>
    /// The pop-ups over <paramref name="screen"/>; the names of weapons, runes and materials come from
    /// <paramref name="tables"/> the first time each pop-up shows.
    /// </summary>
    public static ItemPopups Build(Transform screen, AdminWindow window, Func<Data.CSVLoad> tables)
    {
        PopupOwnedItems Owned(string title, OwnedItemEdits edits, Func<string[]> names)
        {
            var popup = Popup.Make<PopupOwnedItems>(screen, title, 1400, 880);
            (popup.window, popup.edits, popup.tableNames) = (window, edits, names);
            return popup;
        }
        var heroes = Popup.Make<PopupHeroesList>(screen, "Heroes", 1400, 880);
        heroes.window = window;
        var materials = Popup.Make<PopupMaterialList>(screen, "Materials", 1400, 880);
        (materials.window, materials.tableNames) = (window, () => tables().GetAllMaterial().Select(m => m.name).ToArray());
        return new ItemPopups
        {
            heroes = heroes,
            weapons = Owned("Weapons", OwnedItemEdits.Weapons, () => tables().GetAllWeapons().Select(w => w.name).ToArray()),
            runes = Owned("Runes", OwnedItemEdits.Runes, () => tables().GetAllRunes().Select(r => r.name).ToArray()),
            materials = materials,
            image = Popup.Make<PopupImage>(screen, "Picture", 1000, 400),
            messages = Popup.Make<PopupMessage>(screen, "Messages", 1400, 880),
        };
    }

    /// <summary>Where the outcome of each pop-up's save to the player goes.</summary>
    public void Saved(Action<AdminMessage> saved)
    {
        foreach (var popup in new RecordPopup[] { heroes, weapons, runes, materials }) popup.saved = saved;
    }
}
