using Vintrel.Benchmarks.Data;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.Startup;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Items;

/// <summary>
/// A headless engine with the shipped tables, the item managers, a local record owning many weapons
/// and runes with plenty of stock, the server manager answering every save as stored at once (the
/// write itself happens later, outside the process's frame) and the blacksmith processes with their controller.
/// </summary>
internal sealed class BlacksmithScene : IDisposable
{
    private readonly HeadlessHost host;

    public BlacksmithScene(int weapons, int runes)
    {
        host = new HeadlessHost(1f / 60f, throwHookErrors: true, NullLogSink.Instance);
        var tables = ShippedLoad.CreateLoader(ShippedTableSource.Create());
        tables.Init();
        ItemManagers.AddTo(host.Engine);
        ItemManagers.HandTables(tables);
        var holder = new SceneObject("Blacksmith");
        holder.AddComponent<ServerManager>().stopSync = true;
        holder.AddComponent<UserManager>().userData = Record;
        Record.userInfo.id = "-NbenchBlacksmith01";
        holder.AddComponent<ShopController>();
        BlacksmithProcesses.AddTo(holder, tables);
        Controller = holder.AddComponent<BlacksmithController>();
        host.Step();
        WeaponCount = weapons;
        RuneCount = runes;
        Reset();
    }

    public UserData Record { get; } = UserData.CreateDefault();

    public HeadlessHost Host => host;

    public BlacksmithController Controller { get; }

    public int WeaponCount { get; }

    public int RuneCount { get; }

    /// <summary>The owned lists again: weapons of many ids at level 1, runes in pairs, all refreshed; stock for thousands of processes.</summary>
    public void Reset()
    {
        Record.WeaponsData.Clear();
        Record.RunesData.Clear();
        var weapons = WeaponManager.s_Instance!;
        var runes = RuneManager.s_Instance!;
        for (int i = 0; i < WeaponCount; i++) weapons.AddWeaponToList(i % 40, 1);
        for (int i = 0; i < RuneCount; i++) runes.AddRuneToList(i % 20, 1);
        weapons.UpdateWeaponsInfoOwner();
        runes.UpdateRunesInfoOwner();
        (Record.userInfo.gold, Record.userInfo.upgradeStone, Record.userInfo.reforgeStone) = (int.MaxValue / 2, 1_000_000, 1_000_000);
        for (int id = 0; CSVLoad.Instance.HasItem(RewardType.Material, id); id++) Record.materials[id] = 1_000_000;
        for (int id = 0; id < 16; id++) Record.prefixes[id] = 1_000_000;
    }

    /// <summary>Upgrades the owned weapon at a position, as the screen does: pick, requirement, process.</summary>
    public void UpgradeWeapon(int position)
    {
        Controller.isShowRune = false;
        Controller.currentMode = BlacksmithMode.Upgrade;
        Controller.SetItemPicked(position);
        Controller.GetDataMaterialRequire();
        Controller.Upgrade(null);
    }

    /// <summary>Reforges the owned rune at a position.</summary>
    public void ReforgeRune(int position)
    {
        Controller.isShowRune = true;
        Controller.currentMode = BlacksmithMode.Reforge;
        Controller.SetItemPicked(position);
        Controller.GetDataMaterialRequire();
        Controller.Reforge();
    }

    public void Dispose() => host.Dispose();
}
