/*
 * Holds OpenGL's constants and a function pointer for each call, which Load fills by reflection
 * from the field's name. Load needs a current context and must run before the calls are used,
 * since the pointers are null until then. It also asks for the renderer's name to set IsSoftware,
 * which Shader and GpuTexture read while they set themselves up. New, Delete and Switch wrap
 * pointers that share a shape, and Text makes the zero-ended strings that the calls take.
 */
using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>The calls of OpenGL 3.3 that the game makes. Raylib opens the context; its own drawing knows no large meshes.</summary>
static unsafe class Gl
{
    /// <summary>
    /// These numbers are fixed by the OpenGL standard and go to the driver as they are.
    /// </summary>
    public const int Triangles = 4, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const int Clockwise = 0x900, CounterClockwise = 0x901, LessOrEqual = 0x203, DepthBit = 0x100, ColorBit = 0x4000;
    public const int One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, Renderer = 0x1F01;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture0 is the first of a run of units: GpuTexture adds 0, 1 or 2 to it to pick one.
    /// </summary>
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, MaxLevel = 0x813D, Anisotropy = 0x84FE;
    public const int Nearest = 0x2600, Linear = 0x2601, NearestMipmap = 0x2701, BlendedMipmaps = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, CompileStatus = 0x8B81, LinkStatus = 0x8B82;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41, ColorSlot = 0x8CE0, DepthSlot = 0x8D00;

#pragma warning disable CS0649 // Load sets each of these by its name.
    /// <summary>
    /// A field must be public and named as the call is without its gl, or Load cannot fill it.
    /// Nothing checks a signature against the driver, so it must match by hand; int stands for
    /// enums, names and sizes, and for booleans as 0 or 1.
    /// </summary>
    public static delegate* unmanaged<int> CreateProgram;
    public static delegate* unmanaged<int, int> CreateShader;
    public static delegate* unmanaged<int, sbyte*> GetString;
    public static delegate* unmanaged<int, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<int, void> Enable, Disable, Clear, DepthFunc, DepthMask, FrontFace, ActiveTexture;
    public static delegate* unmanaged<int, void> BindVertexArray, EnableVertexAttribArray, CompileShader, LinkProgram, UseProgram;
    public static delegate* unmanaged<int, int, void> BlendFunc, BindBuffer, BindTexture, BindFramebuffer, BindRenderbuffer;
    public static delegate* unmanaged<int, int, void> AttachShader, Uniform1i;
    public static delegate* unmanaged<int, int, int, void> TexParameteri, DrawArrays;
    public static delegate* unmanaged<int, int, int, int, void> Viewport, Scissor, FramebufferRenderbuffer;
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample, FramebufferTexture2D;
    public static delegate* unmanaged<int, int*, void> GenBuffers, GenVertexArrays, GenTextures, GenFramebuffers, GenRenderbuffers;
    public static delegate* unmanaged<int, int*, void> DeleteBuffers, DeleteVertexArrays, DeleteTextures;
    public static delegate* unmanaged<int, int, int*, void> GetShaderiv, GetProgramiv;
    public static delegate* unmanaged<int, int, int*, sbyte*, void> GetShaderInfoLog, GetProgramInfoLog;
    public static delegate* unmanaged<int, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<int, int, void*, void> Uniform4fv;
    public static delegate* unmanaged<int, int, int, void*, void> UniformMatrix4fv;
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    /// <summary>
    /// While an element buffer is bound, the last argument is a byte offset into it, not an
    /// address.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements;
    public static delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<double, double, void> DepthRange;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
#pragma warning restore CS0649

    /// <summary>Whether the processor stands in for a graphics card, so that every pixel has a price.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Finds the calls, once there is a context.</summary>
    public static void Load()
    {
        // On Windows the library exports just the calls of OpenGL 1.1, and its finder gives the
        // newer ones. The macOS framework exports its calls directly, so there is no finder.
        var (file, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // The library is never released, since the pointers lead into it.
        var library = NativeLibrary.Load(file);
        foreach (var field in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
        {
            var name = $"gl{field.Name}";
            // The export comes first because wglGetProcAddress gives nothing for the old calls
            // that opengl32.dll exports itself, such as glClear.
            if (!NativeLibrary.TryGetExport(library, name, out var address) && finder is not null)
                fixed (byte* text = Text(name))
                    address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
            field.SetValue(null, address);
        }
        // GetString is itself one of the fields filled above, so this has to follow the loop.
        var renderer = new string(GetString(Renderer));
        IsSoftware = new[] { "llvmpipe", "softpipe", "Software", "Basic Render" }.Any(renderer.Contains);
    }

    /// <summary>
    /// The calls read up to a zero byte, which the encoding does not add by itself: uFog becomes
    /// five bytes.
    /// </summary>
    public static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    /// <summary>
    /// Takes any of the Gen calls and asks it for one name. The local lies on the stack, so its
    /// address needs no pinning.
    /// </summary>
    public static int New(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    public static void Delete(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);
}
