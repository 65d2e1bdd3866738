/*
 * Numbers the boards from 0, so Limit equals their count, 3.
 */
namespace Vintrel.Game.Data;

/// <summary>The quest boards.</summary>
public enum VintrelType
{
    DailyQuest = 0,
    MilestoneQuest = 1,
    StoryQuest = 2,
    Limit = 3,
}
