namespace Tessaron.Game.Battlefield.Sites;

/// <summary>A pickup that vanishes when it is tapped. It carries shares of a reward, but grants none.</summary>
public sealed class PickableObject : Component
{
    public int diamondShare = 1;
    public int healthShare = 1;
    public int goldShare = 1;

    public void OnPress(bool isDown)
    {
        if (!isDown)
            Owner.SetActive(false);
    }

    public void DeliverReward() { }
}
