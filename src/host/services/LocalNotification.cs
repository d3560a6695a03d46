namespace Wagonway.Host;

/// <summary>A reminder shown outside the window. Not every notifier has a colour or a small icon.</summary>
public sealed record LocalNotification(TimeSpan Delay, string Title, string Text, Color Color, string SmallIcon);
