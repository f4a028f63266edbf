/*
 * Lays the buttons out on a circle and recycles them. Opening the ring calls LayOutButtons, which
 * takes a button for each offer from buttonsPool, or creates one, and records it in buttonsList.
 * While the ring is open, UpdateBuildButtons compares the level's gold with the price of each
 * listed button. PoolButtons runs when the panel hides and returns the buttons for the next
 * opening.
 */
using System.Collections;

namespace Tessaron.Game.UI.Battle.Ring;

public sealed partial class UIBuildingPanel
{
    /// <summary>In degrees, clockwise from straight up.</summary>
    public float buttonsCircleStartAngle;
    public float buttonsCircleRadiusOffset;

    /// <summary>The game time between two checks of what the gold can pay.</summary>
    public float buttonsUpdateInterval = 0.5f;

    /// <summary>Buttons that stand in the template, and join the pool at the first hide.</summary>
    public UIBuildingButton[] buttonsStartCache = [];

    private readonly List<UIBuildingButton> buttonsList = [];
    private readonly Stack<UIBuildingButton> buttonsPool = [];

    /// <summary>Half the width of a button's highlight, taken from each button that the ring takes.</summary>
    private float buttonRadius = 128;
    private Routine? lockCheck;

    private float ButtonsCircleRadius => overlay.Width / 2 + buttonsCircleRadiusOffset;

    public UIBuildingButton? GetShownButton(UIBuildingButton.Type aButtonType) =>
        buttonsList.Find(button => button.ButtonType == aButtonType);

    public UIBuildingButton? GetShownTowerButton(TowerTypes aTowerType) =>
        buttonsList.Find(button =>
            button.ButtonType == UIBuildingButton.Type.Building && button.TowerType == aTowerType
        );

    private void LayOutButtons(InteractiveObject target)
    {
        // A field or a sealing has a single offer. Other targets need a profile, and one that is
        // not a tower passes null below.
        if (target is ResourceField field)
            TakeButton(buttonsCircleStartAngle)?.Init(field);
        else if (target is Sealing sealing)
            TakeButton(buttonsCircleStartAngle)?.Init(sealing);
        else if (ProfileManager.CurrentProfile?.TowerTree is { } tree)
            LayOutTowerButtons(tree, target as BaseTower);
    }

    private void LayOutTowerButtons(TowerTree tree, BaseTower? tower)
    {
        var nodes = tower is null ? tree.GetUnlockedNodes() : tree.GetUnlockedNodes(tower.towerType);
        var count = nodes.Length + (tower is null ? 0 : 1);
        // With no nodes and no tower the step is infinite, but float division does not throw and
        // the value goes unused.
        var step = 360f / count;

        // A crowded ring starts one place earlier, which keeps the sale at the bottom.
        var angle = buttonsCircleStartAngle - (tower is not null && count >= 4 ? step : 0);
        // From a start of 0, a tower with three upgrades has a step of 90: they stand at -90, 0
        // and 90, and the sale gets 180.
        foreach (var node in nodes)
        {
            TakeButton(angle)?.Init(node.type, isLocked: true);
            angle += step;
        }

        // A sale on its own would land at the start angle, so it is turned to the opposite side.
        if (tower is not null)
            TakeButton(count >= 2 ? angle : angle + 180)?.Init(tower);
    }

    private UIBuildingButton? TakeButton(float angle)
    {
        if (!buttonsPool.TryPop(out var button))
            button = UITemplates.Create<UIBuildingButton>(nameof(UIBuildingButton), overlay.Transform);
        if (button is null)
            return null;

        // Sine gives x and cosine y, since the angle runs clockwise from the top: 90 degrees is
        // (1, 0), the right side.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        button.Transform.LocalPosition = new Vector3(sin, cos, 0) * ButtonsCircleRadius;
        button.Angle = angle;
        button.Show();
        buttonRadius = button.highlight.Width / 2;
        buttonsList.Add(button);
        return button;
    }

    private void PoolButtons()
    {
        foreach (var button in buttonsStartCache.Concat(buttonsList))
        {
            button.Hide();
            buttonsPool.Push(button);
        }

        // Emptied after the first pass, so that the template's buttons are not pushed onto the
        // pool twice.
        buttonsStartCache = [];
        buttonsList.Clear();
    }

    private IEnumerator UpdateBuildButtons()
    {
        while (GlobalManager.currentLevelController is { } level)
        {
            // A price equal to the gold can be paid. The pass has no yield inside it, so the list
            // cannot change halfway.
            foreach (var button in buttonsList)
                button.IsLocked = level.gold < button.Cost;
            yield return Wait.Seconds(buttonsUpdateInterval);
        }
    }
}
