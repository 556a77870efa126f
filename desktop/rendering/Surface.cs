namespace Vedmora.Desktop;

/// <summary>A material as it is drawn, as a value so that changing it allocates nothing.</summary>
readonly record struct Surface(Texture? Texture, Color Color, Shading Shading, float Glow, float Shine, bool TwoSided)
{
    public Surface(Material material)
        : this(material.Texture, material.Color, material.Shading, material.Glow, material.Shine, material.TwoSided) { }

    public bool Blends => Shading is Shading.Transparent or Shading.Additive;
}
