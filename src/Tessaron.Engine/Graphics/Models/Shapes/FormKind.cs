namespace Tessaron.Engine.Graphics.Models.Shapes;

/// <summary>The shapes that models are made of.</summary>
internal enum FormKind
{
    Ball,
    Blob,
    Box,
    Lathe,
    Wall,
    Roof,
    Limb,
    Slab,
    Hoop,
}
