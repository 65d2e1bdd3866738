using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The pool key (template name) of a pool kind, made once per kind, so taking a copy makes no text.</summary>
internal static class PoolKeys
{
    private static readonly Dictionary<PoolObjectType, string> names = new();

    public static string Of(PoolObjectType kind)
    {
        if (!names.TryGetValue(kind, out var name))
        {
            name = kind.ToString();
            names.Add(kind, name);
        }
        return name;
    }
}
