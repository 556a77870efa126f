namespace Vedmora.Engine;

/// <summary>
/// A corner of a triangle. Texture coordinates start at the picture's top left. In a jointed model the vertex follows
/// <see cref="JointA"/>, and <see cref="JointB"/> by the share <see cref="Blend"/>.
/// </summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, byte JointA = 0, byte JointB = 0, float Blend = 0);

/// <summary>The triangles of one material. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed record Mesh(Material Material, Vertex[] Vertices, int[] Indices);
