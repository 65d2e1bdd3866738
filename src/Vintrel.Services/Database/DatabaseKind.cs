namespace Vintrel.Services.Database;

/// <summary>The seven databases of the backend project.</summary>
public enum DatabaseKind
{
    Users,
    RemoteConfig,
    BackupIds,
    UserTokens,
    Clans,
    Bosses,
    Leaderboards,
}
