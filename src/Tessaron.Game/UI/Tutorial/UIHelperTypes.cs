namespace Tessaron.Game.UI.Tutorial;

/// <summary>What the tutorial can hang on a button. A name is also that of the helper's template.</summary>
public enum UIHelperTypes
{
    UITutorialPointer,
}
