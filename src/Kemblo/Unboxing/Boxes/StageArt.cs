using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The round stage the box lands on and the doll is dressed on: a white top with a gold band and a soft shadow.</summary>
public static class StageArt
{
    public const float Top = -0.67f;
    const float Radius = 0.95f;
    const float Height = 0.14f;

    public static Node Podium()
    {
        var profile = new Vector2[]
        {
            new(0.001f, Top - Height), new(Radius - 0.04f, Top - Height), new(Radius, Top - Height + 0.04f), new(Radius, Top - 0.03f),
            new(Radius - 0.03f, Top), new(0.001f, Top),
        };
        var band = new Vector2[] { new(Radius + 0.005f, Top - Height + 0.02f), new(Radius + 0.012f, Top - Height / 2), new(Radius + 0.005f, Top - 0.045f) };
        var parts = new ModelBuilder()
            .Add(Shapes.Lathe(profile, depth: 0.55f), Color.White, 40, 12)
            .Add(Shapes.Lathe(band, depth: 0.55f), Palette.Gold, 40, 6)
            .Build();
        return new Node("Podium", new Model { Parts = parts }, new Node("PodiumShadow", new Model { Parts = [ContactShadow.Part(1.1f, 0.35f)] }) { LocalPosition = new Vector3(0, Top - Height - 0.005f, 0) });
    }
}
