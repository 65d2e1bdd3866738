namespace Vintrel.Game.Social;

/// <summary>A clan's header: id, name, icon and frame numbers (decimal texts) and the clan bosses that may still open today.</summary>
internal sealed class ClanInfo
{
    public const int DEFAULT_OPEN_MINI_BOSS = 2;
    public const int DEFAULT_OPEN_BIG_BOSS = 1;

    public string idClan = "";
    public string nameClan = "";
    public string avatarClan = "0";
    public string frameClan = "0";
    public int amountOpenMiniBoss = DEFAULT_OPEN_MINI_BOSS;
    public int amountOpenBigBoss = DEFAULT_OPEN_BIG_BOSS;

    public ClanInfo() { }

    /// <summary>The header of a new clan: frame 0 and no boss openings until the daily reset.</summary>
    public ClanInfo(string idClan, string nameClan, string avatarClan)
    {
        this.idClan = idClan;
        this.nameClan = nameClan;
        this.avatarClan = avatarClan;
        amountOpenMiniBoss = 0;
        amountOpenBigBoss = 0;
    }
}

/// <summary>How many members a clan of a level may have.</summary>
internal sealed class ClanMemberLimit
{
    public int levelClan;
    public int clanMemLimit;

    public ClanMemberLimit() { }

    public ClanMemberLimit(int levelClan, int clanMemLimit)
    {
        this.levelClan = levelClan;
        this.clanMemLimit = clanMemLimit;
    }
}
