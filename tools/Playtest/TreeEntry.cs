namespace Playtest;

/// <summary>One visible node: its rectangle in pixels from the top left, its text, its fill, and whether a press there reaches it.</summary>
sealed record TreeEntry(string Name, string Path, int X, int Y, int Width, int Height, string? Text, float? Fill, bool Pressable);
