using Vintrel.Game.User;

namespace Vintrel.Game.AdminTool;

/// <summary>The hero and material editors' changes to a record.</summary>
internal static class HeroAndMaterialEdits
{
    /// <summary>One row per class, Knight to Mage: the owned record of that class, or a new one that is not added.</summary>
    public static UsersHeroes[] HeroRows(UserData record) =>
        Enumerable.Range(0, (int)ClassType.Limit).Select(i => (ClassType)i)
            .Select(c => record.usersHeroes.Find(h => h.heroType == c) ?? new UsersHeroes(c)).ToArray();

    /// <summary>The owned toggle: on appends the row's record when the class is not owned; off removes the first owned hero of the class.</summary>
    public static void SetOwned(UserData record, UsersHeroes row, bool owned)
    {
        int at = record.usersHeroes.FindIndex(h => h.heroType == row.heroType);
        if (owned && at < 0) record.usersHeroes.Add(row);
        else if (!owned && at >= 0) record.usersHeroes.RemoveAt(at);
    }

    /// <summary>The hero detail save: position and worn-weapon position of the owned hero of the class; nothing when not owned.</summary>
    public static void SaveHero(UserData record, ClassType heroType, string positionText, string weaponText)
    {
        if (record.usersHeroes.Find(h => h.heroType == heroType) is not { } hero) return;
        hero.position = PanelUser.Integer(positionText);
        hero.posWeapon = PanelUser.Integer(weaponText);
    }

    /// <summary>Adds <paramref name="amount"/> of the material to what is owned (0 when none).</summary>
    public static void AddMaterial(UserData record, int materialId, int amount) =>
        record.materials[materialId] = amount + record.materials.GetValueOrDefault(materialId);

    /// <summary>Adds <paramref name="amount"/> of every material of <paramref name="tableIds"/>, in their order.</summary>
    public static void AddEveryMaterial(UserData record, IEnumerable<int> tableIds, int amount)
    {
        foreach (int id in tableIds) AddMaterial(record, id, amount);
    }

    public static void RemoveMaterial(UserData record, int materialId) => record.materials.Remove(materialId);
}
