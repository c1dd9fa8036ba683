using Kemblo.Engine;

namespace Kemblo;

/// <summary>How one colour hashtag looks on its pill, which wears that colour; one shared record per tag.</summary>
public sealed class ColorTagData(ColorTag tag) : TagMetaData
{
    public string editorName = tag.ToString();
    public ColorTag tag = tag;
    public Color textColor = Color.Black;
    public Color backgroundColor = Color.White;

    /// <summary>The pill's rim takes the text colour when on, the background's when off.</summary>
    public bool outline;

    public override string ToString() => tag.ToString();
}
