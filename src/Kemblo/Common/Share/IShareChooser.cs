namespace Kemblo;

/// <summary>The system's share chooser; it opens over the game and returns at once, with no answer to the game.</summary>
public interface IShareChooser
{
    /// <exception cref="Exception">The chooser could not open; the share facade reports it.</exception>
    void Open(ShareIntent intent);
}
