namespace Tessaron.Engine.Scenes;

/// <summary>What an editor may not do with a scene object.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    NotEditable = 8,
}
