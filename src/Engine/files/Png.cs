/*
 * Encode builds the whole picture in memory: a signature, then a header chunk, one chunk with all
 * rows compressed, and an empty end chunk, in the order PNG demands. PackRows prepares the rows,
 * and WriteChunk frames each chunk with its length and Checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillorant.Engine;

/// <summary>Writes pictures as PNG files of 24-bit colour.</summary>
public static class Png
{
    private const byte BitsPerChannel = 8;
    private const byte TrueColour = 2;

    /// <summary>The file of an opaque picture; alpha is left out.</summary>
    public static byte[] Encode(Pixels pixels)
    {
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\u001A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)pixels.Width), .. BigEndian((uint)pixels.Height),
            BitsPerChannel, TrueColour, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. PackRows(pixels)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] PackRows(Pixels pixels)
    {
        using var packed = new MemoryStream();
        // Disposed before the result is read, because closing the stream writes the last
        // compressed data.
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // Each row begins with its filter, and 0 is none.
            var row = new byte[1 + 3 * pixels.Width];
            for (var y = 0; y < pixels.Height; y++)
            {
                // At width 2, pixel (1, 1) goes from byte 12 to row byte 4; its fourth byte is
                // skipped.
                for (var x = 0; x < pixels.Width; x++)
                    pixels.Bytes.AsSpan(4 * (y * pixels.Width + x), 3).CopyTo(row.AsSpan(1 + 3 * x));
                packer.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kindAndData)
    {
        // The length leaves out the four bytes of the kind, so IEND gives 0, while the checksum
        // covers them.
        file.Write(BigEndian((uint)kindAndData.Length - 4));
        file.Write(kindAndData);
        file.Write(BigEndian(Checksum(kindAndData)));
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        // CRC-32, lowest bit first: PNG wants it started from all ones and inverted at the end.
        var sum = uint.MaxValue;
        foreach (var value in bytes)
        {
            sum ^= value;
            for (var bit = 0; bit < 8; bit++)
                sum = sum >> 1 ^ (sum & 1) * 0xEDB88320;
        }

        return ~sum;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
