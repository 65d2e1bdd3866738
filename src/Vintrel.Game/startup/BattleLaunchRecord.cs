using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Startup;

/// <summary>
/// What a directly launched battle needs to save its result: the shell's panel manager and overlay
/// (the connectivity probe and the Try again pop-up), the server client on the embedded users
/// database, and a new player's record under a fixed id whose heroes are the battle's team, each holding
/// its class's default weapon (so the skill buttons work). The record is saved only with the result.
/// </summary>
internal static class BattleLaunchRecord
{
    public const string PLAYER_ID = "-NbattleLaunchPlayer";

    public static void AddTo(SceneObject holder, OnlineServices services, IReadOnlyList<ClassType> team)
    {
        if (!MonobehaviourManager.HasInstance()) holder.AddComponent<MonobehaviourManager>();
        if (!PanelObjectManager.HasInstance()) ShellScenes.BuildPanelManager();
        if (!UIOverlay.HasInstance()) ShellScenes.BuildOverlay(overlay => overlay.serviceProbeAddress = services.Settings.ConnectivityProbeAddress);
        if (ServerManager.HasInstance()) return;
        DatabaseSet databases = services.Databases;
        var server = holder.AddComponent<ServerManager>();
        server.database = databases[DatabaseKind.Users];
        server.isClientReady = () => databases.IsClientReady;
        server.repairClient = databases.RepairClient;
        UserData record = NewPlayerRecord.Create();
        record.userInfo.id = PLAYER_ID;
        holder.AddComponent<UserManager>().userData = record;
        ArmTeam(record, team);
        // Sorts the weapons, writes their ids and points each hero at its held weapon again.
        WeaponManager.s_Instance?.UpdateWeaponsInfoOwner();
    }

    /// <summary>A hero of each class of the team on the record, each holding its class's default weapon.</summary>
    public static void ArmTeam(UserData record, IReadOnlyList<ClassType> team)
    {
        CSVLoad tables = CSVLoad.Instance;
        foreach (ClassType classType in team)
        {
            Weapon weapon = tables.GetWeapon(tables.GetIdBaseWeaponOfClass(classType));
            weapon.isUsed = true;
            record.WeaponsData.Add(weapon);
            record.usersHeroes.Add(new UsersHeroes(classType) { posWeapon = record.WeaponsData.Count - 1 });
        }
    }
}
