namespace Tessaron.Engine.Platform;

/// <summary>The system's way of passing something on to another application.</summary>
public interface IShareSheet
{
    /// <summary>Lets the user choose where a text goes, with a PNG file if one is named.</summary>
    void Share(string subject, string text, string? imagePath = null);
}
