namespace Kemblo;

/// <summary>A hashtag's display record (text colour, background, outline), kept per tag by the dress-up; shared and compared by identity.</summary>
public interface TagMetaData
{
}
