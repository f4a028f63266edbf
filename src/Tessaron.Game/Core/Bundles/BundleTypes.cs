namespace Tessaron.Game.Core.Bundles;

/// <summary>The platforms that a listing groups its bundles by. The game reads the group of <see cref="Android"/>.</summary>
public enum BundleTypes
{
    Editor,
    Android,
    iPhone,
    Windows,
    OSX,
    WP8,
    Metro,
}
