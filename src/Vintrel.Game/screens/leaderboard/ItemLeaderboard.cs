using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>
/// One leaderboard row: place (a cup for the first three), avatar and frame, name, value, the clan's
/// member count and join-request mark, the own-row mark, and the button that views the player or clan.
/// </summary>
internal sealed class ItemLeaderboard : ItemList
{
    public const int TOP_PLACES = 3;

    public Image? imgAvatar;
    public Image? imgRankStt;
    public Image? imgFrameClan;
    public Image? imgFrameUser;
    public Label? txtName;
    public Label? txtValue;
    public Label? txtRank;
    public Label? txtRequested;
    public Label? txtMemberNum;
    public SceneObject? btnViewInfo;
    public SceneObject? objMyClan;
    public SceneObject? objGroupInfo;
    public SceneObject? buttonViewClan;

    private bool isBound;
    private Action<ModelRanking>? actionViewInfo;
    private ModelRanking? shownModel;
    private Action<ClanModel>? actionViewInfoClan;
    private ClanModel? shownClanModel;

    /// <summary>A board entry: its place, name and value; bold with the own mark when it is the player's own entry.</summary>
    public void SetValue(ModelRanking entry, in LeaderboardRowText text, bool isOwn, Action<ModelRanking> action)
    {
        BindButtons();
        ResetStyle(isOwn);
        actionViewInfo = action;
        shownModel = entry;
        shownClanModel = null;
        Show(txtName, text.Name);
        Show(txtValue, text.Value);
        Show(txtRank, text.Rank);
        SetTextRequest(false);
        SetActive(true);
        ShowPlace(entry.RankIndex);
        txtMemberNum?.SceneObject.SetActive(false);
    }

    /// <summary>A clan of the clan list: place, name, level and members; bold with the own mark for the player's clan.</summary>
    public void SetValue(int indexRank, ClanModel clan, in LeaderboardRowText text, bool isOwn, bool canView, Action<ClanModel> action)
    {
        BindButtons();
        ResetStyle(isOwn);
        actionViewInfoClan = action;
        shownClanModel = clan;
        shownModel = null;
        Show(txtName, text.Name);
        Show(txtValue, text.Value);
        Show(txtRank, text.Rank);
        SetTextRequest(false);
        if (txtMemberNum != null)
        {
            txtMemberNum.Content = text.Members;
            txtMemberNum.SceneObject.SetActive(true);
        }
        SetActive(true);
        ShowPlace(indexRank);
        buttonViewClan?.SetActive(canView);
    }

    /// <summary>The avatar and its frame by index ("0" when empty; a bad or outside index shows the first picture), from the player or the clan pictures.</summary>
    public void SetAvatarToLeaderBoard(string linkAvatar, string linkFrame, bool isUser)
    {
        var sprites = CellStyle.Sprites;
        string avatar = linkAvatar.Length == 0 ? "0" : linkAvatar;
        if (imgAvatar != null) UIOverlay.LoadAvatar(avatar, imgAvatar, isUser ? sprites.spritesAvatarPlayer : sprites.spritesIconClan);
        var frame = isUser ? imgFrameUser : imgFrameClan;
        if (frame != null) UIOverlay.LoadAvatar(linkFrame, frame, isUser ? sprites.spritesFrameUser : sprites.spritesFrameClan);
        imgFrameUser?.SceneObject.SetActive(isUser);
        imgFrameClan?.SceneObject.SetActive(!isUser);
    }

    /// <summary>The view button and the info group around it.</summary>
    public void SetActiveViewInfo(bool isShown)
    {
        objGroupInfo?.SetActive(isShown);
        btnViewInfo?.SetActive(isShown && shownModel != null);
        buttonViewClan?.SetActive(isShown && shownClanModel != null);
    }

    public void SetTextRequest(bool isRequested) => txtRequested?.SceneObject.SetActive(isRequested);

    public void ButtonViewInfo()
    {
        if (shownClanModel != null) actionViewInfoClan?.Invoke(shownClanModel);
        else if (shownModel != null) actionViewInfo?.Invoke(shownModel);
    }

    /// <summary>A copied row's buttons still call the row they were copied from: each row points them at itself once.</summary>
    private void BindButtons()
    {
        if (isBound) return;
        isBound = true;
        foreach (var view in new[] { btnViewInfo, buttonViewClan })
        {
            if (view?.GetComponent<ButtonMultiAction>() is not { } button) continue;
            button.onClick.Clear();
            button.onClick.Add(ButtonViewInfo);
        }
    }

    private void ResetStyle(bool isOwn)
    {
        objGroupInfo?.SetActive(true);
        if (txtName != null) txtName.Bold = isOwn;
        if (txtMemberNum != null) txtMemberNum.Bold = isOwn;
        if (txtValue != null) txtValue.Bold = isOwn;
        objMyClan?.SetActive(isOwn);
    }

    /// <summary>The first places show their cup instead of the number.</summary>
    private void ShowPlace(int indexRank)
    {
        bool top = indexRank >= 0 && indexRank < TOP_PLACES && CellStyle.Sprites.spritesLeaderBoard.Length > indexRank;
        if (top && imgRankStt != null) imgRankStt.Sprite = CellStyle.Sprites.spritesLeaderBoard[indexRank];
        imgRankStt?.SceneObject.SetActive(top);
        txtRank?.SceneObject.SetActive(!top);
    }

    private static void Show(Label? label, string text)
    {
        if (label != null) label.Content = text;
    }
}
