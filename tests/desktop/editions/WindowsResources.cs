using static System.Buffers.Binary.BinaryPrimitives;

namespace Wagonway.Desktop.Tests;

/// <summary>The resources of a Windows executable, such as its icons and its version, by type and number.</summary>
internal static class WindowsResources
{
    public const int Icon = 3;
    public const int IconGroup = 14;
    public const int Version = 16;

    private const int ResourceTable = 2;
    private const uint Subfolder = 0x80000000;

    /// <summary>Each resource's bytes in its first language, by its type and its number.</summary>
    public static Dictionary<(int Type, int Id), byte[]> Read(string executable)
    {
        byte[] file = File.ReadAllBytes(executable);
        int header = ReadInt32LittleEndian(file.AsSpan(0x3c));
        int sections = ReadUInt16LittleEndian(file.AsSpan(header + 6));
        int optional = header + 24;
        int table = optional + ReadUInt16LittleEndian(file.AsSpan(header + 20));

        // A 64-bit executable's list of tables begins 112 bytes into its optional header.
        int root = ReadInt32LittleEndian(file.AsSpan(optional + 112 + (8 * ResourceTable)));
        int Offset(int address)
        {
            for (int i = 0; i < sections; i++)
            {
                var section = file.AsSpan(table + (40 * i));
                int start = ReadInt32LittleEndian(section[12..]);
                if (address >= start && address < start + ReadInt32LittleEndian(section[16..]))
                {
                    return address - start + ReadInt32LittleEndian(section[20..]);
                }
            }

            throw new InvalidDataException($"{executable} has nothing at {address:x}.");
        }

        int tree = Offset(root);
        var resources = new Dictionary<(int, int), byte[]>();
        foreach (var (type, types) in Entries(file, tree, tree))
        {
            foreach (var (id, languages) in Entries(file, tree, types))
            {
                var leaf = file.AsSpan(tree + Entries(file, tree, languages).First().At);
                resources[(type, id)] = file[Offset(ReadInt32LittleEndian(leaf))..][..ReadInt32LittleEndian(leaf[4..])];
            }
        }

        return resources;
    }

    // A folder's numbered entries: each leads to a further folder, or at the last level to a resource's place.
    private static IEnumerable<(int Id, int At)> Entries(byte[] file, int tree, int folder)
    {
        int named = ReadUInt16LittleEndian(file.AsSpan(folder + 12));
        int numbered = ReadUInt16LittleEndian(file.AsSpan(folder + 14));
        for (int i = named; i < named + numbered; i++)
        {
            var entry = file.AsSpan(folder + 16 + (8 * i));
            uint at = ReadUInt32LittleEndian(entry[4..]);
            yield return (ReadInt32LittleEndian(entry), (int)(at & ~Subfolder) + ((at & Subfolder) != 0 ? tree : 0));
        }
    }
}
