using System.Text.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>Reads of one clan and of every clan. A stored clan that cannot be read is skipped and logged; the rest is reported.</summary>
internal sealed partial class ClanController
{
    /// <summary>Reads one clan with the loading circle shown; none when it is absent, unreadable or the read fails (with a pop-up).</summary>
    public void GetClanByID(string idClan, Action<ClanModel?> resultClan)
    {
        if (!DatabasePath.IsValidKey(idClan))
        {
            CommonDebug.LogWarning($"\"{idClan}\" is not a clan key; nothing is read.");
            resultClan(null);
            return;
        }
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        Root.Child(ClanPath(idClan)).GetValue(read =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (!read.IsCompleted)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.CONTENT_ERROR);
                resultClan(null);
                return;
            }
            resultClan(Parse(read.Snapshot, idClan));
        });
    }

    /// <summary>Every clan whose name holds the text (any case), highest experience first; the empty text lists every clan.</summary>
    public void FindClanByName(string nameField, Action<List<ClanModel>?> actionListClan)
    {
        string wanted = nameField.ToLowerInvariant();
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        Root.Child(ROOT_CLANDATA).GetValue(read =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (!read.IsCompleted)
            {
                actionListClan(null);
                PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR);
                return;
            }
            var found = AllClans(read.Snapshot).Where(clan => clan.ClanInfo.nameClan.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal))
                .Select(clan => new ClanModel(clan)).ToList();
            actionListClan(HighestFirst(found));
        });
    }

    /// <summary>Every clan, highest experience first; an empty list when there is none.</summary>
    public void GetListClan(Action<List<ClanModel>?> resultListClan)
    {
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        Root.Child(ROOT_CLANDATA).OrderByChild(ROOT_CLANDATA_EXPCLAN).GetValue(read =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (!read.IsCompleted)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TITLE_ERROR, GameConfig.CONTENT_ERROR);
                resultListClan(null);
                return;
            }
            resultListClan(HighestFirst(AllClans(read.Snapshot).ToList()));
        });
    }

    /// <summary>Whether a clan has the name, both trimmed and compared in any case. A failed read offers the retry and reports nothing.</summary>
    public void CheckExistsNameClan(string nameClanCheck, Action<bool> actionCheckName)
    {
        string wanted = NameKey(nameClanCheck);
        Root.Child(ROOT_CLANDATA).GetValue(read =>
        {
            if (!read.IsCompleted)
            {
                ServerManager.s_Instance?.TryAgainReloadServer();
                return;
            }
            actionCheckName(AllClans(read.Snapshot).Any(clan => NameKey(clan.ClanInfo.nameClan) == wanted));
        });
    }

    /// <summary>The form names are compared in: trimmed, lower-cased.</summary>
    public static string NameKey(string name) => name.Trim().ToLowerInvariant();

    private static List<ClanModel> HighestFirst(List<ClanModel> clans)
    {
        clans.Sort((a, b) => b.expClan.CompareTo(a.expClan));
        return clans;
    }

    private static IEnumerable<ClanModel> AllClans(DataSnapshot? all)
    {
        if (all is not { Exists: true }) yield break;
        foreach (var child in all.Children)
            if (Parse(child, child.Key ?? "") is { } clan) yield return clan;
    }

    /// <summary>A stored clan document; none when it is absent or cannot be read (logged).</summary>
    private static ClanModel? Parse(DataSnapshot? stored, string idClan)
    {
        if (stored is not { Exists: true } || stored.GetRawJsonValue() is not { } json) return null;
        try
        {
            return ClanModel.FromStoredJson(json);
        }
        catch (JsonException error)
        {
            CommonDebug.LogWarning($"The stored clan \"{idClan}\" could not be read and is skipped: {error.Message}");
            return null;
        }
    }

    private static T? ReadText<T>(DataSnapshot stored, string what) where T : class
    {
        try
        {
            return stored.Value is string text ? ClanText.Read<T>(text) : null;
        }
        catch (JsonException error)
        {
            CommonDebug.LogWarning($"A stored clan {what} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Rebuilds the model's records from its texts; false (logged) when one cannot be read.</summary>
    private static bool TryLoadTexts(ClanModel clan)
    {
        try
        {
            clan.LoadListFromText();
            return true;
        }
        catch (JsonException error)
        {
            CommonDebug.LogWarning($"A stored text of clan \"{clan.GetIDClan()}\" could not be read: {error.Message}");
            return false;
        }
    }
}
