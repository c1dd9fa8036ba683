using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The bulbs round the rim: two lit and two dim, chasing round; faster while the disc turns, and all
/// flashing together while a prize is shown.
/// </summary>
public sealed class WheelRimLights : Component
{
    const float IdleStep = 0.35f;
    const float SpinStep = 0.08f;
    const float WinStep = 0.22f;
    const string GlowName = "Glow";
    static readonly Color Dim = Color.Hex(0xFFB8DA);

    readonly List<(Image Bulb, Node? Glow)> bulbs = [];
    LuckyWheel? wheel;
    float clock;
    int step;

    protected override void OnStart()
    {
        wheel = Node.GetComponentInParent<LuckyWheel>();
        foreach (var child in Node.Children)
            if (child.GetComponent<Image>() is { } bulb)
                bulbs.Add((bulb, child.Find(GlowName)));
    }

    protected override void OnUpdate()
    {
        var state = wheel?.State ?? LuckyWheelState.IDLE;
        var every = state switch
        {
            LuckyWheelState.SPINNING => SpinStep,
            LuckyWheelState.FINISHED => WinStep,
            _ => IdleStep,
        };
        clock += Clock.Delta;
        if (clock < every)
            return;
        clock = 0;
        step++;
        for (var i = 0; i < bulbs.Count; i++)
        {
            var lit = state == LuckyWheelState.FINISHED ? step % 2 == 0 : (i + step) % 4 < 2;
            bulbs[i].Bulb.Color = lit ? Color.White : Dim;
            bulbs[i].Glow?.SetActive(lit);
        }
    }
}
