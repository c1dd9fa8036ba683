using Kemblo.Engine;

namespace Playtest.Tests;

/// <summary>Keeps its node's image transparent until some game time has passed.</summary>
sealed class ShowAfter : Component
{
    public float Seconds;
    double shownAt;

    protected internal override void OnStart()
    {
        shownAt = Clock.Time + Seconds;
        Show(false);
    }

    protected internal override void OnUpdate() => Show(Clock.Time >= shownAt);

    void Show(bool shown)
    {
        var image = GetComponent<Image>()!;
        image.Color = image.Color.WithAlpha(shown ? 1 : 0);
    }
}
