namespace Wagonway.Host;

/// <summary>What happened to a rewarded video.</summary>
public enum AdAction
{
    Show,
    FailedShow,
    RewardReceived,
}
