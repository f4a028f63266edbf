namespace Tessaron.Game.Battlefield.Scenery;

/// <summary>A growth that holds a tower, turned another way each time.</summary>
public class NewWorldEffects1 : GrowingEffect
{
    public override void Play()
    {
        Transform.RotateInWorld(Vector3.UnitY * Dice.Cosmetics.Range(0f, 360f));
        base.Play();
    }
}
