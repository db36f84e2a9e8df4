namespace Lanternwick.Engine.Tests.Core;

/// <summary>The world and the clocks are process-wide: tests that use them run one at a time.</summary>
[CollectionDefinition("World", DisableParallelization = true)]
public class WorldCollection;
