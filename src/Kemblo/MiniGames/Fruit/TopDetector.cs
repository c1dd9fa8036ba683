using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The zone across the top of the arena: a fruit that has touched another and lies still in it for 2.5 s ends the
/// game. A fruit is forgotten when it leaves the zone or leaves play, so a reused one starts from nothing.
/// </summary>
public sealed class TopDetector : Component, ITriggerStay2D, ITriggerExit2D
{
    public const float EndSeconds = 2.5f;
    public const string WarnFlag = "Warn";

    readonly Dictionary<Fruit, double> activeTriggers = [];
    Animator? dangerLine;

    public IReadOnlyDictionary<Fruit, double> ActiveTriggers => activeTriggers;

    protected override void OnCreate() => dangerLine = Node.Parent?.Find<Animator>(FruitArenaArt.DangerLineName);

    /// <summary>The danger line warns while a fruit is being counted.</summary>
    protected override void OnUpdate() => dangerLine?.SetBool(WarnFlag, activeTriggers.Count > 0);

    public void OnTriggerStay(Collider2D other)
    {
        if (FruitGameManager.Instance is not { GameState: FruitState.PLAY } manager)
            return;
        if (other.GetComponent<Fruit>() is not { IsActive: true } fruit || fruit.IsKinematic || !fruit.DetectGameOver)
            return;
        if (!activeTriggers.TryGetValue(fruit, out var since))
        {
            activeTriggers[fruit] = Clock.Time;
            return;
        }
        if (Clock.Time < since + EndSeconds)
            return;
        Clock.TimeScale = 1;
        manager.GameOver();
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.GetComponent<Fruit>() is { } fruit)
            activeTriggers.Remove(fruit);
    }

    public void Forget(Fruit fruit) => activeTriggers.Remove(fruit);

    public void Clear() => activeTriggers.Clear();
}
