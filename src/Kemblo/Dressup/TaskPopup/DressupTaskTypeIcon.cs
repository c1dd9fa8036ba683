using Kemblo.Engine;

namespace Kemblo;

/// <summary>One kind of item the task asks for, shown in the task popup as its category glyph on a candy button.</summary>
public sealed class DressupTaskTypeIcon : Component
{
    public const string TopName = "Top";
    public const string BottomName = "Bottom";
    public const string ShadowName = "Shadow";

    public bool ready;
    public Image? Bottom;
    public Image? Top;
    public Image? Shadow;

    public CreateElementType Type { get; private set; }

    public void Init()
    {
        if (ready)
            return;
        ready = true;
        Top = Find<Image>(TopName);
    }

    /// <summary>The catalogue's icon of the kind, or its category glyph when the catalogue has none.</summary>
    public void Show(CreateElementType type)
    {
        Init();
        Type = type;
        var path = CreateDataManager.Instance?.GetIconByType(type);
        if (Top is not null)
            Top.Picture = Picture.File(string.IsNullOrEmpty(path) ? ItemIconArt.GlyphOf(type) : path);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreate() => Init();
}
