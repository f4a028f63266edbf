namespace Tessaron.Game.Battlefield.Sites;

/// <summary>Something on the battlefield that opens the ring menu when it is pressed.</summary>
public abstract class InteractiveObject : CachedComponent
{
    public abstract ConstructionTypes ConstructionType { get; }

    public virtual void OnPress(bool isDown)
    {
        if (isDown)
            UIBuildingPanel.Show(this);
        else if (UIBuildingPanel.IsHoldAndReleaseMode)
            UIBuildingPanel.Hide(true);
    }
}
