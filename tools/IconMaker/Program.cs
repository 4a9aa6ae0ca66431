using Quillmere.IconMaker;
using Raylib_cs;

// Writes quillmere.png (256 px, the window's and the Linux desktop's icon) and quillmere.ico
// (16 to 256 px, the Windows executable's) into the folder given.
var folder = args.Length > 0 ? args[0] : ".";
Directory.CreateDirectory(folder);
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

int[] sizes = [16, 24, 32, 48, 64, 128, 256];
var pngs = new List<byte[]>();
foreach (int size in sizes)
{
    // Small sizes are drawn at their own size: each pixel averages what it covers.
    var png = Png(IconDrawing.Render(size), size);
    pngs.Add(png);
    if (size == 256) File.WriteAllBytes(Path.Combine(folder, "quillmere.png"), png);
}
File.WriteAllBytes(Path.Combine(folder, "quillmere.ico"), Ico(sizes, pngs));
Console.WriteLine($"Icons written to {Path.GetFullPath(folder)}");

static unsafe byte[] Png(byte[] rgba, int size)
{
    var image = Raylib.GenImageColor(size, size, Color.Blank);
    try
    {
        rgba.AsSpan().CopyTo(new Span<byte>(image.Data, rgba.Length));
        int length = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8)
            data = Raylib.ExportImageToMemory(image, (sbyte*)type, &length);
        if (data is null || length <= 0) throw new InvalidOperationException("raylib could not encode the icon");
        try { return new ReadOnlySpan<byte>(data, length).ToArray(); }
        finally { Raylib.MemFree(data); }
    }
    finally
    {
        Raylib.UnloadImage(image);
    }
}

// An icon file of PNG images, one entry per size (a width of 0 means 256).
static byte[] Ico(int[] sizes, List<byte[]> pngs)
{
    using var stream = new MemoryStream();
    using var w = new BinaryWriter(stream);
    w.Write((ushort)0);
    w.Write((ushort)1);
    w.Write((ushort)sizes.Length);
    int offset = 6 + 16 * sizes.Length;
    for (int i = 0; i < sizes.Length; i++)
    {
        w.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
        w.Write((byte)(sizes[i] >= 256 ? 0 : sizes[i]));
        w.Write((byte)0);
        w.Write((byte)0);
        w.Write((ushort)1);
        w.Write((ushort)32);
        w.Write(pngs[i].Length);
        w.Write(offset);
        offset += pngs[i].Length;
    }
    foreach (var png in pngs) w.Write(png);
    w.Flush();
    return stream.ToArray();
}
