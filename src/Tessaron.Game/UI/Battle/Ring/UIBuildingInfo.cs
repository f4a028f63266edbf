namespace Tessaron.Game.UI.Battle.Ring;

/// <summary>The card beside the ring: a tower's attributes, or one line that says what a button does.</summary>
public sealed class UIBuildingInfo : UITowerInfo
{
    public required Label labelText;

    /// <summary>What lies behind <see cref="labelText"/>.</summary>
    public SceneObject? textPlate;

    /// <summary>The room that the card takes, margins included.</summary>
    public Vector2 size;

    /// <summary>What the card keeps clear of the screen's left, top, right and bottom edges, where the HUD and the tutorial's words stand.</summary>
    public Vector4 screenPadding;

    public override void Show(TowerTypes aTowerType)
    {
        SetText("");
        base.Show(aTowerType);
        panel?.Redraw();
    }

    public void Show(string aText)
    {
        Hide();
        SetText(aText);
    }

    public override void Hide()
    {
        base.Hide();
        title.Text = "";
        SetText("");
    }

    /// <summary>The boxes of this card keep their places.</summary>
    public override void UpdateTable() { }

    /// <summary>Moves the card next to a ring, on the side that has more room.</summary>
    public void StandBeside(Vector2 aCenter, float aRadius, Vector2 aScreenSize)
    {
        var side = aCenter.X < aScreenSize.X / 2 ? 1 : -1;
        var place = aCenter + Vector2.UnitX * side * (aRadius + size.X / 2);
        var lowest = size / 2 + new Vector2(screenPadding.X, screenPadding.W);
        var highest = aScreenSize - size / 2 - new Vector2(screenPadding.Z, screenPadding.Y);
        Transform.LocalPosition = new Vector3(Vector2.Min(Vector2.Max(place, lowest), highest), 0);
    }

    private void SetText(string text)
    {
        labelText.Text = text;
        textPlate?.SetActive(text.Length > 0);
    }
}
