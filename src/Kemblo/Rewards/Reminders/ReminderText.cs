namespace Kemblo;

/// <summary>One reminder's words (translation keys, English text), the emoji after its message and how it joins, and its large icon.</summary>
public sealed record ReminderText(string Title, string Message, string Emoji, bool SpaceBeforeEmoji, string Icon)
{
    /// <summary>The translated message with its emoji; every emoji text begins with a blank of its own.</summary>
    public string MessageWithEmoji(Func<string, string> translate) =>
        Emoji.Length == 0 ? translate(Message) : translate(Message) + (SpaceBeforeEmoji ? " " : "") + Emoji;
}
