namespace Wagonway.Testing;

/// <summary>What happened when in a playthrough. Times are seconds of play since the first start.</summary>
public sealed class Timeline
{
    public List<Moment> Moments { get; } = [];

    public List<Region> Regions { get; } = [];

    public double FirstUpgrade { get; internal set; } = double.NaN;

    public double TutorialFinished { get; internal set; } = double.NaN;

    public double FirstRefinery { get; internal set; } = double.NaN;

    public double FirstNewEra { get; internal set; } = double.NaN;

    /// <summary>The longest stretches in which the wallet covered nothing of any use.</summary>
    public Longest NothingToBuy { get; } = new();

    /// <summary>The longest stretches without a purchase, which includes saving up by choice.</summary>
    public Longest NothingBought { get; } = new();

    /// <summary>From the first start to the end, with the time away.</summary>
    public TimeSpan Calendar { get; internal set; }

    /// <summary>The warnings and errors logged, and any amount that was not finite.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>A building, an area or an era gained, with the state of the game after it.</summary>
    public sealed record Moment(double Time, string What, double Income, int Year, double EraPoints);

    public sealed class Region(string id, double entered)
    {
        public string Id { get; } = id;

        public double Entered { get; } = entered;

        /// <summary>When every area was open and every object in the last era.</summary>
        public double Built { get; internal set; } = double.NaN;

        public double NextOpened { get; internal set; } = double.NaN;

        public int Purchases { get; internal set; }

        /// <summary>The purchases after which the forecast income and every delivered flow stayed as they were.</summary>
        public List<string> Fruitless { get; } = [];

        /// <summary>The levels bought of a part that held its chain back.</summary>
        public int LevelsOfTheLimit { get; internal set; }

        /// <summary>Of those, the levels after which the part's partner in the chain held it back instead.</summary>
        public int PartnerLimitsAfterOneLevel { get; internal set; }

        public double Gems { get; internal set; }

        public int LastYear { get; internal set; }

        /// <summary>The objects that were never the best investment, though perhaps upgraded for being cheap.</summary>
        public HashSet<string> NeverWorthUpgrading { get; } = [];

        /// <summary>The refineries whose goods never brought more than selling what they are made from.</summary>
        public HashSet<string> UnusedRefineries { get; } = [];

        /// <summary>The quests, achievements and technologies that the player left the region without.</summary>
        public List<string> Unreached { get; } = [];
    }

    /// <summary>The longest gap between marks, apart for gaps that begin in the first hour.</summary>
    public sealed class Longest
    {
        private double _lastMark;

        public double InFirstHour { get; private set; }

        public double Later { get; private set; }

        internal void Mark(double time)
        {
            if (_lastMark < TimeSpan.SecondsPerHour)
            {
                InFirstHour = Math.Max(InFirstHour, time - _lastMark);
            }
            else
            {
                Later = Math.Max(Later, time - _lastMark);
            }

            _lastMark = time;
        }
    }
}
