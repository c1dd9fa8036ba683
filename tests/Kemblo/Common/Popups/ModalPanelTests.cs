/*
 * Checks the open-panel count and the static open and close events of ModalPanel by switching
 * popup nodes on and off in a UiWorld.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class ModalPanelTests
{
    static Node Popup(string name) => new(name, RectLayout.Fill(), new ModalPanel());

    [Fact]
    public void WithTwoPopupsOpenClosingOneKeepsTheCountAndNamesOnlyTheClosedOne()
    {
        using var ui = new UiWorld(popups: [Popup("SettingsPopup"), Popup("YesNoPopup")]);
        var closed = new List<string>();
        var opened = new List<(string Name, int Count)>();
        void OnClosed(string name) => closed.Add(name);
        // The count is noted inside the callback, so the expected 2 shows that a panel is already
        // counted when its event is raised.
        void OnOpened(string name) => opened.Add((name, ModalPanel.PanelCount));
        // Subscribing after both popups stand keeps their first opening out of the lists.
        ModalPanel.OnDisableAction += OnClosed;
        ModalPanel.OnEnableAction += OnOpened;
        try
        {
            Assert.Equal(2, ModalPanel.PanelCount);
            ui.PopupCanvas.Require("YesNoPopup").SetActive(false);

            Assert.True(ModalPanel.IsAnyActive());
            Assert.Equal(["YesNoPopup"], closed);

            ui.PopupCanvas.Require("YesNoPopup").SetActive(true);
            Assert.Equal([("YesNoPopup", 2)], opened);

            ui.PopupCanvas.Require("YesNoPopup").SetActive(false);
            ui.PopupCanvas.Require("SettingsPopup").SetActive(false);
            Assert.False(ModalPanel.IsAnyActive());
        }
        finally
        {
            // Static events outlive the test, so the handlers are taken off even when an assertion
            // fails.
            ModalPanel.OnDisableAction -= OnClosed;
            ModalPanel.OnEnableAction -= OnOpened;
        }
    }
}
