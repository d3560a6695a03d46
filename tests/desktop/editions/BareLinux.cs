using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Wagonway.Desktop.Tests;

/// <summary>
/// Runs a program as on a desktop Linux that has neither .NET nor the culture library (ICU): both are hidden from
/// it in a mount namespace of its own, and the rest of the system is left as it is.
/// </summary>
internal sealed partial class BareLinux : IDisposable
{
    // Hides each file, then the .NET folder, makes sure that .NET is gone and runs the program.
    private const string Script = """
        set -e
        stand_in=$1 dotnet=$2 path=$3
        shift 3
        while [ "$1" != -- ]; do
            case ${1##*/} in
                libicuuc.*) mount --bind "$stand_in" "$1" ;;
                *) mount --bind /dev/null "$1" ;;
            esac
            shift
        done
        shift
        mount -t tmpfs none "$dotnet"
        if PATH=$path dotnet --version >/dev/null 2>&1; then echo ".NET is still there" >&2; exit 3; fi
        exec env -u DOTNET_ROOT -u DOTNET_HOST_PATH PATH="$path" "$@"
        """;

    // The system's graphics driver reaches the culture library through its XML library, which binds these few
    // conversion functions as it loads. The stand-in has them, each failing, and nothing else: the runtime finds
    // none of the functions that it looks for there, as on a system without the library.
    private const string StandIn = """
        typedef struct Converter Converter;
        Converter *ucnv_open_V(const char *name, int *error) { *error = 2; return 0; }
        void ucnv_close_V(Converter *converter) {}
        void ucnv_convertEx_V(Converter *to, Converter *from, char **target, const char *targetEnd,
            const char **source, const char *sourceEnd, void *pivotStart, void **pivotSource, void **pivotTarget,
            const void *pivotEnd, char reset, char flush, int *error) { *error = 2; }
        void ucnv_setFromUCallBack_V(Converter *c, void *a, const void *b, void *d, const void **e, int *error) {}
        void ucnv_setToUCallBack_V(Converter *c, void *a, const void *b, void *d, const void **e, int *error) {}
        void UCNV_FROM_U_CALLBACK_STOP_V(void) {}
        void UCNV_TO_U_CALLBACK_STOP_V(void) {}
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wagonway-bare-");

    public BareLinux()
    {
        Libraries = CultureLibraries();
        string standIn = Path.Combine(_folder.FullName, "libicuuc.so");
        string? version = Libraries.Select(file => VersionedName().Match(file)).FirstOrDefault(match => match.Success)
            ?.Groups[1].Value;
        if (version is not null)
        {
            Compile(StandIn.Replace("_V(", $"_{version}("), standIn);
        }

        Wrapper =
        [
            "unshare", "--mount", .. Environment.UserName == "root" ? [] : (string[])["--map-root-user"],
            "sh", "-c", Script, "sh", standIn, DotnetRoot, PathWithoutDotnet(), .. Libraries, "--",
        ];
    }

    /// <summary>The files of the culture library that the system has, which the wrapper hides.</summary>
    public string[] Libraries { get; }

    /// <summary>The command that runs a program on the bare system; the program and its arguments follow it.</summary>
    public string[] Wrapper { get; }

    public void Dispose() => _folder.Delete(recursive: true);

    // The files themselves, which the names that the loader knows lead to.
    private static string[] CultureLibraries()
    {
        using var cache = Process.Start(new ProcessStartInfo("ldconfig", "-p") { RedirectStandardOutput = true })!;
        string listed = cache.StandardOutput.ReadToEnd();
        cache.WaitForExit();
        return
        [
            .. from line in listed.Split('\n')
               let path = line.Split(" => ").Last().Trim()
               where Path.GetFileName(path).StartsWith("libicu", StringComparison.Ordinal) && File.Exists(path)
               select new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path into file
               orderby file
               select file,
        ];
    }

    // The installation that runs these tests: shared/Microsoft.NETCore.App/<version>/ lies within it.
    private static string DotnetRoot =>
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));

    // A link such as /usr/bin/dotnet leads into the hidden folder, and so nowhere.
    private static string PathWithoutDotnet() => string.Join(
        ':',
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':')
            .Where(folder => !Path.GetFullPath(folder).StartsWith(DotnetRoot, StringComparison.Ordinal)
                && !folder.Contains(".dotnet", StringComparison.Ordinal)));

    private void Compile(string source, string library)
    {
        string file = Path.Combine(_folder.FullName, "stand-in.c");
        File.WriteAllText(file, source);
        using var compiler = Process.Start(
            new ProcessStartInfo("cc", ["-shared", "-fPIC", "-o", library, file]) { RedirectStandardError = true })!;
        string errors = compiler.StandardError.ReadToEnd();
        compiler.WaitForExit();
        Assert.True(compiler.ExitCode == 0, $"The stand-in for the culture library did not compile: {errors}");
    }

    [GeneratedRegex(@"libicuuc\.so\.(\d+)")]
    private static partial Regex VersionedName();
}
