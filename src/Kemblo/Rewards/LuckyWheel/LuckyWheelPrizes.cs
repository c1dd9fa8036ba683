namespace Kemblo;

/// <summary>The wheel's prizes on its slots and the winning slot, drawn anew for each spin and cleared when the wheel closes.</summary>
public sealed class LuckyWheelPrizes
{
    readonly List<UILuckyWheelSlot> slots = [];

    public List<UILuckyWheelSlot> Slots => slots;

    public LuckyWheelBonus[]? Bonuses { get; private set; }

    public int Target { get; private set; } = -1;

    /// <summary>New prizes on the slots and a new winning slot; false when the prizes do not fit the slots.</summary>
    public bool Draw(Func<(LuckyWheelBonus[] Bonuses, int Target)>? generate)
    {
        if (generate?.Invoke() is not ({ Length: > 0 } drawn, var target) || drawn.Length != slots.Count)
            return false;
        Bonuses = drawn;
        Target = target;
        for (var i = 0; i < slots.Count; i++)
            slots[i].SetUI(drawn[i]);
        return true;
    }

    public void Clean()
    {
        foreach (var slot in slots)
            slot.CleanUI();
        Bonuses = null;
        Target = -1;
    }
}
