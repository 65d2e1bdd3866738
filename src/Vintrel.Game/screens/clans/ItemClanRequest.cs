/*
 * Shows a join requester through the base row and hands accept or reject clicks, together with the
 * row itself, to the callbacks given in SetValue.
 */
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>A join request row: the requester as a member row, with accept and reject.</summary>
internal sealed class ItemClanRequest : ItemMember
{
    private Action<ItemClanRequest, UserData>? accept;
    private Action<ItemClanRequest, UserData>? reject;

    public void SetValue(ClanMemberRole memberRole, UserData member, MemberTexts texts, Action<ItemClanRequest, UserData> accept, Action<ItemClanRequest, UserData> reject)
    {
        this.accept = accept;
        this.reject = reject;
        SetValue(memberRole, member, texts);
    }

    public void ButtonAgree()
    {
        // Until SetValue has stored a record, the click does nothing.
        if (userData is { } requester) accept?.Invoke(this, requester);
    }

    public void ButtonReject()
    {
        if (userData is { } requester) reject?.Invoke(this, requester);
    }
}
