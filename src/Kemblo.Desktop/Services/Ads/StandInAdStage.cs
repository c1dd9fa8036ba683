using System.Collections;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// Where the stand-in ad SDKs show their ads in the running world: the ad screen above every other canvas but the
/// developer's, and the banner strip. Made on first use and kept for the run; its routines time the stand-ins' loads
/// on real time.
/// </summary>
sealed class StandInAdStage : Component
{
    public const string ObjectName = "StandInAds";

    public StandInAdScreen AdScreen { get; private set; } = null!;

    public StandInBannerStrip Banner { get; private set; } = null!;

    /// <summary>The stage of the running world, made there when it has none.</summary>
    public static StandInAdStage Current
    {
        get
        {
            var world = World.Current;
            if (world.Find<StandInAdStage>() is { IsActiveAndEnabled: true } stage)
                return stage;
            var camera = Camera.Main;
            var made = new StandInAdStage();
            world.KeepAlive(new Node(ObjectName, made, StandInAdArt.Canvas(camera), StandInBannerStrip.Canvas(camera)));
            return made;
        }
    }

    protected override void OnCreate()
    {
        AdScreen = Node.Find<StandInAdScreen>(StandInAdArt.ScreenName)!;
        Banner = Node.Find<StandInBannerStrip>("StandInBannerCanvas")!;
    }

    /// <summary>Runs the action after that many real seconds.</summary>
    public void Later(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
