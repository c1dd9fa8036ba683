namespace Kemblo;

/// <summary>What a dress-up asks of the player: the kinds of item the doll must wear. A task without kinds asks nothing.</summary>
public sealed class DressupTask
{
    public List<CreateElementType> types = [];

    /// <summary>Set when the player approved the dressing.</summary>
    public bool completed;

    public DressupTask(params IEnumerable<CreateElementType> types) => this.types = [.. types];
}
