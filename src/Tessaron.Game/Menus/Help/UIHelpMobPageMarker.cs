namespace Tessaron.Game.Menus.Help;

/// <summary>A dot under the bestiary's grid, lit while its page is open.</summary>
public sealed class UIHelpMobPageMarker : CachedComponent
{
    public required SceneObject point;
    public required SceneObject pointLight;

    public void SetActiveState(bool isActive)
    {
        pointLight.SetActive(isActive);
        point.SetActive(!isActive);
    }
}
