/*
 * Derives a job's key from a SHA-256 hash over its source files and the baker's own embedded code,
 * so that a change to either gives another key. The pipeline folder counts towards every job.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wagonway.Baker;

/// <summary>Sums up everything that a job's result depends on.</summary>
internal static class Fingerprint
{
    private const string SharedCode = "pipeline";

    public static string Of(BakeJob job, ContentFolder content)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in job.Sources.SelectMany(source => content.Files(source)))
        {
            Append(hash, file, content.ReadBytes(file));
        }

        foreach (string file in job.Code.Append(SharedCode).SelectMany(CodeFiles))
        {
            using var code = new BinaryReader(typeof(Fingerprint).Assembly.GetManifestResourceStream(file)!);
            Append(hash, file, code.ReadBytes((int)code.BaseStream.Length));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 10);
    }

    /// <summary>
    /// Slashes are unified only for the comparison; the names return unchanged, as the resource
    /// lookup needs them exact. An unknown folder throws, or its code would be missing from the key
    /// unnoticed.
    /// </summary>
    private static string[] CodeFiles(string folder)
    {
        string[] files =
        [
            .. typeof(Fingerprint).Assembly.GetManifestResourceNames()
                .Where(name => name.Replace('\\', '/').StartsWith(folder + "/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];
        return files.Length > 0 ? files : throw new ArgumentException($"The baker has no code folder '{folder}'.");
    }

    private static void Append(IncrementalHash hash, string name, byte[] bytes)
    {
        // The name and length mark where each file begins; without them, bytes moved between
        // neighbouring files could leave the hash unchanged.
        hash.AppendData(Encoding.UTF8.GetBytes($"{name}\n{bytes.Length}\n"));
        hash.AppendData(bytes);
    }
}
