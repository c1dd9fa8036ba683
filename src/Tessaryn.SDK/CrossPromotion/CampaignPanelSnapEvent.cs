using Kemblo.Engine;

namespace Tessaryn.SDK.Components;

/// <summary>Raised with the carousel page now on screen; a listener that throws is logged and the rest still hear it.</summary>
public sealed class CampaignPanelSnapEvent
{
    readonly List<Action<CampaignPanel>> listeners = [];

    public void AddListener(Action<CampaignPanel> listener) => listeners.Add(listener);

    public void RemoveListener(Action<CampaignPanel> listener) => listeners.Remove(listener);

    public void Invoke(CampaignPanel panel)
    {
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(panel);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, "carousel page listener for " + panel.Name);
            }
        }
    }
}
