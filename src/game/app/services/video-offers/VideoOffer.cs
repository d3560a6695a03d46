namespace Wagonway.Game;

/// <summary>Now and then offers coins for watching a video. It runs on the wall clock and saves nothing.</summary>
public sealed partial class VideoOffer : Component
{
    private const double SecondsBetweenChecks = 10;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromSeconds(180);

    private Random _randomGenerator = new();
    private DateTimeOffset _nextVideoOffer;
    private DateTimeOffset _lostFocusAt;
    private VideoOfferData? _activeVideoOffer;

    /// <summary>The HUD button that announces an offer.</summary>
    public UIBtnVideoOffer _btnVideoOffer { get; set; } = null!;

    /// <summary>The offer made last, open or not.</summary>
    public VideoOfferData? LastOffer => _activeVideoOffer;

    private static GlobalConfig.VideoOffer? Config => CMConfig.Instance?.Global.videoOffer;

    private static DateTimeOffset Now => Stage.Current.WallClock.GetLocalNow();

    /// <summary>Starts the schedule anew, for a level that has just been loaded.</summary>
    public void Init()
    {
        _randomGenerator = new Random(Now.UtcTicks.GetHashCode());
        StopAllRoutines();
        if (Config is { } config)
        {
            ScheduleNextOffer();
            StartRoutine(CheckForOffers(config));
        }
    }

    /// <summary>Pays the last offer once, also when it ran out while its video was playing.</summary>
    public void PayoutReward()
    {
        if (_activeVideoOffer is { rewardPayed: false } offer)
        {
            Global.Instance.RewardManager.PayoutReward(offer.rewardData);
            offer.rewardPayed = true;
            ScheduleNextOffer();
            Global.Instance.UIPopupVideoOffer.Hide();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            _lostFocusAt = Now;
        }
        else if (Now - _lostFocusAt >= LongAbsence)
        {
            ScheduleNextOffer(_activeVideoOffer is { IsActive: true } offer ? (int)offer.TimeLeft.TotalSeconds : 0);
        }
    }

    private void ScheduleNextOffer(int addToInterval = 0)
    {
        if (Config is { } config)
        {
            int pause = _randomGenerator.Next(config.offerIntervalMin, config.offerIntervalMax);
            _nextVideoOffer = Now.AddSeconds(addToInterval + pause);
        }
    }

    private IEnumerator<Wait> CheckForOffers(GlobalConfig.VideoOffer config)
    {
        while (true)
        {
            // No pause is this long, so the clock has been set back.
            if (_nextVideoOffer > Now.AddSeconds(config.offerDuration + config.offerIntervalMax))
            {
                ScheduleNextOffer();
            }

            // An offer held open while the player was busy is not replaced under the pointer.
            if (_nextVideoOffer < Now && App.Instance is { TutorialFinished: true, activeLevelId: not null }
                && _activeVideoOffer is not { IsActive: true })
            {
                ActivateVideoOffer(config);
            }

            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private void ActivateVideoOffer(GlobalConfig.VideoOffer config)
    {
        var picked = config.possibleRewards[_randomGenerator.Next(config.possibleRewards.Count)];
        var reward = new RewardManager.RewardData
        {
            category = RewardManager.RewardCategory.RESOURCE_PRODUCTION_FACTOR,
            type = CMConfig.Instance.CurrentLevel!.uiResourcesCoins ?? "",
            amount = _randomGenerator.Next(picked.minAmount, picked.maxAmount),
        };
        _activeVideoOffer = new VideoOfferData
        {
            activatedAt = Now,
            rewardData = RewardManager.ConvertAbstractCategory(reward),
        };
        _btnVideoOffer.Show(_activeVideoOffer);
        ScheduleNextOffer(config.offerDuration);
    }

    /// <summary>One offer. Its time runs only while the player can take it up.</summary>
    public sealed class VideoOfferData
    {
        private TimeSpan _held;
        private DateTimeOffset? _heldSince;

        public RewardManager.RewardData rewardData { get; init; } = new();

        public bool rewardPayed { get; set; }

        public DateTimeOffset activatedAt { get; init; }

        public DateTimeOffset EndTime =>
            activatedAt.AddSeconds(Config?.offerDuration ?? 0) + _held + (Now - (_heldSince ?? Now));

        public bool IsActive => activatedAt <= Now && Now < EndTime && !rewardPayed;

        public TimeSpan TimeLeft => EndTime - Now;

        /// <summary>Stops the offer's time while the player cannot reach its button, and lets it run on.</summary>
        public void Hold(bool isHeld)
        {
            if (isHeld)
            {
                _heldSince ??= Now;
            }
            else if (_heldSince is { } since)
            {
                (_held, _heldSince) = (_held + (Now - since), null);
            }
        }

        /// <summary>The time left, written as every timer writes it.</summary>
        public string Countdown => Duration.Clock(TimeLeft.TotalSeconds);
    }
}
