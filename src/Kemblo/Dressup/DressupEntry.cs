using Tessaryn.SDK.Ads;
namespace Kemblo;

/// <summary>The way into a dress-up: the cover comes in, every screen closes, the start ad point passes, then the doll's dress-up opens.</summary>
static class DressupEntry
{
    public const string Screen = "Dressup";

    public static void Show(FlowManager flow, DressupData dollData, DressupTask task)
    {
        void Open()
        {
            flow.CloseAll(false);
            FlowManager.SimpleAdShow(nameof(AdFlow.DressupStart), () =>
            {
                DressupManager.ShowDressup(dollData, task);
                AppManager.SetAnalyticsScreen(Screen);
            });
        }
        if (TransitionPanel.Instance is { } transition)
            transition.FadeIn(Open, gallery: false);
        else
            Open();
    }
}
