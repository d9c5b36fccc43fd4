namespace Window.Tests;

/// <summary>Window runs one at a time: each starts its own virtual screen and a software-drawn window.</summary>
[CollectionDefinition("Window")]
public sealed class WindowCollection;
