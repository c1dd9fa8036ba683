using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A box of the task panel: a white tile with its kind's glyph in pale lilac, which turns pink with a green tick
/// badge popping at its corner when the kind is worn, and wiggles while it is the missing kind to point out. The
/// visible parts sit on "TaskCheckboxAnim", so its pops never move the row.
/// </summary>
static class TaskCheckboxArt
{
    const float Size = DressupPickerArt.CheckSize;
    const float TickSize = 32;
    static readonly Color GlyphOff = Color.Hex(0xB9A2E6);
    static readonly Color GlyphOn = Palette.Pink;
    static readonly Color TileOn = Color.Hex(0xFFF0F8);

    public static Node Build(int index) =>
        new Node("TaskCheckbox" + index, RectLayout.Centre(Size, Size), new Image { Color = Color.Clear },
                new Button(), new ButtonSound(), new DressupTaskCheckbox(),
                new Node(DressupTaskCheckbox.AnimName, RectLayout.Fill(), new Animator(Machine()) { KeepStateOnDisable = true },
                    new Node("Tile", RectLayout.Fill(), new Image { Picture = ShapeArt.Panel(Size, Size, Color.White, 18), RaycastTarget = false }),
                    Kit.Icon(DressupTaskCheckbox.IconName, ItemIconArt.GlyphOf(CreateElementType.OutfitTop), Size * 0.62f, GlyphOff, y: 3),
                    new Node(DressupTaskCheckbox.TickName, RectLayout.Centre(TickSize, TickSize, Size / 2 - 6, -Size / 2 + 8),
                        new Image { Picture = ShapeArt.Button(TickSize, TickSize, Palette.Green, round: true), RaycastTarget = false },
                        Kit.Icon("TickIcon", "icons/check.svg", TickSize * 0.6f, y: 1.5f)).Inactive()))
            .OnPress<DressupTaskCheckbox>(box => box.OnPress());

    static StateMachine Machine() => new StateMachine()
        .State(DressupTaskCheckbox.IdleTrigger, new Clip(DressupTaskCheckbox.IdleTrigger)
            .Turn("", 0, 0.12f).Scale("", 1, 0.12f).Tint(DressupTaskCheckbox.IconName, GlyphOff, 0.15f).Tint("Tile", Color.White, 0.15f)
            .Scale(DressupTaskCheckbox.TickName, 0.3f, 0.1f, Ease.InQuad).Then().Active(DressupTaskCheckbox.TickName, false))
        .State(DressupTaskCheckbox.SetTrigger, new Clip(DressupTaskCheckbox.SetTrigger)
            .Active(DressupTaskCheckbox.TickName, true).Turn("", 0, 0.05f)
            .Scale(DressupTaskCheckbox.TickName, 1.4f, 0.16f, Ease.OutBack, from: 0.2f).Scale("", 1.2f, 0.12f, Ease.OutQuad)
            .Tint(DressupTaskCheckbox.IconName, GlyphOn, 0.12f).Tint("Tile", TileOn, 0.12f)
            .Then().Scale(DressupTaskCheckbox.TickName, 1, 0.14f).Scale("", 1, 0.18f, Ease.OutBack))
        .State(DressupTaskCheckbox.HighlightTrigger, new Clip(DressupTaskCheckbox.HighlightTrigger, loop: true)
            .Scale("", 1.15f, 0.12f).Turn("", 12, 0.1f).Then().Turn("", -12, 0.16f).Then().Turn("", 8, 0.12f).Then().Turn("", 0, 0.1f).Scale("", 1, 0.12f).Then().Hold(0.6f))
        .OnTrigger(DressupTaskCheckbox.SetTrigger, DressupTaskCheckbox.SetTrigger)
        .OnTrigger(DressupTaskCheckbox.HighlightTrigger, DressupTaskCheckbox.HighlightTrigger)
        .OnTrigger(DressupTaskCheckbox.IdleTrigger, DressupTaskCheckbox.IdleTrigger);
}
