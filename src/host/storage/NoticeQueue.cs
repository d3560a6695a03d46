using System.Diagnostics.CodeAnalysis;

namespace Wagonway.Host;

/// <summary>Holds notices until there is an interface to show them in.</summary>
public sealed class NoticeQueue
{
    private readonly Queue<Notice> _waiting = new();

    public void Post(string title, string text) => _waiting.Enqueue(new Notice(title, text));

    public bool TryTake([NotNullWhen(true)] out Notice? notice) => _waiting.TryDequeue(out notice);
}
