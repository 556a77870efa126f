using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>Baked light on the disk, a file for each room. A missing, damaged or unwritable file only costs a bake.</summary>
static class LightCache
{
    const int MostFiles = 600;

    static string Folder => Path.Combine(Folders.Cache, "light");

    /// <summary>Fills the arrays, unless the room's file is not there or not whole.</summary>
    public static bool TryRead(Digest room, params Array[] arrays)
    {
        try
        {
            var stored = File.ReadAllBytes(PathOf(room)).AsSpan();
            if (stored.Length != arrays.Sum(array => BytesOf(array).Length) + sizeof(ulong)) return false;
            if (room.WithAll<byte>(stored[sizeof(ulong)..]).Value != BitConverter.ToUInt64(stored)) return false;
            stored = stored[sizeof(ulong)..];
            foreach (var array in arrays)
            {
                stored[..BytesOf(array).Length].CopyTo(BytesOf(array));
                stored = stored[BytesOf(array).Length..];
            }
            return true;
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return false;
        }
    }

    public static void Write(Digest room, params Array[] arrays)
    {
        using var body = new MemoryStream();
        foreach (var array in arrays) body.Write(BytesOf(array));
        var bytes = body.GetBuffer().AsSpan(0, (int)body.Length);
        try
        {
            var folder = Directory.CreateDirectory(Folder);
            using (var file = File.Create(PathOf(room)))
            {
                file.Write(BitConverter.GetBytes(room.WithAll<byte>(bytes).Value));
                file.Write(bytes);
            }
            foreach (var old in folder.GetFiles("*.light").OrderByDescending(file => file.LastWriteTimeUtc).Skip(MostFiles)) old.Delete();
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // The room is baked again at the next launch; half a file fails its check.
        }
    }

    static string PathOf(Digest room) => Path.Combine(Folder, $"{room.Value:x16}.light");

    static Span<byte> BytesOf(Array array) => array switch
    {
        uint[] words => MemoryMarshal.AsBytes(words.AsSpan()),
        AmbientCube[] cubes => MemoryMarshal.AsBytes(cubes.AsSpan()),
        _ => (byte[])array,
    };
}
