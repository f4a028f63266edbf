/*
 * Keeps the column of tip buttons packed towards the top and feeds it from a queue.
 * ShiftTooltipButtons moves buttons up into free slots, then FillFreeSlot slides the next waiting
 * one in from the side.
 */
namespace Tessaron.Game.UI.Battle.Tips;

public sealed partial class UITooltipPanel
{
    public Vector2 slotSize = new(230, 230);
    public Vector2 slotPadding = new(5, 5);
    public int slotNumber = 3;

    private readonly Queue<UITooltipButton> tooltipButtonQueue = [];

    /// <summary>The button that stands in each slot, from the top.</summary>
    private UITooltipButton?[] Slots => field ??= new UITooltipButton?[slotNumber];

    /// <summary>
    /// With the default sizes slots are 240 apart, so slots 0, 1 and 2 have their centres at -120,
    /// -360 and -600. A negative index counts as 0.
    /// </summary>
    public Vector3 GetSlotPosition(int aSlotIndex) =>
        new(0, -(2 * slotPadding.Y + slotSize.Y) * (Math.Max(aSlotIndex, 0) + 0.5f), 0);

    /// <summary>Where a slot's button comes from and goes to, off the side of the screen.</summary>
    public Vector3 GetSideSlotPosition(int aSlotIndex) =>
        GetSlotPosition(aSlotIndex) - Vector3.UnitX * 2 * (slotPadding.X + slotSize.X);

    public int GetEmptySlotIndex() => Array.IndexOf(Slots, null);

    private void ShiftTooltipButtons()
    {
        // Going from the top lets a gap travel down: when slot 0 is free, 1 moves to 0 and then 2
        // to 1. A button moves at most one place per call.
        for (var slot = 1; slot < Slots.Length; slot++)
        {
            if (Slots[slot] is not { } button || Slots[slot - 1] is not null)
                continue;

            (Slots[slot - 1], Slots[slot]) = (button, null);
            button.MoveTo(GetSlotPosition(slot - 1));
        }

        FillFreeSlot();
    }

    private void FillFreeSlot()
    {
        var slot = GetEmptySlotIndex();
        // The slot is tested first, so a full column leaves the queue untouched.
        if (slot < 0 || !tooltipButtonQueue.TryDequeue(out var button))
            return;

        Slots[slot] = button;
        // ShowAt stops the tweens on the button, so it has to come before MoveTo.
        button.ShowAt(GetSideSlotPosition(slot), 0);
        button.MoveTo(GetSlotPosition(slot));
    }
}
