using Tessaron.Engine.Graphics.Models;

namespace Tessaron.Engine.Animation;

/// <summary>The sum of weighted clips on one model. It is scratch space: one pose serves every model in turn.</summary>
public sealed class Pose
{
    private const int ChannelCount = (int)Channel.Flash + 1;
    private const float SmallestScale = 0.001f;

    private readonly float[] channels = new float[Model.MostParts * ChannelCount];
    private readonly bool[] isMoved = new bool[Model.MostParts];
    private Model model = null!;

    public float Opacity => Math.Clamp(1 + channels[(int)Channel.Fade], 0, 1);

    public float Flash => Math.Clamp(channels[(int)Channel.Flash], 0, 1);

    /// <summary>Starts again from a model at rest.</summary>
    public void Reset(Model posed)
    {
        model = posed;
        channels.AsSpan(0, posed.Parts.Count * ChannelCount).Clear();
        isMoved.AsSpan().Clear();
    }

    /// <summary>Adds a clip at a share of its length. Tracks for parts that the model lacks do nothing.</summary>
    public void Add(AnimationClip clip, float progress, float weight = 1)
    {
        foreach (var (track, part, isLeft) in model.TracksOf(clip))
        {
            var value = track.Evaluate(progress, isLeft) * weight;
            var isWholeModel = track.Channel is Channel.Fade or Channel.Flash;
            var isReflected = isLeft && track.Channel is Channel.Y or Channel.Z or Channel.Mx;
            channels[(isWholeModel ? 0 : part * ChannelCount) + (int)track.Channel] += isReflected ? -value : value;
            isMoved[part] |= !isWholeModel;
        }
    }

    /// <summary>How a part is scaled, turned and moved about its pivot, for a model of the given height.</summary>
    public Matrix4x4 MotionOf(int part, float height)
    {
        if (!isMoved[part])
            return Matrix4x4.Identity;

        var values = channels.AsSpan(part * ChannelCount, ChannelCount);
        var angles = Vector3.DegreesToRadians(new Vector3(values[(int)Channel.X..]));
        var squash = MathF.Max(0.05f, 1 + values[(int)Channel.Squash]);
        var bulge = 1 / MathF.Sqrt(squash);
        var scale =
            (Vector3.One + new Vector3(values[(int)Channel.Sx..]))
            * (1 + values[(int)Channel.S])
            * new Vector3(bulge, squash, bulge);

        var motion =
            Matrix4x4.CreateScale(Vector3.Max(scale, new Vector3(SmallestScale)))
            * Matrix4x4.CreateFromYawPitchRoll(angles.Y, angles.X, angles.Z);
        motion.Translation =
            new Vector3(values[(int)Channel.Mx..]) * model.Scale + Vector3.UnitY * values[(int)Channel.Rise] * height;
        return motion;
    }
}
