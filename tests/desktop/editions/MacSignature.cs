/*
 * Reads the signature embedded in a 64-bit Mach-O executable and recalculates the hashes of its
 * pages. Read walks the load commands to the signature, FromSignature looks through its index for
 * the code directory, and FromDirectory takes the values from that. The file's own header is
 * little-endian but the signature is big-endian, so the two kinds of reads must not be mixed. A
 * missing signature or directory throws, while a wrong page hash only makes PagesMatch false.
 */
using System.Security.Cryptography;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Desktop.Tests;

/// <summary>
/// The code signature of a macOS executable of one processor: whom it names, and whether the hashes that it holds
/// are those of the file's pages and of the bundle's description.
/// </summary>
internal sealed record MacSignature(string Identifier, bool IsAdHoc, bool PagesMatch, byte[] DescriptionHash)
{
    private const uint SignatureCommand = 0x1d;
    private const uint CodeDirectory = 0xfade0c02;
    private const int AdHoc = 2;

    public static MacSignature Read(string executable)
    {
        byte[] file = File.ReadAllBytes(executable);
        // The load commands follow the 32-byte header. Each gives its own size at offset 4, by
        // which the loop moves on.
        int at = 32;
        int commands = ReadInt32LittleEndian(file.AsSpan(16));
        for (int i = 0; i < commands; i++, at += ReadInt32LittleEndian(file.AsSpan(at + 4)))
        {
            if (ReadUInt32LittleEndian(file.AsSpan(at)) == SignatureCommand)
            {
                return FromSignature(file, ReadInt32LittleEndian(file.AsSpan(at + 8)));
            }
        }

        throw new InvalidDataException($"{executable} is not signed.");
    }

    private static MacSignature FromSignature(byte[] file, int start)
    {
        for (int i = 0; i < ReadInt32BigEndian(file.AsSpan(start + 8)); i++)
        {
            // Index entries are 8 bytes, a type and then an offset that counts from the
            // signature's start, not the file's.
            int directory = start + ReadInt32BigEndian(file.AsSpan(start + 16 + (8 * i)));
            if (ReadUInt32BigEndian(file.AsSpan(directory)) == CodeDirectory)
            {
                int end = directory + ReadInt32BigEndian(file.AsSpan(directory + 4));
                return FromDirectory(file, file[directory..end]);
            }
        }

        throw new InvalidDataException("The signature has no code directory.");
    }

    private static MacSignature FromDirectory(byte[] file, byte[] directory)
    {
        int hashes = ReadInt32BigEndian(directory.AsSpan(16));
        int identifier = ReadInt32BigEndian(directory.AsSpan(20));
        int pages = ReadInt32BigEndian(directory.AsSpan(28));
        int codeLimit = ReadInt32BigEndian(directory.AsSpan(32));
        // The page size is stored as a power of two: 12 means 4096 bytes.
        var (hashSize, pageSize) = (directory[36], 1 << directory[39]);
        // The division rounds up, as the last page may be short: 10,000 bytes in pages of 4096
        // make 3 pages, the last of 1808 bytes.
        bool pagesMatch = pages == (codeLimit + pageSize - 1) / pageSize && Enumerable.Range(0, pages).All(page =>
            SHA256.HashData(file.AsSpan(page * pageSize, Math.Min(pageSize, codeLimit - (page * pageSize))))
                .AsSpan().SequenceEqual(directory.AsSpan(hashes + (page * hashSize), hashSize)));
        // The identifier ends at a zero byte. The description's hash lies directly before the
        // first page's hash.
        return new MacSignature(
            Encoding.UTF8.GetString(directory, identifier, Array.IndexOf(directory, (byte)0, identifier) - identifier),
            (ReadInt32BigEndian(directory.AsSpan(12)) & AdHoc) != 0,
            pagesMatch,
            directory[(hashes - hashSize)..hashes]);
    }
}
