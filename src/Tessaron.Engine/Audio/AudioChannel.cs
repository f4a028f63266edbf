namespace Tessaron.Engine.Audio;

/// <summary>The fader that all the voices of one source pass through.</summary>
public sealed class AudioChannel
{
    public float Gain { get; set; } = 1;
}
