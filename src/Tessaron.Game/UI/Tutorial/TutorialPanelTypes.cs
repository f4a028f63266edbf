namespace Tessaron.Game.UI.Tutorial;

/// <summary>The tutorial's windows. A name is also that of the window's template.</summary>
public enum TutorialPanelTypes
{
    UITutorialDialog,
    UITutorialHint,
}
