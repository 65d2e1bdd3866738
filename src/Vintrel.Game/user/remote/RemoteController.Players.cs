using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Game.User;

/// <summary>The name check through the name registry, the e-mail backup and the e-mail backup reward request.</summary>
internal sealed partial class RemoteController
{
    /// <summary>The name registry (over the same database); set on the scene object.</summary>
    public NameRegistry? nameRegistry;

    /// <summary>The cloud functions' root address (configuration).</summary>
    public string cloudFunctionsAddress = "";

    /// <summary>Signs the player's key in with the service and gives the token a function call carries; none sends no sign-in.</summary>
    public Func<string, string>? signIn;

    /// <summary>The reward function answers a short status text, which is not read.</summary>
    public const int REWARD_REPLY_MAX_BYTES = 4096;

    public static readonly TimeSpan REWARD_REQUEST_TIME_OUT = TimeSpan.FromSeconds(15);

    private bool isRequestingReward;

    private static UserInfo? OwnProfile => UserManager.s_Instance?.userData.userInfo;

    /// <summary>
    /// Claims <paramref name="newName"/> for the own player in one transaction: registered, then
    /// <paramref name="actionNotExist"/>; held by another player (exact letters), <paramref name="actionExist"/>;
    /// an unreadable registry or a failed transaction runs neither, only <paramref name="actionFailed"/>.
    /// </summary>
    public void CheckUserNameExistFromRemote(string newName, Action? actionNotExist, Action? actionExist, Action? actionFailed = null)
    {
        if (nameRegistry is null || OwnProfile is not { } profile)
        {
            actionFailed?.Invoke();
            return;
        }
        nameRegistry.Claim(newName, profile.id, claim =>
        {
            if (claim == NameClaim.Registered) actionNotExist?.Invoke();
            else if (claim == NameClaim.Taken) actionExist?.Invoke();
            else actionFailed?.Invoke();
        });
    }

    /// <summary>
    /// After a connection check hands the player's backup address to the account service, signed in as the
    /// player (the address goes in the request's body and is never logged); an invalid key, offline or a
    /// refused or failed call is a failure.
    /// </summary>
    public void SyncUserEmail(string param_userId, string param_email, Action? successCallBack, Action? failureCallBack)
    {
        if (!DatabasePath.IsValidKey(param_userId ?? "") || signIn is null || cloudFunctionsAddress.Length == 0 || UIOverlay.s_Instance is not { } overlay)
        {
            failureCallBack?.Invoke();
            return;
        }
        string userId = param_userId!;
        overlay.CheckInternet(online =>
        {
            if (!online)
            {
                failureCallBack?.Invoke();
                return;
            }
            var headers = new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(signIn(userId)) };
            Engine.Web.PostForm(cloudFunctionsAddress.TrimEnd('/') + AccountService.Path, [new(AccountService.EmailField, param_email ?? "")], response =>
            {
                if (!response.IsNetworkError && !response.IsHttpError) successCallBack?.Invoke();
                else failureCallBack?.Invoke();
            }, REWARD_REQUEST_TIME_OUT, headers, REWARD_REPLY_MAX_BYTES);
        });
    }

    /// <summary>
    /// Asks the cloud function for the e-mail backup reward once; the request is marked in the record
    /// (saved with its next save) only when it ended without an error, so a failed one is sent again later.
    /// </summary>
    public void RequestGetRewardNewUser()
    {
        if (OwnProfile is not { } profile) return;
        if (!profile.isRequestNewUserReward && profile.isBackUpEmail) SendRewardRequest(profile);
        else if (profile.isRequestNewUserReward && !profile.isBackUpEmail) profile.isRequestNewUserReward = false;
    }

    private void SendRewardRequest(UserInfo profile)
    {
        if (isRequestingReward || cloudFunctionsAddress.Length == 0) return;
        isRequestingReward = true;
        string address = cloudFunctionsAddress.TrimEnd('/') + BackupEmailRewardFunction.Path + "?userID=" + Uri.EscapeDataString(profile.id);
        var headers = signIn is null || !DatabasePath.IsValidKey(profile.id)
            ? null
            : new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(signIn(profile.id)) };
        Engine.Web.Get(address, timeout: REWARD_REQUEST_TIME_OUT, maxResponseBytes: REWARD_REPLY_MAX_BYTES, headers: headers, done: response =>
        {
            isRequestingReward = false;
            if (response.IsNetworkError || response.IsHttpError)
            {
                CommonDebug.LogWarning("The e-mail backup reward request failed: " + response.Error);
                return;
            }
            profile.isRequestNewUserReward = true;
        });
    }
}
