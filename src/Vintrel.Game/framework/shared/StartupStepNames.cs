namespace Vintrel.Game.Framework;

/// <summary>The named steps of the start-up bar, in the order the road completes them.</summary>
internal static class StartupStepNames
{
    public const string CHECK_INTERNET = "check internet";
    public const string LOGIN_USERS = "login users";
    public const string CREATE_NEW_USERS = "create new users";
    public const string DOWNLOAD_ASSET_BUNDLE = "download asset bundle";
    public const string LOAD_ASSET_BUNDLE_IMAGE = "load asset bundle image";
    public const string LOAD_ASSET_BUNDLE_SOUND = "load asset bundle sound";

    /// <summary>One name per counted step; the login step goes by either of its two names.</summary>
    public static readonly IReadOnlyList<string> Counted = new[]
    {
        CHECK_INTERNET, LOGIN_USERS, DOWNLOAD_ASSET_BUNDLE, LOAD_ASSET_BUNDLE_IMAGE, LOAD_ASSET_BUNDLE_SOUND,
    };

    /// <summary>Steps done once per run: a retried start-up does not wait for them again.</summary>
    public static bool IsOncePerRun(string step) =>
        step is DOWNLOAD_ASSET_BUNDLE or LOAD_ASSET_BUNDLE_IMAGE or LOAD_ASSET_BUNDLE_SOUND;

    /// <summary>The counted name of a step, or none for a name no step has.</summary>
    public static string? Canonical(string? name)
    {
        if (name == CREATE_NEW_USERS) return LOGIN_USERS;
        return name is not null && Counted.Contains(name) ? name : null;
    }
}
