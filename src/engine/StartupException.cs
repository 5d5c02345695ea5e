namespace Omnideck.Engine;

/// <summary>A reason why the program cannot start, worded for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
