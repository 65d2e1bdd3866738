using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>The device's push token of one player, as stored under "USER_TOKEN"/id.</summary>
internal sealed class UserTokenParamStruct
{
    public string token = "";
}

/// <summary>
/// Keeps each player's push-messaging token in the user-token database: written the first time the
/// player's record is loaded where none is stored, never replaced by that. Skipped in admin mode,
/// where the loaded record is another player's and this device's token is not theirs. Every failure
/// is silent and leaves the stored token as it was.
/// </summary>
internal sealed class UserTokenController : Singleton<UserTokenController>
{
    public const string USER_TOKEN_ROOT = "USER_TOKEN";

    /// <summary>Set by the administration tool while it loads other players' records.</summary>
    public bool isAdminMode;

    private IRealtimeDatabase? database;
    private IPushMessaging? push;

    public void Configure(IRealtimeDatabase userTokens, IPushMessaging pushMessaging)
    {
        database = userTokens ?? throw new ArgumentNullException(nameof(userTokens));
        push = pushMessaging ?? throw new ArgumentNullException(nameof(pushMessaging));
    }

    private static string? UserId => UserManager.s_Instance?.userData.userInfo.id is { Length: > 0 } id ? id : null;

    private static string PathOf(string userId) => USER_TOKEN_ROOT + "/" + userId;

    /// <summary>Stores this device's token for the current player unless one is stored already.</summary>
    public void TryGetToken()
    {
        if (isAdminMode || database == null || push == null || UserId is not { } userId) return;
        database.Read(PathOf(userId), read =>
        {
            if (!read.IsCompleted || read.Snapshot is not { } snapshot) return;
            if (snapshot.Exists) return;
            push.RequestToken(token =>
            {
                if (!string.IsNullOrEmpty(token)) Write(userId, token);
            });
        });
    }

    /// <summary>Asks for this device's token and overwrites the stored one; a failed request writes nothing.</summary>
    public IEnumerator SyncUserToken()
    {
        if (isAdminMode || push == null || UserId is not { } userId) yield break;
        bool answered = false;
        string? token = null;
        push.RequestToken(answer => (answered, token) = (true, answer));
        yield return Wait.Until(() => answered);
        if (!string.IsNullOrEmpty(token)) Write(userId, token);
    }

    private void Write(string userId, string token) =>
        database?.SetRawJson(PathOf(userId), PlainJson.Serialize(new UserTokenParamStruct { token = token }), null);
}
