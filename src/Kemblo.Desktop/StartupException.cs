namespace Kemblo.Desktop;

/// <summary>A start-up failure that is told to the player in one line, without a stack trace.</summary>
sealed class StartupException(string message) : Exception(message);
