namespace Kemblo;

/// <summary>The sounds of the task popup's looks: she giggles as she lands, the bubble pops, the kinds tick in.</summary>
public static class TaskPopupSounds
{
    public const string Open = "Swish";
    public const string Giggle = "Giggle";
    public const string Bubble = "BubblePop";
    public const string Kinds = "ItemPop";
}
