using System.Globalization;

namespace Tessaron.Game.UI.Common;

/// <summary>What many screens do to their widgets.</summary>
public static class WidgetExtensions
{
    private static readonly Color TooDear = new(1, 0.3f, 0.25f);

    public static void SetNumber(this Label aLabel, int aNumber) =>
        aLabel.Text = aNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a polled number only when it differs from the one that was written last.</summary>
    public static void FollowNumber(this Label aLabel, ref int? aShownNumber, int aNumber)
    {
        if (aShownNumber == aNumber)
            return;

        aShownNumber = aNumber;
        aLabel.SetNumber(aNumber);
    }

    /// <summary>Colours a price white when the player can pay it, and red otherwise.</summary>
    public static void SetAffordable(this Label aLabel, bool isAffordable) =>
        aLabel.Color = isAffordable ? Color.White : TooDear;

    /// <summary>Shows a sprite at the size of its picture.</summary>
    public static void ShowPicture(this Sprite aSprite, string aSpriteName)
    {
        aSprite.SpriteName = aSpriteName;
        aSprite.SizeToPicture();
    }

    public static void SetWholeSize(this Widget aWidget, Vector2 aSize) =>
        (aWidget.Width, aWidget.Height) = (MathF.Round(aSize.X), MathF.Round(aSize.Y));

    /// <summary>Switches the collider on a component's object, if there is one.</summary>
    public static void SetTouchable(this Component aComponent, bool isTouchable) =>
        aComponent.GetComponent<BoxCollider>()?.Enabled = isTouchable;

    /// <summary>Runs a handler on a button's click, which is then reported to the game actions under a kind.</summary>
    public static void Bind(this Component aButton, EventListener.Types aType, EventListener.VoidDelegate aHandler) =>
        EventListener.Get(aButton.Owner, aType).onClick += aHandler;
}
