namespace Tessaron.Engine.Graphics.Models;

/// <summary>How a model sits for its portrait.</summary>
/// <param name="Yaw">Degrees by which it turns from facing the viewer, towards the viewer's left.</param>
/// <param name="Pitch">Degrees by which the viewer looks down on it.</param>
/// <param name="Zoom">1 fits the whole model; more crops it.</param>
/// <param name="Focus">Which end a crop keeps: 0 the feet, 1 the head.</param>
public readonly record struct PortraitFraming(float Yaw, float Pitch, float Zoom, float Focus);
