namespace Tessaron.Game.Core.Files;

/// <summary>Holds nothing and does nothing: the property files are reached through <see cref="Properties"/>.</summary>
public sealed class PropsManager;
