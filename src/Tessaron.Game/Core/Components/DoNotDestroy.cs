namespace Tessaron.Game.Core.Components;

/// <summary>Keeps its object across scene loads; its like in any later scene destroys itself.</summary>
public sealed class DoNotDestroy : SceneSingleton<DoNotDestroy>
{
    protected override void Init() => Owner.KeepAcrossLoads();
}
