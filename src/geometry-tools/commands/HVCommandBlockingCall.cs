namespace Wagonway.Geometry;

/// <summary>Calls an action at once. An exception from it is not passed on, but makes the command fail.</summary>
public sealed class HVCommandBlockingCall(Action executeCall) : HVCommand
{
    public override void Execute()
    {
        try
        {
            executeCall();
            Succeed();
        }
        catch (Exception)
        {
            Fail();
        }
    }

    public override void Cancel()
    {
    }
}
