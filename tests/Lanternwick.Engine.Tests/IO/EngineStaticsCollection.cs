namespace Lanternwick.Engine.Tests.IO;

/// <summary>Tests that change the engine's static folders, log sink or launcher run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStaticsCollection
{
    public const string Name = "Engine statics";
}
