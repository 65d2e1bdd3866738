using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>Puts the five blacksmith processes on a scene object, each reading the given tables.</summary>
internal static class BlacksmithProcesses
{
    public static void AddTo(SceneObject holder, CSVLoad tables)
    {
        holder.AddComponent<WeaponCraftion>().tables = tables;
        holder.AddComponent<WeaponUpgrade>().tables = tables;
        holder.AddComponent<RuneUpgrade>().tables = tables;
        holder.AddComponent<WeaponReforce>().tables = tables;
        holder.AddComponent<RuneReforce>().tables = tables;
    }
}
