namespace Tessaron.Game.Core.Components;

/// <summary>The base of the game's components: it looks each of its neighbours up once, not at every use.</summary>
public abstract class CachedComponent : Component
{
    // One reference in the component rather than one for each neighbour: a base's fields lie first in every object,
    // beside the header that each step reads, and the crowds that a step walks do not fit the processor's cache.
    private Neighbours? neighbours;

    public SceneObject ownerObject => Owner;

    public Transform transform => Transform;

    public Animator? animation => Cached(ref Found.animation);

    public ParticleSystem? particleSystem => Cached(ref Found.particleSystem);

    public ParticleSystem? particleEmitter => Cached(ref Found.particleEmitter);

    public MeshFilter? meshFilter => Cached(ref Found.meshFilter);

    public BoxCollider? collider => Cached(ref Found.collider);

    private Neighbours Found => neighbours ??= new();

    private T? Cached<T>(ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = GetComponent<T>();

    private sealed class Neighbours
    {
        public Animator? animation;
        public ParticleSystem? particleSystem;
        public ParticleSystem? particleEmitter;
        public MeshFilter? meshFilter;
        public BoxCollider? collider;
    }
}
