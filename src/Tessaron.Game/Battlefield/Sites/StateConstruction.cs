namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A site that the player buys through the ring menu, and that opens no menu once it is bought.</summary>
public abstract class StateConstruction : InteractiveObject
{
    public int cost;

    /// <summary>Whether it is bought.</summary>
    public virtual bool State { get; set; }

    public override void OnPress(bool isDown)
    {
        if (!State)
            base.OnPress(isDown);
    }
}
