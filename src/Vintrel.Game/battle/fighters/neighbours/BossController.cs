using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The online boss client, kept for the whole run: reads the world bosses and the clan's boss, opens a
/// clan boss, keeps HP listeners, subtracts a fight's damage by transaction, counts the damage of the
/// running fight and applies the world boss's fight modifiers. The boss chosen in the menu is still
/// current when the battle starts.
/// </summary>
internal sealed partial class BossController : Singleton<BossController>, ITakesTables
{
    public const string ROOT_WORLDBOSS = "WORLD_BOSS_DATA";
    public const string ROOT_WORLDBOSS_STRUCT = "WORLD_BOSS_STRUCT";
    public const string ROOT_WORLDBOSS_STRUCT_BIGBOSSCURRENT = "BigBossCurrent";
    public const string ROOT_WORLDBOSS_STRUCT_BOSSCURRENT_CHILD = "BossChild";
    public const string ROOT_BOSS_HEALTH = BossModelData.HEALTH;
    public const string ROOT_BOSS_INFO = BossModelData.INFO;
    public const string ROOT_BOSS_ELEMENTTAKEDMG = BossModelData.ELEMENT_TAKE_DMG;
    public const string ROOT_CLANDATA = "CLANDATA";
    public const string ROOT_BOSS_CLAN = "bossClanData";

    /// <summary>The boss database (world bosses) and the clan database (the clan boss node of each clan).</summary>
    public IRealtimeDatabase? database;
    public IRealtimeDatabase? clanDatabase;

    public TypeBoss typeBossCurrent;
    public BossModelData bossCurrent = new();
    public BossConfig? bossConfigCurrent;
    public double healthTakeDamage;
    public BossModelData bigBossCurrent = new();
    public Dictionary<string, string> lstIdWorldBoss = new();

    private readonly BossDamageTotal postedTotal = new();
    private Func<int, TypeBoss, BossConfig?> bossTable = static (_, _) => null;
    private Func<TypeBoss, List<BossConfig>> bossList = static _ => [];
    private Action<double>? actionChangeHpClanBoss;
    private Action<string, double>? actionChangeHpWorldBoss;
    private ListenerToken? clanBossListener;
    private ListenerToken? worldBossListener;
    private ListenerToken? worldStructListener;

    /// <summary>Connects to the two databases and loads the keys of the current world-boss set.</summary>
    public void Configure(IRealtimeDatabase bosses, IRealtimeDatabase clans)
    {
        database = bosses;
        clanDatabase = clans;
        InitDataBoss();
    }

    /// <summary>Keeps the loader: its boss rows are read when asked, as it may still be loading them.</summary>
    public void TakeTables(CSVLoad tables)
    {
        bossTable = tables.GetBossConfig;
        bossList = tables.GetListBossConfig;
    }

    /// <summary>Fixed boss rows, world and clan, each kind in table order (tests and tools).</summary>
    public void TakeBosses(IReadOnlyList<BossConfig> rows)
    {
        bossTable = (id, type) => rows.FirstOrDefault(row => row.id == id && row.typeBoss == type);
        bossList = type => rows.Where(row => row.typeBoss == type).ToList();
    }

    public BossConfig? GetBossConfig(int idBoss, TypeBoss type) => bossTable(idBoss, type);

    public List<BossConfig> GetListBossConfig(TypeBoss type) => bossList(type);

    /// <summary>The clan boss node of a clan.</summary>
    public static string ClanBossPath(string clanId) => ROOT_CLANDATA + "/" + clanId + "/" + ROOT_BOSS_CLAN;

    /// <summary>Reloads the keys of the current world-boss set.</summary>
    public void InitDataBoss()
    {
        lstIdWorldBoss = new Dictionary<string, string>();
        if (database == null) return;
        var keys = lstIdWorldBoss;
        database.Read(ROOT_WORLDBOSS_STRUCT, result =>
        {
            if (result.Snapshot is { Exists: true } node)
            {
                foreach (DataSnapshot child in node.Children) keys[child.Key!] = child.Text ?? "";
            }
            PopupMessageManager.HideLoadingCircle(this);
        });
    }

    public void SetActionChangeHP_ClanBoss(Action<double>? action) => actionChangeHpClanBoss = action;

    public void SetActionChangeHP_WorldBoss(Action<string, double>? action) => actionChangeHpWorldBoss = action;

    /// <summary>Listens for HP changes of the current clan's boss; nothing without a clan.</summary>
    public void RegisterEvent_ClanBoss()
    {
        if (clanDatabase == null || IBossSocial.Current?.ClanId is not { } clanId) return;
        clanBossListener?.Dispose();
        clanBossListener = clanDatabase.ListenChildChanged(ClanBossPath(clanId), notice =>
        {
            if (notice.Error != null || notice.Snapshot is not { Key: ROOT_BOSS_HEALTH } changed || actionChangeHpClanBoss == null) return;
            if ((changed.TryGetNumber(out double number) ? number : BossModelData.ReadNumber(changed.Text)) is { } hp) actionChangeHpClanBoss(hp);
        });
    }

    /// <summary>Listens for HP changes of the world bosses and for a new set of them.</summary>
    public void RegisterEvent_WorldBoss()
    {
        if (database == null) return;
        worldBossListener?.Dispose();
        worldStructListener?.Dispose();
        worldBossListener = database.ListenChildChanged(ROOT_WORLDBOSS, notice =>
        {
            if (notice.Error != null || notice.Snapshot is not { Key: { } key } changed || actionChangeHpWorldBoss == null) return;
            if ((changed.TryGetNumber(ROOT_BOSS_HEALTH, out double number) ? number : BossModelData.ReadNumber(changed.Child(ROOT_BOSS_HEALTH).Text)) is { } hp)
            {
                actionChangeHpWorldBoss(key, hp);
            }
        });
        worldStructListener = database.ListenChildChanged(ROOT_WORLDBOSS_STRUCT, notice =>
        {
            if (notice.Error == null) InitDataBoss();
        });
    }

    public void UnRegisterEvent()
    {
        worldBossListener?.Dispose();
        worldStructListener?.Dispose();
        clanBossListener?.Dispose();
        worldBossListener = worldStructListener = clanBossListener = null;
    }

    /// <summary>One hit's (or burn's) damage on the online boss: adds it to the fight's total and posts the total.</summary>
    public void OnChangeHealthBoss(double damage)
    {
        healthTakeDamage += damage;
        postedTotal.Total = (int)healthTakeDamage;
        this.PostEvent(EventID.UpdateTotalDamageToBoss, postedTotal);
    }

    protected override void OnDestroyed() => UnRegisterEvent();
}
