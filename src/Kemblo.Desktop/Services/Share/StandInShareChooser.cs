using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// The share chooser on this machine: the stand-in sheet in the running world, made on first use and kept for the
/// run, with the player's kept files going to <paramref name="keepFolder"/>.
/// </summary>
sealed class StandInShareChooser(string keepFolder) : IShareChooser
{
    public const string ObjectName = "StandInShare";

    public void Open(ShareIntent intent) => Sheet().OpenShare(intent, keepFolder);

    /// <summary>The sheet of the running world, made there when it has none.</summary>
    public static StandInShareSheet Sheet()
    {
        var world = World.Current;
        if (world.Find<StandInShareSheet>() is { Node.IsDestroyed: false } sheet)
            return sheet;
        var root = new Node(ObjectName, StandInShareArt.Canvas(Camera.Main));
        world.KeepAlive(root);
        return root.Find<StandInShareSheet>(StandInShareArt.SheetName)!;
    }
}
