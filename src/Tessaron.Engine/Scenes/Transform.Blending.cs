using Tessaron.Engine.Timing;

namespace Tessaron.Engine.Scenes;

public sealed partial class Transform
{
    /// <summary>
    /// <see cref="Matrix"/> as it should be drawn: what moved in the last fixed step is shown part of the way there,
    /// so that motion is smooth at any frame rate.
    /// </summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (!IsBlending)
                return Matrix;

            var blend = Time.StepBlend;
            var glides = links.snappedStep != Time.Step;
            var local = Compose(
                glides && positionTrail.IsFresh
                    ? Vector3.Lerp(positionTrail.From, localPosition, blend)
                    : localPosition,
                DrawLocalRotation,
                localScale
            );
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary><see cref="LocalRotation"/> as it should be drawn.</summary>
    public Quaternion DrawLocalRotation =>
        links.snappedStep != Time.Step && rotationTrail.IsFresh
            ? Quaternion.Lerp(rotationTrail.From, localRotation, Time.StepBlend)
            : localRotation;

    private bool IsBlending => positionTrail.IsFresh || rotationTrail.IsFresh || (Parent?.IsBlending ?? false);

    /// <summary>Has this step's move drawn as a jump. Objects that were just made or switched on jump anyway.</summary>
    public void Snap() => links.snappedStep = Time.Step;

    /// <summary>What a value was before the last fixed step changed it.</summary>
    private struct Trail<T>
    {
        private long step;

        public T From { get; private set; }

        public readonly bool IsFresh => step != 0 && step == Time.Step;

        public void Leave(T value)
        {
            var clock = Runtime.Current.Clock;
            if (!clock.IsInStep)
                step = 0;
            else if (step != clock.Step)
                (step, From) = (clock.Step, value);
        }
    }
}
