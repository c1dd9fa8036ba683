using Kemblo.Engine;

namespace Kemblo;

/// <summary>One authored daily event: its key (also its picture's name), its title and doll's line as translation keys, and the series its doll comes from.</summary>
public sealed class EventData
{
    /// <summary>The pictures' resource folder, written as the content tables write it.</summary>
    public const string PictureFolder = "EventBGs\\";

    public string eventName = "";
    public string eventDisplayName = "";
    public string dollSpeech = "";
    public List<string> seriesList = [];

    Picture? backgroundSprite;

    /// <summary>The event's portrait picture, made on first use and kept.</summary>
    public Picture BackgroundSprite => backgroundSprite ??= EventPictures.Load(PictureFolder + eventName);

    public Picture BackgroundTexture => BackgroundSprite;
}
