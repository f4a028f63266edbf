/*
 * Gives access to a level's separate weather effects, while the base class switches allEffects as
 * the camera-effects setting changes.
 */
namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>A level's weather, shown while camera effects are on.</summary>
public sealed class FXController : CameraFXSwitch
{
    public SceneObject? allEffects;
    public SceneObject? rain;
    public SceneObject? snow;
    public SceneObject? mist;
    public SceneObject? ash;

    /// <summary>
    /// A missing object reads as off, and setting it does nothing.
    /// </summary>
    public bool RainState
    {
        get => rain?.IsActive == true;
        set => rain?.SetActive(value);
    }

    public bool SnowState
    {
        get => snow?.IsActive == true;
        set => snow?.SetActive(value);
    }

    public bool MistState
    {
        get => mist?.IsActive == true;
        set => mist?.SetActive(value);
    }

    public bool AshState
    {
        get => ash?.IsActive == true;
        set => ash?.SetActive(value);
    }

    /// <summary>
    /// The base starts from false, so this stays untouched until the setting is first seen on.
    /// </summary>
    protected override SceneObject? Switched => allEffects;
}
