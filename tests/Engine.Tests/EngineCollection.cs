namespace Engine.Tests;

/// <summary>Tests that run an engine runtime: one at a time, as the runtime is one per program.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
