using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>A skill object is spawned from the pool of the same value: both lists must keep naming the same templates (the pool name may add a suffix).</summary>
public class SkillObjectPoolKindTests
{
    [Fact]
    public void Every_skill_object_value_is_the_pool_kind_of_the_same_template()
    {
        var mismatched = Enum.GetValues<SkillObjectType>()
            .Select(kind => (kind, pool: (PoolObjectType)(int)kind))
            .Where(p => !Enum.IsDefined(p.pool) || !p.pool.ToString().Replace("_", "").StartsWith(p.kind.ToString().Replace("_", ""), StringComparison.Ordinal))
            .Select(p => $"{p.kind} = {(int)p.kind} is {(Enum.IsDefined(p.pool) ? p.pool.ToString() : "no pool kind")}")
            .ToList();

        Assert.True(mismatched.Count == 0, string.Join(Environment.NewLine, mismatched));
    }
}
