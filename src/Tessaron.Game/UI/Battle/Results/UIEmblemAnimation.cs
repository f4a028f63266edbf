namespace Tessaron.Game.UI.Battle.Results;

/// <summary>A shield and a tape that the win and lose screens build up piece by piece, on real time.</summary>
public abstract class UIEmblemAnimation : UIPanelObject
{
    public required Sprite shield;
    public Vector3 shieldBeginScale;
    public Vector3 shieldEndScale = Vector3.One;
    public float shieldScalingDuration;
    public Ease shieldScalingEase;

    public required Sprite tape;
    public Vector3 tapeBeginScale;
    public Vector3 tapeEndScale = Vector3.One;
    public float tapeScalingDuration;
    public Ease tapeScalingEase;

    private IEnumerator<Tween>? steps;
    private Tween? step;

    public override void Show()
    {
        base.Show();
        step?.Stop();
        steps = Play().GetEnumerator();
        NextStep();
    }

    protected static Tween Grow(Sprite piece, Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        piece.SetActive(true);
        piece.Transform.LocalScale = from;
        return Tween.ScaleTo(piece.Transform, to, seconds, ease);
    }

    protected static Tween Slide(Sprite piece, Vector3 from, Vector3 to, float seconds, Ease ease)
    {
        piece.SetActive(true);
        piece.Transform.LocalPosition = from;
        return Tween.MoveTo(piece.Transform, to, seconds, ease);
    }

    protected static void Conceal(params ReadOnlySpan<Sprite> pieces)
    {
        foreach (var piece in pieces)
            piece.SetActive(false);
    }

    protected Tween GrowShield() =>
        Grow(shield, shieldBeginScale, shieldEndScale, shieldScalingDuration, shieldScalingEase);

    protected Tween GrowTape() => Grow(tape, tapeBeginScale, tapeEndScale, tapeScalingDuration, tapeScalingEase);

    /// <summary>The steps, each of which begins when the one before has ended. They go on behind another screen.</summary>
    protected abstract IEnumerable<Tween> Play();

    private void NextStep() => step = steps?.MoveNext() == true ? steps.Current.OnComplete(NextStep) : null;
}
