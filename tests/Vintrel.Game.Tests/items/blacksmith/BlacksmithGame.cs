using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Items;

/// <summary>The item game with the five blacksmith processes and the shop's offers on a scene object, and stock helpers.</summary>
internal sealed class BlacksmithGame : IDisposable
{
    public BlacksmithGame()
    {
        Holder = new SceneObject("Blacksmith");
        BlacksmithProcesses.AddTo(Holder, CSVLoad.Instance);
        if (ShopController.s_Instance is { } kept) kept.Enabled = false; // the requests go to the stand-in below
        Shop = Holder.AddComponent<PackRequests>();
        Controller = Holder.AddComponent<BlacksmithController>();
        Items.Game.Host.Step(); // the controller's first run
    }

    public BlacksmithController Controller { get; }

    public ItemsGame Items { get; } = new();

    public SceneObject Holder { get; }

    public PackRequests Shop { get; }

    public UserData Record => Items.Record;

    public UserInfo Info => Record.userInfo;

    public List<Weapon> OwnedWeapons => Record.WeaponsData;

    public List<Rune> OwnedRunes => Record.RunesData;

    public PanelPopupButton Popup => UIOverlay.s_Instance!.panelPopup!;

    public CSVLoad Tables => CSVLoad.Instance;

    /// <summary>Owned weapons of an id at a level (a prefix id optional), then refreshed.</summary>
    public void AddWeapons(int id, int level, int amount = 1, int idPrefix = Stone.NO_PREFIX)
    {
        int first = OwnedWeapons.Count;
        Items.Weapons.AddWeaponToList(id, amount);
        for (int i = first; i < OwnedWeapons.Count; i++) (OwnedWeapons[i].level, OwnedWeapons[i].idPrefix) = (level, idPrefix);
        Items.Weapons.UpdateWeaponsInfoOwner();
    }

    public void AddRunes(int id, int level, int amount = 1, int idPrefix = Stone.NO_PREFIX)
    {
        int first = OwnedRunes.Count;
        Items.Runes.AddRuneToList(id, amount);
        for (int i = first; i < OwnedRunes.Count; i++) (OwnedRunes[i].level, OwnedRunes[i].idPrefix) = (level, idPrefix);
        Items.Runes.UpdateRunesInfoOwner();
    }

    /// <summary>Exactly the materials asked for, nothing else.</summary>
    public void HoldMaterials(IEnumerable<MaterialRequireData> materials)
    {
        Record.materials.Clear();
        foreach (var m in materials) StockManager<MaterialManager, NormalMaterial>.AddTo(Record.materials, m.id, m.amount);
    }

    /// <summary>Plenty of gold, stones, every material and every prefix item.</summary>
    public void HoldPlenty()
    {
        Hold(1_000_000, 1000, 1000);
        for (int id = 0; Tables.HasItem(RewardType.Material, id); id++) Record.materials[id] = 1000;
        for (int id = 0; id < 16; id++) Record.prefixes[id] = 100;
    }

    public void Hold(int gold, int upgradeStone = 0, int reforgeStone = 0) =>
        (Info.gold, Info.upgradeStone, Info.reforgeStone) = (gold, upgradeStone, reforgeStone);

    /// <summary>The title and text of the pop-up on show, which is then closed; none when nothing shows.</summary>
    public (string Title, string Text)? TakePopup()
    {
        var current = Popup.current;
        if (current == null) return null;
        var shown = (current.Title, current.Content);
        Popup.ButtonOk();
        return shown;
    }

    public int PositionOf<T>(List<T> list, T item) where T : class => list.FindIndex(other => ReferenceEquals(other, item));

    public void Dispose() => Items.Dispose();
}
