using Kemblo.Engine;

namespace Kemblo;

/// <summary>For playtests: the first doll's dress-up with a chosen photo trip next, "DressupTrip1" to "DressupTripMakeup2".</summary>
public static class TripOpeners
{
    public const string Prefix = "Dressup";

    public static void Register(Dictionary<string, Action<World>> openers)
    {
        foreach (var trip in CameraTrips.Trips)
            openers[Prefix + trip] = _ =>
            {
                DressupCamera.NextTrip = trip;
                DressupOpeners.OpenFirst(withTask: true);
            };
    }
}
