/*
 * Folds values one after another into a 64-bit number. Each With returns a new digest and ends in
 * WithAll, so the order of calls matters. LightCache names its files by the result and checks them
 * with it, so a change to the mixing orphans stored light.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>A fingerprint of content that is the same on every run, by which baked light is found again.</summary>
readonly record struct Digest(ulong Value)
{
    /// <summary>
    /// Remembers each model's digest without keeping the model alive; changes made to a model after
    /// its first digest go unnoticed.
    /// </summary>
    static readonly ConditionalWeakTable<Model, object> OfModels = [];

    public static Digest Of(Model model) => (Digest)OfModels.GetValue(model, static model =>
    {
        Digest digest = default;
        foreach (var mesh in model.Meshes)
        {
            digest = digest.WithAll<int>(mesh.Indices);
            foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
                digest = digest.With(vertex.Position).With(vertex.Normal).With(vertex.Uv).With(vertex.Color);
        }
        return digest;
    });

    /// <summary>For values made of floats and ints, without padding.</summary>
    public Digest With<T>(T value) where T : unmanaged => WithAll(new ReadOnlySpan<T>(in value));

    /// <summary>
    /// Letters are widened to ints because WithAll reads four bytes at a time; string hash codes
    /// would differ between runs.
    /// </summary>
    public Digest With(Surface material) => With(material.Color).With(material.Shading).With(material.Glow).With(material.Shine)
        .With(material.TwoSided ? 1 : 0).WithAll<int>([.. (material.Texture?.Name ?? "").Select(letter => (int)letter)]);

    public Digest WithAll<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        // Adding one lets leading zeros, and even an empty span, change the digest.
        var mixed = Value + 1;
        foreach (var word in MemoryMarshal.Cast<T, uint>(values)) mixed = BitOperations.RotateLeft((mixed ^ word) * 0x9E3779B97F4A7C15, 29);
        return new Digest(mixed);
    }
}
