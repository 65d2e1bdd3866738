namespace Vintrel.Game.User;

/// <summary>One saved battle team: its kind and the hero classes in pick order.</summary>
public sealed class TeamEditor
{
    public BattleType battleType;
    public List<ClassType> heroes = null!;

    /// <summary>For the JSON reader: sets nothing.</summary>
    public TeamEditor()
    {
    }

    public TeamEditor(BattleType battleType)
    {
        this.battleType = battleType;
        heroes = new List<ClassType>();
    }

    public bool CheckHeroInTeam(ClassType hero) => heroes != null && heroes.Contains(hero);
}
