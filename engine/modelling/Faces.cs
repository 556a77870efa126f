namespace Vedmora.Engine;

/// <summary>The sides of a box. Front is +z and right is +x.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    All = 63,
}
