namespace Vandrel.Tests.Data;

/// <summary>All tests share the rule tables, so those that reload them run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class ChangesTables;
