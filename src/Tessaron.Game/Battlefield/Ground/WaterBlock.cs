namespace Tessaron.Game.Battlefield.Ground;

/// <summary>A square of river. Like the other liquids, it keeps its template's mesh and material.</summary>
public class WaterBlock : Block
{
    public override string DefaultTemplatePath => "Blocks/Water";

    public override void CheckMesh() { }
}

/// <summary>A square of bog.</summary>
public sealed class WaterBlock2 : WaterBlock
{
    public override string DefaultTemplatePath => "Blocks/Water2";
}

/// <summary>A square of icy water.</summary>
public sealed class WaterBlock3 : WaterBlock
{
    public override string DefaultTemplatePath => "Blocks/Water3";
}

/// <summary>A square of lava.</summary>
public sealed class WaterBlock4 : WaterBlock
{
    public override string DefaultTemplatePath => "Blocks/Water4";
}
