namespace Tessaryn.SDK.Tracking;

/// <summary>Tells the attribution side at which moments permissions are asked for.</summary>
public interface INotificationProvider
{
    /// <summary>The stage named by the remote text <paramref name="sourceName"/>, or the default for a text that names none.</summary>
    RequestStage GetRequestStage(string sourceName, RequestStage defaultStage);

    RequestStage GetDisabledStage();

    RequestStage GetDefaultRequestStage();

    RequestStage GetLastStageForTracking();
}
