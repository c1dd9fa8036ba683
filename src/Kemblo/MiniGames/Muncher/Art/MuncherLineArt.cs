using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The washing line across the garden's sky: a sagging cord with socks, shirts and a skirt pegged on it, each swaying
/// on its pegs at a pace of its own. They hang between the catch lanes and outside them, never over a spot, so that
/// nothing on the line can be taken for something falling.
/// </summary>
static class MuncherLineArt
{
    /// <summary>The cord's height at its ends and how far it sags in the middle, in world units.</summary>
    public const float CordY = 2.25f;
    const float Sag = 0.18f;
    const float HalfSpan = 6;

    /// <summary>How far each garment swings either way, in degrees.</summary>
    const float Swing = 5;

    const string Outline = """stroke="#5b2a86" stroke-width="4" stroke-linejoin="round" """;
    const string Peg = """<rect x="-4" y="-8" width="8" height="18" rx="3" fill="#ffb526" stroke="#5b2a86" stroke-width="2.5"/>""";

    enum Garment { Sock, Shirt, Skirt }

    /// <summary>Where each garment hangs (world x), what it is, its size in world units and the seconds of one swing.</summary>
    static readonly (float X, Garment Kind, float Width, float Seconds)[] Hung =
    [
        (-3.45f, Garment.Skirt, 0.62f, 2.1f),
        (-2.55f, Garment.Shirt, 0.8f, 2.5f),
        (-0.8f, Garment.Sock, 0.42f, 1.8f),
        (0.8f, Garment.Skirt, 0.6f, 2.2f),
        (2.55f, Garment.Sock, 0.42f, 1.9f),
        (3.4f, Garment.Shirt, 0.8f, 2.4f),
    ];

    /// <summary>The cord's height at <paramref name="x"/>, in world units.</summary>
    public static float CordAt(float x) => CordY - Sag * (1 - x * x / (HalfSpan * HalfSpan));

    public static Node Line(float unit)
    {
        var line = new Node("WashingLine", RectLayout.Centre(0, 0),
            new Node("Cord", RectLayout.Centre(2 * HalfSpan * unit, CordPictureHeight * unit, 0, (CordY + CordEndsBelowTop - CordPictureHeight / 2) * unit),
                new Image { Picture = Cord(), RaycastTarget = false }));
        for (var i = 0; i < Hung.Length; i++)
        {
            var (x, kind, width, seconds) = Hung[i];
            var art = Art(kind);
            var height = width / art.Aspect;
            var peg = new Vector2(0.5f, 1 - PegBelowTop / art.NaturalSize.Y);
            line.Add(new Node("Hung" + (i + 1), RectLayout.At(new(0.5f), new(width * unit, height * unit), new(x * unit, CordAt(x) * unit), peg),
                new Image { Picture = art, RaycastTarget = false },
                new Animator(StateMachine.Of(new Clip("Sway", loop: true)
                    .Turn("", Swing, seconds / 4, Ease.InOutSine, fromDegrees: 0)
                    .Then().Turn("", -Swing, seconds / 2, Ease.InOutSine)
                    .Then().Turn("", 0, seconds / 4, Ease.InOutSine)))));
        }
        return line;
    }

    /// <summary>The cord, 12 world units long in a picture 0.4 high: its ends 0.11 under the top, its middle 0.18 lower.</summary>
    static Picture Cord() => Picture.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="1200" height="40" viewBox="0 0 1200 40">
        <path d="M0 11Q600 47 1200 11" fill="none" stroke="#fff" stroke-width="5"/>
        <path d="M0 11Q600 47 1200 11" fill="none" stroke="#5b2a86" stroke-width="2" opacity=".35"/>
        </svg>
        """);

    const float CordPictureHeight = 0.4f;
    const float CordEndsBelowTop = 0.11f;

    /// <summary>The pegs' middle lies this many art units under a garment picture's top: the garment turns about it.</summary>
    const float PegBelowTop = 11;

    static Picture Art(Garment kind) => kind switch
    {
        Garment.Sock => Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="56" height="84" viewBox="-16 -10 56 84"><path d="M-12 0L12 0L12 40Q12 50 22 52L30 54Q40 58 36 66Q32 72 20 70L-2 66Q-12 64 -12 52Z" fill="#ff8cc6" {Outline}/><path d="M-12 12L12 12M-12 22L12 22" stroke="#fff" stroke-width="4"/>{Peg}</svg>
            """),
        Garment.Shirt => Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="84" viewBox="-50 -10 100 84"><path d="M-34 0L-14 -4Q0 6 14 -4L34 0L46 22L30 28L28 70L-28 70L-30 28L-46 22Z" fill="#9fe3ff" {Outline}/><path d="M-8 20L8 20M-8 36L8 36" stroke="#fff" stroke-width="4" stroke-linecap="round"/><g transform="translate(-24 0)">{Peg}</g><g transform="translate(24 0)">{Peg}</g></svg>
            """),
        _ => Picture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="84" height="78" viewBox="-42 -10 84 78"><path d="M-20 0L20 0L38 56Q0 66 -38 56Z" fill="#b79cff" {Outline}/><path d="M-30 42Q0 50 30 42" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/><g transform="translate(-12 0)">{Peg}</g><g transform="translate(12 0)">{Peg}</g></svg>
            """),
    };
}
