namespace Tessaron.Game.Core.Components;

/// <summary>The base of the game's components: it looks each of its neighbours up once, not at every use.</summary>
public abstract class CachedComponent : Component
{
    public SceneObject ownerObject => Owner;

    public Transform transform => Transform;

    public Animator? animation => Cached(ref field);

    public ParticleSystem? particleSystem => Cached(ref field);

    public ParticleSystem? particleEmitter => Cached(ref field);

    public MeshFilter? meshFilter => Cached(ref field);

    public BoxCollider? collider => Cached(ref field);

    private T? Cached<T>(ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = GetComponent<T>();
}
