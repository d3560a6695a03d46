namespace Wagonway.Geometry;

/// <summary>
/// Work that is started once, stepped once a frame, and ends in success or error. A query may advance it too.
/// </summary>
public interface IHVCommand
{
    void Execute();

    void Cancel();

    void Step();

    bool IsExecuting();

    bool IsFinishedSuccessful();

    bool IsFinishedError();
}
