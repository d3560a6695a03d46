using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Host;

/// <summary>Holds notices unworded until there is an interface to show them in, and so a language.</summary>
public sealed class NoticeQueue
{
    private readonly Queue<Func<StorageTexts, Notice>> _waiting = new();

    public StorageTexts Texts { get; set; } = new();

    public void Post(Func<StorageTexts, Notice> word) => _waiting.Enqueue(word);

    public bool TryTake([NotNullWhen(true)] out Notice? notice)
    {
        notice = _waiting.TryDequeue(out var word) ? word(Texts) : null;
        return notice is not null;
    }
}
