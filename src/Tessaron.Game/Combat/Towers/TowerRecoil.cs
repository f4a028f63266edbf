namespace Tessaron.Game.Combat.Towers;

/// <summary>Has a tower's model play its "attack" clip at each shot or pulse.</summary>
public sealed class TowerRecoil : Component
{
    public required BaseTower tower;
    public required ModelRenderer model;

    protected override void OnWake() => tower.Fired += () => model.Perform("attack");
}
