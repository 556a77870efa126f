namespace Vedmora.Desktop;

/// <summary>The parts of a shader that can be left out. Each is a define in the GLSL, in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Baked = 1,
    Jointed = 2,
    Cutout = 4,
    Shine = 8,
    Lamps = 16,
    PerPixel = 32,
    Shadowed = 64,
    Unlit = 128,
    Silhouette = 256,
    BloodMoon = 512,
}

/// <summary>The shaders' uniforms; in the GLSL each is its name after a "u".</summary>
enum Uniform
{
    ViewProjection, Model, Joints, Eye, Fog, FogColor, Grade, Screen, Tint, Surface, Lamps, LampCount, Ambient, Glints,
    ShadowMatrix, ShadowLamp, Moon, Picture, Lightmap, Shadow,
}

/// <summary>A program made of one file of the shaders folder, which holds both of its stages.</summary>
sealed unsafe class Shader
{
    readonly int program = Gl.CreateProgram();
    readonly int[] locations;

    public Shader(string name, Features features = Features.None)
    {
        var defines = Enum.GetValues<Features>().Where(feature => (features & feature) != 0).Select(feature => $"#define {feature}\n");
        var source = string.Concat(defines.Select(line => line[..8] + line[8..].ToUpperInvariant())) + Read("finish") + Read(name);

        // A card must not read light beyond a triangle's edge. Software that is asked the same draws dashes along the edge.
        source = $"#define within {(Gl.IsSoftware ? "" : "centroid")}\n{source}";
        Compile(Gl.VertexShader, $"#version 330 core\n#define VERTEX\n#define between out\n{source}");
        Compile(Gl.FragmentShader, $"#version 330 core\n#define between in\n{source}");
        Gl.LinkProgram(program);
        Check(program, Gl.GetProgramiv, Gl.LinkStatus, Gl.GetProgramInfoLog);
        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        Use();
        for (var unit = 0; unit < 3; unit++) Set(Uniform.Picture + unit, unit);
    }

    /// <summary>The frame whose shared uniforms it holds.</summary>
    public long Frame { get; set; } = -1;

    public void Use() => Gl.UseProgram(program);

    public void Set(Uniform uniform, int value) => Gl.Uniform1i(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, [value]);

    public void Set(Uniform uniform, Matrix4x4 value) => Set(uniform, [value]);

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        if (locations[(int)uniform] < 0) return;
        fixed (Vector4* first = values) Gl.Uniform4fv(locations[(int)uniform], values.Length, first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Matrix4x4> values)
    {
        if (locations[(int)uniform] < 0) return;
        fixed (Matrix4x4* first = values) Gl.UniformMatrix4fv(locations[(int)uniform], values.Length, 0, first);
    }

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"shaders/{name}")!);
        return reader.ReadToEnd();
    }

    int Locate(string name)
    {
        fixed (byte* text = Gl.Text($"u{name}")) return Gl.GetUniformLocation(program, text);
    }

    void Compile(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Text(source))
        {
            var lines = text;
            Gl.ShaderSource(shader, 1, &lines, null);
        }
        Gl.CompileShader(shader);
        Check(shader, Gl.GetShaderiv, Gl.CompileStatus, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
    }

    static void Check(
        int id, delegate* unmanaged<int, int, int*, void> ask, int status, delegate* unmanaged<int, int, int*, sbyte*, void> explain)
    {
        const int Longest = 2000;
        int done;
        ask(id, status, &done);
        if (done != 0) return;
        var message = stackalloc sbyte[Longest];
        explain(id, Longest, null, message);
        throw new InvalidOperationException($"A shader was refused: {new string(message)}");
    }
}
