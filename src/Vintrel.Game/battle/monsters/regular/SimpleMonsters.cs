namespace Vintrel.Game.Battle.Monsters;

// The regular monsters whose hit frames, sounds and death bursts are all their template rows' data
// (RegularMonsterTemplates): each is the monster base under its own name.

/// <summary>The forest's baby slime: a spark at its target's middle with a squelch, and a green burst where it dies.</summary>
internal sealed class ForestBabySlime : BaseMonster;

/// <summary>The frozen wild's baby slime: as the forest one, with an icy burst.</summary>
internal sealed class FrozenWildBabySlime : BaseMonster;

/// <summary>The burning land's fire slime: as the forest one, with a fiery burst.</summary>
internal sealed class BurningLandFireSlime : BaseMonster;

/// <summary>The forest's baby chimera: its bite growls, no extra effect.</summary>
internal sealed class ForestBabyChimera : BaseMonster;

/// <summary>The frozen wild's blue chimera: as the forest one.</summary>
internal sealed class ForzenWildBabyBlueChimera : BaseMonster;

/// <summary>The burning land's fire chimera: as the forest one.</summary>
internal sealed class BurningLandBabyFireChimera : BaseMonster;

/// <summary>A forest bandit: its swing shows the fight effect the clip names; its weapons fade with it.</summary>
internal sealed class ForestBandit : BaseMonster;

/// <summary>A mystic knight of the sky kingdom: each swing shows its fight effect and rings; its weapons fade with it.</summary>
internal sealed class SkyKingdomMysticKnight : BaseMonster;
