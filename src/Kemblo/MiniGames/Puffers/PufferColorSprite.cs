using Kemblo.Engine;

namespace Kemblo;

/// <summary>A picture chosen by puffer colour: each colour's puffer, colour bomb or goal sign has its own drawing.</summary>
public sealed class PufferColorSprite : Component
{
    public List<Picture> options = [];

    Image? image;

    public int Shown { get; private set; } = -1;

    public void Init() => image ??= GetComponent<Image>();

    public void SetType(int type)
    {
        Init();
        if (image is null || type < 0 || type >= options.Count)
            return;
        image.Picture = options[type];
        Shown = type;
    }
}
