using System.Numerics;
using Kemblo.Engine;
using static Kemblo.Engine.Shapes;

namespace Kemblo;

/// <summary>A mermaid's little fins for ears, in her trim's colour, so that she reads as one even before she wears a tail.</summary>
static class MermaidFins
{
    /// <summary>Each ear fin is a fan of this many spines.</summary>
    const int FinSpines = 3;

    /// <summary>A fin of fanned spines behind each ear, swept back and up, in a pale tint of her trim.</summary>
    public static List<ModelPart> Build(DollLook look)
    {
        var fins = new ModelBuilder();
        var color = Color.Lerp(look.Trim, Color.White, 0.25f);
        var web = Color.Lerp(look.Trim, Color.White, 0.55f);
        var root = new Vector3(0.215f, 0.7f, 0.0f);
        for (var i = 0; i < FinSpines; i++)
        {
            var angle = 0.35f + i * 0.45f;
            var (sin, cos) = MathF.SinCos(angle);
            var reach = 0.1f - 0.012f * i;
            fins.AddPair(Tube([new(root, 0.012f), new(root + new Vector3(0.03f, sin * reach * 0.55f, cos * reach * 0.55f), 0.012f), new(root + new Vector3(0.05f, sin * reach, cos * reach), 0.007f)]), color, 6, 8);
        }
        var (a, b) = (MathF.SinCos(0.35f), MathF.SinCos(0.35f + (FinSpines - 1) * 0.45f));
        var webOutline = Tube([new(root + new Vector3(0.012f, 0, 0.01f), 0.012f), new(root + new Vector3(0.03f, (a.Sin + b.Sin) * 0.032f, (a.Cos + b.Cos) * 0.032f), 0.032f), new(root + new Vector3(0.042f, (a.Sin + b.Sin) * 0.04f, (a.Cos + b.Cos) * 0.04f), 0.012f)], 0.35f, Vector3.UnitX);
        fins.AddPair(webOutline, web, 8, 8);
        return fins.Build();
    }
}
