using System.Runtime.CompilerServices;

namespace Tessaron.Engine.Geometry;

/// <summary>Soft thresholds.</summary>
public static class Blend
{
    /// <summary>Eases from 0 where a value is at one bound to 1 where it is at the other, which may be the lower.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Smooth(float from, float to, float value)
    {
        var share = float.ClampNative((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
