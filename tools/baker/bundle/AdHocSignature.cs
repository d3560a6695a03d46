/*
 * Replaces the signature at the end of a Mach-O executable, in place. Sign locates the linking
 * segment and the signature command, takes the old code directory as a template, and builds a new
 * one with the given identifier and SHA-256 hashes of the description, the requirements and each
 * page. The sizes in the load commands must be updated before the pages are hashed, because those
 * commands lie in hashed pages themselves. Signature then wraps the directory, and the executable
 * is written only after all other steps have succeeded.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Wagonway.Baker;

/// <summary>
/// Signs a macOS executable of one processor for running, under the bundle's identifier and bound to the bundle's
/// description: the signature that the build leaves there names the template it was made from.
/// </summary>
public static class AdHocSignature
{
    private const uint MachO64 = 0xfeedfacf;
    private const uint SegmentCommand = 0x19;
    private const uint SignatureCommand = 0x1d;
    private const uint SuperBlob = 0xfade0cc0;
    private const uint CodeDirectory = 0xfade0c02;
    private const uint Requirements = 0xfade0c01;
    private const uint SignatureWrapper = 0xfade0b01;
    private const int HashSize = 32;
    private const int SpecialSlots = 2;
    private const int SegmentAlignment = 0x4000;

    // Offsets within a code directory, whose fields are big-endian.
    private const int LengthAt = 4;
    private const int HashOffsetAt = 16;
    private const int IdentifierOffsetAt = 20;
    private const int SpecialSlotsAt = 24;
    private const int CodeSlotsAt = 28;
    private const int CodeLimitAt = 32;
    private const int PageSizeAt = 39;

    // An empty set of requirements, and an empty wrapper for a signature by a developer's certificate.
    private static readonly byte[] NoRequirements = Blob(Requirements, [0, 0, 0, 0]);
    /// <summary>
    /// Only the 8 bytes of magic and length, as the body is empty.
    /// </summary>
    private static readonly byte[] NoCertificate = Blob(SignatureWrapper, []);

    public static void Sign(string executable, string identifier, string description)
    {
        byte[] file = File.ReadAllBytes(executable);
        var (linkEdit, command) = Commands(file, executable);
        int codeLimit = ReadInt(file, command + 8, littleEndian: true);
        // The range copies the bytes, so the old signature outlives the resizing of the file
        // below.
        byte[] old = file[codeLimit..(codeLimit + ReadInt(file, command + 12, littleEndian: true))];
        byte[] template = OldCodeDirectory(old, executable);
        // The byte holds a power of two: 12 gives 1 << 12 = 4096 bytes.
        int pageSize = 1 << template[PageSizeAt];
        // What precedes the identifier is copied from the template, so fields not rewritten below,
        // such as the page size, keep the build's values.
        int header = ReadInt(template, IdentifierOffsetAt);

        byte[] name = [.. Encoding.UTF8.GetBytes(identifier), 0];
        // Rounded up so that a partial last page gets a hash: 10000 bytes in pages of 4096 make 3,
        // the last of 1808 bytes.
        int pages = (codeLimit + pageSize - 1) / pageSize;
        // Points at the first page's hash, past the special slots: a header of 88 bytes and a name
        // of 10 give 88 + 10 + 64 = 162.
        int hashOffset = header + name.Length + (SpecialSlots * HashSize);
        byte[] directory = new byte[hashOffset + (pages * HashSize)];
        template.AsSpan(0, header).CopyTo(directory);
        name.CopyTo(directory, header);
        WriteInt(directory, LengthAt, directory.Length);
        WriteInt(directory, HashOffsetAt, hashOffset);
        WriteInt(directory, SpecialSlotsAt, SpecialSlots);
        WriteInt(directory, CodeSlotsAt, pages);
        WriteInt(directory, CodeLimitAt, codeLimit);

        // The slots before the pages' hashes count backwards: the description, then the requirements.
        SHA256.HashData(File.ReadAllBytes(description)).CopyTo(directory, hashOffset - HashSize);
        SHA256.HashData(NoRequirements).CopyTo(directory, hashOffset - (2 * HashSize));

        // Must equal the length of what Signature returns: 12 bytes of head, three index entries
        // of 8, and the three blobs. It is known before the pages are hashed because the directory
        // already has its full length.
        int signatureSize = 12 + (3 * 8) + directory.Length + NoRequirements.Length + NoCertificate.Length;
        Array.Resize(ref file, codeLimit + signatureSize);
        Resize(file, linkEdit, command, codeLimit + signatureSize);
        for (int page = 0; page < pages; page++)
        {
            int start = page * pageSize;
            // The last page stops at codeLimit, since a signature cannot cover its own bytes.
            SHA256.HashData(file.AsSpan(start, Math.Min(pageSize, codeLimit - start)))
                .CopyTo(directory, hashOffset + (page * HashSize));
        }

        Signature(directory).CopyTo(file, codeLimit);
        File.WriteAllBytes(executable, file);
    }

    // The segment of linking information, which the signature ends, and the command that points to the signature.
    private static (int LinkEdit, int Command) Commands(byte[] file, string executable)
    {
        if (ReadInt(file, 0, littleEndian: true) != unchecked((int)MachO64))
        {
            throw new BakeException(executable, 1, "only a 64-bit executable for one processor can be signed");
        }

        int count = ReadInt(file, 16, littleEndian: true);
        // The load commands follow the 32 bytes of the 64-bit header.
        int at = 32;
        int linkEdit = -1, command = -1;
        for (int i = 0; i < count; i++)
        {
            uint kind = (uint)ReadInt(file, at, littleEndian: true);
            // The segment's name fills 16 bytes, padded with zeros that must go before the
            // comparison.
            if (kind == SegmentCommand && Encoding.ASCII.GetString(file, at + 8, 16).TrimEnd('\0') == "__LINKEDIT")
            {
                linkEdit = at;
            }
            else if (kind == SignatureCommand)
            {
                command = at;
            }

            // Commands differ in length, and each states its own in its second field.
            at += ReadInt(file, at + 4, littleEndian: true);
        }

        return linkEdit >= 0 && command >= 0
            ? (linkEdit, command)
            : throw new BakeException(executable, 1, "the executable has no place for a signature");
    }

    /// <summary>
    /// Searches the index of the old signature for its first code directory and returns a copy of
    /// it. Signatures are big-endian, unlike the load commands.
    /// </summary>
    private static byte[] OldCodeDirectory(byte[] signature, string executable)
    {
        if (ReadInt(signature, 0) == unchecked((int)SuperBlob))
        {
            for (int i = 0; i < ReadInt(signature, 8); i++)
            {
                // Index entries are pairs of type and offset after a head of 12 bytes, so the
                // first offset is at 16 and the second at 24. Offsets count from the start of the
                // signature.
                int offset = ReadInt(signature, 12 + (8 * i) + 4);
                if (ReadInt(signature, offset) == unchecked((int)CodeDirectory))
                {
                    return signature[offset..(offset + ReadInt(signature, offset + LengthAt))];
                }
            }
        }

        throw new BakeException(executable, 1, "the executable was not signed by the build");
    }

    // The signature is the last thing in the file and in its last segment, which grows with it.
    private static void Resize(byte[] file, int linkEdit, int command, int end)
    {
        long segmentStart = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(linkEdit + 40));
        long size = end - segmentStart;
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(linkEdit + 48), size);
        long mapped = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(linkEdit + 32));
        // The size in memory only grows, and to a multiple of 16 KB: 20000 bytes become 32768.
        if (mapped < size)
        {
            BinaryPrimitives.WriteInt64LittleEndian(
                file.AsSpan(linkEdit + 32), (size + SegmentAlignment - 1) / SegmentAlignment * SegmentAlignment);
        }

        // The signature's start stays where it was, so only its length is written.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(command + 12), end - ReadInt(file, command + 8, true));
    }

    /// <summary>
    /// Joins the head, the index and the blobs. Index and blobs must keep the same order, because
    /// each offset is the sum of the lengths before it.
    /// </summary>
    private static byte[] Signature(byte[] directory)
    {
        (uint Type, byte[] Blob)[] parts = [(0, directory), (2, NoRequirements), (0x10000, NoCertificate)];
        using var stream = new MemoryStream();
        // The first blob follows the index: 12 + 8 * 3 = 36.
        int offset = 12 + (8 * parts.Length);
        Write(stream, SuperBlob, offset + parts.Sum(part => part.Blob.Length), parts.Length);
        foreach (var (type, blob) in parts)
        {
            Write(stream, type, offset);
            offset += blob.Length;
        }

        foreach (var (_, blob) in parts)
        {
            stream.Write(blob);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The stated length includes the 8 bytes of magic and length.
    /// </summary>
    private static byte[] Blob(uint magic, byte[] body)
    {
        using var stream = new MemoryStream();
        Write(stream, magic, 8 + body.Length);
        stream.Write(body);
        return stream.ToArray();
    }

    private static void Write(Stream stream, uint first, params int[] values)
    {
        stream.Write(BigEndian((int)first));
        Array.ForEach(values, value => stream.Write(BigEndian(value)));
    }

    private static byte[] BigEndian(int value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Big-endian unless asked otherwise: load commands need littleEndian set, signature fields do
    /// not.
    /// </summary>
    private static int ReadInt(byte[] bytes, int at, bool littleEndian = false) => littleEndian
        ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at))
        : BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    private static void WriteInt(byte[] bytes, int at, int value) =>
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(at), value);
}
