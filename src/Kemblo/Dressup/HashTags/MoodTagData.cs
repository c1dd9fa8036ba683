using Kemblo.Engine;

namespace Kemblo;

/// <summary>How one mood hashtag looks on its pill; one shared record per tag.</summary>
public sealed class MoodTagData(MoodTag tag) : TagMetaData
{
    public string editorName = tag.ToString();
    public MoodTag tag = tag;
    public Color textColor = Color.Black;
    public Color backgroundColor = Color.White;

    /// <summary>The pill's rim takes the text colour when on, the background's when off.</summary>
    public bool outline = true;

    public override string ToString() => tag.ToString();
}
