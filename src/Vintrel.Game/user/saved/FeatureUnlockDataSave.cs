using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.User;

/// <summary>One opened feature; <see cref="isUnbreak"/> marks its unlock effect as still to show.</summary>
public sealed class FeatureUnlockDataSave
{
    public FeatureUnlockType featureUnlockType = FeatureUnlockType.Non;
    public bool isUnbreak;
}
