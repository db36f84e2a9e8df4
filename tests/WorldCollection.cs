namespace Lanternwick.Game.Tests;

/// <summary>The engine's world and clocks are process-wide: tests that use them run one at a time.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public class WorldCollection;
