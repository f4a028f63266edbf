/*
 * Supplies the steps of the victory animation, whose length depends on the result. Init stores the
 * star count and gems, and Play reads them only when it reaches those steps, so Init belongs
 * before Show. The base class resumes Play whenever the last yielded tween completes, so code
 * between two yields runs just as the next piece begins.
 */
namespace Tessaron.Game.UI.Battle.Results;

/// <summary>The victory's emblem: a shield, crossed swords, the tape, the stars one by one, and the gems won.</summary>
public sealed class UIWinAnimation : UIEmblemAnimation
{
    /// <summary>
    /// Each piece has its begin and end state, duration and easing set apart, so pieces can be
    /// timed independently.
    /// </summary>
    public required Sprite swordLeft;
    public Vector3 swordLeftBeginPosition;
    public Vector3 swordLeftEndPosition;
    public float swordLeftTranslateDuration;
    public Ease swordLeftTranslateEase;

    public required Sprite swordRight;
    public Vector3 swordRightBeginPosition;
    public Vector3 swordRightEndPosition;
    public float swordRightTranslateDuration;
    public Ease swordRightTranslateEase;

    public required Sprite starLeft;
    public Vector3 starLeftBeginScale;
    public Vector3 starLeftEndScale = Vector3.One;
    public float starLeftScalingDuration;
    public Ease starLeftScalingEase;

    public required Sprite starMiddle;
    public Vector3 starMiddleBeginScale;
    public Vector3 starMiddleEndScale = Vector3.One;
    public float starMiddleScalingDuration;
    public Ease starMiddleScalingEase;

    public required Sprite starRight;
    public Vector3 starRightBeginScale;
    public Vector3 starRightEndScale = Vector3.One;
    public float starRightScalingDuration;
    public Ease starRightScalingEase;

    public required Sprite bonus;
    public required Label bonusLabel;
    public Vector3 bonusBeginPosition;
    public Vector3 bonusEndPosition;
    public float bonusTranslateDuration;
    public Ease bonusTranslateEase;

    public AudioClip? starSound;
    public AudioClip? bonusSound;

    /// <summary>
    /// These defaults apply when Init has not been called: three stars and one gem.
    /// </summary>
    public int starNumber = 3;
    public int gemsBonus = 1;

    public void Init(int aLifePoints, int aStarNumber, int aGemsBonus) =>
        (starNumber, gemsBonus) = (aStarNumber, aGemsBonus);

    protected override IEnumerable<Tween> Play()
    {
        // Pieces from an earlier run are hidden first, so stars not earned this time stay away.
        Conceal(tape, swordLeft, swordRight, starLeft, starMiddle, starRight, bonus);
        yield return GrowShield();
        // This tween is not yielded, so the right sword starts in the same moment and both fly
        // together.
        Slide(
            swordLeft,
            swordLeftBeginPosition,
            swordLeftEndPosition,
            swordLeftTranslateDuration,
            swordLeftTranslateEase
        );
        // Only the right sword is waited for, so its duration decides when the tape begins.
        yield return Slide(
            swordRight,
            swordRightBeginPosition,
            swordRightEndPosition,
            swordRightTranslateDuration,
            swordRightTranslateEase
        );
        yield return GrowTape();
        // The tests build on each other: 2 stars show the left and middle ones, and 0 goes
        // straight on to the gems.
        if (starNumber >= 1)
            yield return GrowStar(
                starLeft,
                starLeftBeginScale,
                starLeftEndScale,
                starLeftScalingDuration,
                starLeftScalingEase
            );
        if (starNumber >= 2)
            yield return GrowStar(
                starMiddle,
                starMiddleBeginScale,
                starMiddleEndScale,
                starMiddleScalingDuration,
                starMiddleScalingEase
            );
        // Any number above three shows the same three stars.
        if (starNumber >= 3)
            yield return GrowStar(
                starRight,
                starRightBeginScale,
                starRightEndScale,
                starRightScalingDuration,
                starRightScalingEase
            );
        // Without gems the sequence ends here and the bonus sprite stays concealed.
        if (gemsBonus <= 0)
            yield break;

        // The number is set before the sprite is shown, so no old amount slides in.
        bonusLabel.SetNumber(gemsBonus);
        AudioController.PlaySound(bonusSound);
        yield return Slide(bonus, bonusBeginPosition, bonusEndPosition, bonusTranslateDuration, bonusTranslateEase);
    }

    private Tween GrowStar(Sprite star, Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        // Plays as the star starts to grow, since Play reaches this call only after the previous
        // tween has completed.
        AudioController.PlaySound(starSound);
        return Grow(star, from, to, seconds, ease);
    }
}
