using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>
/// The own player's rename: the name is claimed in the registry first (a name another player holds is
/// refused whatever the price), then the first change is free and flips <see cref="UserInfo.isFirstChangeName"/>,
/// later ones cost the price in gems (a price below 0 counts as 0). One rename at a time; a rename whose save fails is undone in
/// memory (name, gems, free change) and the registry gets the old name back.
/// </summary>
internal sealed class PlayerRename : Component, IPlayerRename
{
    public const string NAME_EXISTS = "The Username already exists. Please use a different username";
    public const string NOT_ENOUGH_GEMS = "Not enough Soul Stone!";
    public const int MESSAGE_FONT_SIZE = 34;

    private bool isRenaming;

    /// <summary>A rename is waiting for the registry or the save.</summary>
    public bool isBusy => isRenaming;

    public void Rename(string newName, int price, Action<bool>? done)
    {
        var profile = UserManager.s_Instance?.userData.userInfo;
        if (isRenaming || profile is null || RemoteController.s_Instance is not { } remote || newName.Length == 0 || newName == profile.name)
        {
            done?.Invoke(false);
            return;
        }
        isRenaming = true;
        string oldName = profile.name;
        remote.CheckUserNameExistFromRemote(newName, () => Apply(remote, profile, newName, oldName, price, done), () =>
        {
            Notice(NAME_EXISTS);
            Finish(done, false);
        }, () => Finish(done, false));
    }

    private void Apply(RemoteController remote, UserInfo profile, string newName, string oldName, int price, Action<bool>? done)
    {
        bool paid = profile.isFirstChangeName && price > 0;
        if (paid && !profile.CheckEnougItem(RewardType.Gem, price))
        {
            remote.CheckUserNameExistFromRemote(oldName, null, null);
            Notice(NOT_ENOUGH_GEMS);
            Finish(done, false);
            return;
        }
        bool wasFirstChange = profile.isFirstChangeName;
        if (paid) profile.SetAmountByRewardType(RewardType.Gem, -price);
        profile.isFirstChangeName = true;
        profile.name = newName;
        ServerManager.Save(saved =>
        {
            if (!saved)
            {
                profile.name = oldName;
                profile.isFirstChangeName = wasFirstChange;
                if (paid) profile.SetAmountByRewardType(RewardType.Gem, price);
                remote.CheckUserNameExistFromRemote(oldName, null, null);
                Finish(done, false);
                return;
            }
            if (paid) this.PostEvent(EventID.UpdateEconomic);
            this.PostEvent(EventID.UpdateAvatarUser);
            Finish(done, true);
        }, null, true);
    }

    private void Finish(Action<bool>? done, bool renamed)
    {
        isRenaming = false;
        done?.Invoke(renamed);
    }

    private void Notice(string content) => PopupMessageManager.ShowPoupOk(this, GameConfig.MESSAGE_NOTICE, content, MESSAGE_FONT_SIZE);
}
