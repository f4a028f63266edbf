namespace Tessaron.Engine.Animation;

/// <summary>Hears that a clip of an animator began or ceased to play, so that whoever chooses the clips need not ask.</summary>
public interface IClipListener
{
    void OnClipsChanged(Animator animator);
}
