namespace Gridwarden.Desktop;

/// <summary>A command line the program cannot run with; the message names the option.</summary>
public sealed class UsageError(string message) : Exception(message);
