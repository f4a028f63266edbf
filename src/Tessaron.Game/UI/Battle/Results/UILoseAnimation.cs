/*
 * Supplies the steps of the defeat animation, which the base class advances one by one as each
 * tween completes.
 */
namespace Tessaron.Game.UI.Battle.Results;

/// <summary>The defeat's emblem: a shield, the tape, and an arrow that flies into the shield.</summary>
public sealed class UILoseAnimation : UIEmblemAnimation
{
    public required Sprite hitArrow;
    public AudioClip? hitSound;
    public required Sprite flyingArrow;
    public Vector3 flyingArrowBeginPosition;
    public Vector3 flyingArrowEndPosition;
    public float flyingArrowTranslateDuration;
    public Ease flyingArrowTranslateEase;

    protected override IEnumerable<Tween> Play()
    {
        // Clears what an earlier run left visible. The shield is activated by the very next step.
        Conceal(tape, hitArrow, flyingArrow);
        yield return GrowShield();
        yield return GrowTape();
        yield return Slide(
            flyingArrow,
            flyingArrowBeginPosition,
            flyingArrowEndPosition,
            flyingArrowTranslateDuration,
            flyingArrowTranslateEase
        );
        // Runs once the flight has ended, when the base asks for a further step: the flying arrow
        // is swapped for the one that hit, together with the sound.
        Conceal(flyingArrow);
        hitArrow.SetActive(true);
        AudioController.PlaySound(hitSound);
    }
}
