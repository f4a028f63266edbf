namespace Tessaron.Desktop.Hosting;

/// <summary>The machine lacks something the game cannot start without; the message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
