using Vintrel.Engine;

namespace Vintrel.Game.AdminTool;

/// <summary>The user tab's pop-ups: heroes, weapons, runes, materials, the picture and the mailbox.</summary>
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
    /// <paramref name="tables"/> the first time each pop-up shows; the picture comes through <paramref name="pictures"/>.
    /// </summary>
    public static ItemPopups Build(Transform screen, AdminWindow window, Func<Data.CSVLoad> tables, AdminPictures pictures)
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
        var image = Popup.Make<PopupImage>(screen, "Picture", 1000, 800);
        (image.window, image.pictures) = (window, pictures);
        return new ItemPopups
        {
            heroes = heroes,
            weapons = Owned("Weapons", OwnedItemEdits.Weapons, () => tables().GetAllWeapons().Select(w => w.name).ToArray()),
            runes = Owned("Runes", OwnedItemEdits.Runes, () => tables().GetAllRunes().Select(r => r.name).ToArray()),
            materials = materials,
            image = image,
            messages = Popup.Make<PopupMessage>(screen, "Messages", 1400, 880),
        };
    }

    /// <summary>Where the outcome of each pop-up's save to the player goes.</summary>
    public void Saved(Action<AdminMessage> saved)
    {
        foreach (var popup in new RecordPopup[] { heroes, weapons, runes, materials }) popup.saved = saved;
    }
}
