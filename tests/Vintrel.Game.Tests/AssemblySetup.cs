[assembly: CollectionBehavior(DisableTestParallelization = false)]
[assembly: Vintrel.Game.Tests.Data.EndsDataFixtures]
