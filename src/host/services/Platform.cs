namespace Wagonway.Host;

/// <summary>The kind of device that the application runs on.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
