using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Talvoran.Desktop;

/// <summary>A portrait's picture, kept packed: the atlas holds what is shown, and this is needed only for a new size.</summary>
internal sealed class Photograph
{
    private readonly byte[] packed;

    public Photograph(Image image)
    {
        Size = new(image.Width, image.Height);
        using var bytes = new MemoryStream();
        using (var packer = new DeflateStream(bytes, CompressionLevel.Fastest))
            packer.Write(MemoryMarshal.AsBytes(image.Pixels.AsSpan()));
        packed = bytes.ToArray();
    }

    public PixelSize Size { get; }

    public Image Print(PixelSize size)
    {
        var pixels = new uint[Size.Width * Size.Height];
        using var unpacker = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return Pictures.Resize(new(Size.Width, Size.Height, pixels), size);
    }
}
