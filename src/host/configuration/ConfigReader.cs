using System.Text;

namespace Wagonway.Host;

/// <summary>
/// Reads YAML files onto records. A key is the exact name of a public field or property; what a file leaves out keeps
/// its default, and an unknown key is a fault.
/// </summary>
public sealed class ConfigReader(IContentSource source)
{
    private const string Extension = ".yaml";
    private const double SecondsBetweenChecks = 0.5;

    private readonly HashSet<string> _folders = [];
    private readonly Dictionary<Type, Func<object?, ConfigNode, object?>> _valueReaders = [];
    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, WeakReference> _targets = [];
    private Action? _preloaded;
    private double _secondsToCheck;

    /// <summary>Raised with the name of a changed file, after it was applied to its record again.</summary>
    public event Action<string>? FileReloaded;

    public bool IsPreloaded { get; private set; }

    public bool ReloadOnChange { get; set; }

    private IEnumerable<string> Files => _folders.SelectMany(source.FilesIn).Where(file => file.EndsWith(Extension));

    /// <summary>Adds the files of a content folder, each named without its extension.</summary>
    public void AddFolder(string folder) => _folders.Add(folder);

    /// <summary>
    /// Has every <typeparamref name="T"/> made by <paramref name="read"/>, from the member's present value and the
    /// node. A <see cref="FormatException"/> from it is reported as a fault of that key.
    /// </summary>
    public void AddValueReader<T>(Func<T?, ConfigNode, T> read) =>
        _valueReaders[typeof(T)] = (existing, node) => read(existing is T value ? value : default, node);

    /// <summary>Reads the text of every file. A faulty file is reported only when somebody asks for it.</summary>
    public void Preload()
    {
        foreach (string file in Files)
        {
            TextOf(Path.GetFileNameWithoutExtension(file));
        }

        IsPreloaded = true;
        var waiting = _preloaded;
        _preloaded = null;
        waiting?.Invoke();
    }

    /// <summary>Calls back when preloading has ended, which may be at once.</summary>
    public void WhenPreloaded(Action callback)
    {
        if (IsPreloaded)
        {
            callback();
        }
        else
        {
            _preloaded += callback;
        }
    }

    public bool Has(string name) => TextOf(name) is not null;

    /// <summary>Reads a file into a new record, list or map.</summary>
    /// <exception cref="ConfigException">The file is missing or faulty.</exception>
    public T Read<T>(string name) => (T)Bind(name, typeof(T), null)!;

    /// <summary>Fills an existing record, list or map from a file.</summary>
    /// <exception cref="ConfigException">The file is missing or faulty.</exception>
    public void Apply(string name, object target) => Bind(name, target.GetType(), target);

    internal void Update(double realSeconds)
    {
        if (ReloadOnChange && (_secondsToCheck -= realSeconds) <= 0)
        {
            _secondsToCheck = SecondsBetweenChecks;
            ReloadChangedFiles();
        }
    }

    private object? Bind(string name, Type type, object? target)
    {
        string file = name + Extension;
        string text = TextOf(name)
            ?? throw new ConfigException(new ConfigFault(file, 0, "", "the file is missing or cannot be read"));
        object? result = new ConfigBinder(_valueReaders).BindFile(ConfigParser.Parse(file, text), type, target);
        _targets[name] = new WeakReference(result);
        return result;
    }

    private string? TextOf(string name)
    {
        if (!_texts.TryGetValue(name, out string? text) && (text = ReadText(name)) is not null)
        {
            _texts[name] = text;
        }

        return text;
    }

    private string? ReadText(string name)
    {
        try
        {
            // A name can come from the stored settings, so it only picks among the listed files.
            string? file = Files.FirstOrDefault(each => Path.GetFileNameWithoutExtension(each) == name);
            return file is not null && source.Read(file) is { } bytes
                ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private void ReloadChangedFiles()
    {
        foreach (var (name, known) in _texts.ToArray())
        {
            if (ReadText(name) is { } text && text != known)
            {
                _texts[name] = text;
                Reload(name);
            }
        }
    }

    private void Reload(string name)
    {
        try
        {
            if (_targets.GetValueOrDefault(name)?.Target is { } target)
            {
                Apply(name, target);
            }

            FileReloaded?.Invoke(name);
        }
        catch (Exception error)
        {
            // A file is often saved half edited; the next save gets another try.
            Log.Exception(error);
        }
    }
}
