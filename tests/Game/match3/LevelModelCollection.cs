namespace MarvoZindo.Tests.Match3;

/// <summary>Tests that use the static level model, and so must run alone.</summary>
[CollectionDefinition(nameof(ModelTableaux), DisableParallelization = true)]
public sealed class LevelModelCollection;
