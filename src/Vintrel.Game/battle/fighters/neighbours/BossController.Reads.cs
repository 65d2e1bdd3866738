using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Reading the bosses and opening a clan boss.</summary>
internal sealed partial class BossController
{
    public const string TITLE_READ_FAILED = "Network Notification";
    public const string TEXT_READ_FAILED = "Please try again later!";

    /// <summary>The clan's boss and its clan-boss row (it becomes <see cref="bossCurrent"/>); nulls without a clan, a node or a readable row.</summary>
    public void GetInfoBossCurrent_Clan(Action<BossModelData?, BossConfig?> actionResult)
    {
        if (clanDatabase == null || IBossSocial.Current?.ClanId is not { } clanId)
        {
            actionResult(null, null);
            return;
        }
        ReadWithCircle(clanDatabase, ClanBossPath(clanId), node =>
        {
            if (node == null)
            {
                actionResult(null, null);
                return;
            }
            var boss = BossModelData.Read(node, null);
            bossCurrent = boss;
            actionResult(boss, GetBossConfig(boss.BossInfo.idBoss, TypeBoss.ClanBoss));
        }, () => actionResult(null, null));
    }

    /// <summary>Every world boss of the current set with its row, in key order (the main boss first).</summary>
    public void GetInfoBossCurrent_World(Action<List<BossModelData>?, List<BossConfig>?> actionResult)
    {
        if (database == null)
        {
            actionResult(null, null);
            return;
        }
        ReadWithCircle(database, ROOT_WORLDBOSS, node =>
        {
            if (node == null)
            {
                actionResult(null, null);
                return;
            }
            var bosses = new List<BossModelData>();
            var rows = new List<BossConfig>();
            foreach (DataSnapshot child in node.Children)
            {
                var boss = BossModelData.Read(child, child.Key);
                if (GetBossConfig(boss.BossInfo.idBoss, TypeBoss.WorldBoss) is not { } row) continue;
                bosses.Add(boss);
                rows.Add(row);
            }
            actionResult(bosses, rows);
        }, () => actionResult(null, null));
    }

    /// <summary>The main world boss (the first child of the set) and its row; a default boss and an empty row when it cannot be read.</summary>
    public void GetInfoBigBossCurrent_World(Action<BossModelData?, BossConfig?> actionResult)
    {
        if (database == null)
        {
            actionResult(null, null);
            return;
        }
        ReadWithCircle(database, ROOT_WORLDBOSS, node =>
        {
            if (node == null || !node.HasChildren)
            {
                actionResult(null, null);
                return;
            }
            DataSnapshot first = node.Children.First();
            var boss = BossModelData.Read(first, first.Key);
            actionResult(boss, GetBossConfig(boss.BossInfo.idBoss, TypeBoss.WorldBoss) ?? new BossConfig());
        }, () => actionResult(null, null));
    }

    /// <summary>
    /// Opens <paramref name="bossConfig"/> as the clan's boss, replacing the one before; the action gets the
    /// new document, or null when the write failed. Nothing opens while the server time is unknown (its
    /// times would be wrong).
    /// </summary>
    public void OpenClanBoss(BossConfig bossConfig, Action<BossModelData?> actionOpenBoss)
    {
        if (IBossSocial.Current is not { ClanId: not null } social || ServerTime.Source is null)
        {
            actionOpenBoss(null);
            return;
        }
        PopupMessageManager.ShowLoadingCircle(this);
        var boss = BossModelData.Open(bossConfig, TypeBoss.ClanBoss, ServerTime.UtcNow);
        social.InitBossClan(boss, written =>
        {
            actionOpenBoss(written);
            PopupMessageManager.HideLoadingCircle(this);
        });
    }

    /// <summary>Reads one node with the loading circle: a failed read shows the network pop-up and calls <paramref name="failed"/>; a missing node gives null.</summary>
    private void ReadWithCircle(IRealtimeDatabase store, string path, Action<DataSnapshot?> read, Action failed)
    {
        PopupMessageManager.ShowLoadingCircle(this);
        store.Read(path, result =>
        {
            try
            {
                if (!result.IsCompleted || result.Snapshot is not { } snapshot)
                {
                    PopupMessageManager.ShowPoupOk(this, TITLE_READ_FAILED, TEXT_READ_FAILED);
                    failed();
                }
                else read(snapshot.Exists ? snapshot : null);
            }
            finally
            {
                PopupMessageManager.HideLoadingCircle(this);
            }
        });
    }
}
