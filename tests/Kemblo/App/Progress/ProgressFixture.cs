using Kemblo.Engine;

namespace Kemblo.Tests;

/// <summary>A world with an empty store and a started progress store; analytics events are collected.</summary>
sealed class ProgressFixture : IDisposable
{
    public ProgressFixture(Action<Preferences>? stored = null)
    {
        Clock.Use(TimeProvider.System);
        World = new World(new SceneLibrary());
        stored?.Invoke(World.Preferences);
        Analytics.Sink = Events.Add;
        UserData.SeriesOrder = [];
        User = new UserData();
    }

    public World World { get; }

    public Preferences Prefs => World.Preferences;

    public UserData User { get; }

    public List<string> Events { get; } = [];

    public void Dispose()
    {
        Analytics.Sink = null;
        UserData.SeriesOrder = [];
        UserData.SaveIfDirty();
    }
}
