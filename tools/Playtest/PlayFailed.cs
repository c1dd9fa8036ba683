namespace Playtest;

/// <summary>A command that could not be done as asked; its message is the answer's error.</summary>
sealed class PlayFailed(string message) : Exception(message);
