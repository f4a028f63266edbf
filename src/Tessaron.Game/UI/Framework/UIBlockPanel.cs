using System.Collections;

namespace Tessaron.Game.UI.Framework;

/// <summary>Swallows every touch while it is switched on.</summary>
public sealed class UIBlockPanel : CachedComponent
{
    public required SceneObject widget;

    public bool IsBlocking => widget.IsActive;

    public void Block() => widget.SetActive(true);

    public void Unblock() => widget.SetActive(false);

    /// <summary>Blocks for some real time, counted from now.</summary>
    public void Block(float aTime)
    {
        StopRoutines();
        StartRoutine(BlockFor(aTime));
    }

    protected override void OnWake() => Unblock();

    private IEnumerator BlockFor(float seconds)
    {
        Block();
        yield return Utilities.WaitForSeconds(seconds);
        Unblock();
    }
}
