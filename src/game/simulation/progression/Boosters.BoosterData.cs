using System.Text.Json.Serialization;

namespace Wagonway.Game;

public sealed partial class Boosters
{
    /// <summary>The state of one booster, in game seconds.</summary>
    public sealed class BoosterData
    {
        /// <summary>0 for a booster that has never run, or had run out at the last rebase.</summary>
        public double activeUntil { get; set; }

        public double activatedAt { get; set; }

        public int charges { get; set; }

        /// <summary>When the last free charge was granted; 0 or less counts as never.</summary>
        public double lastFreeTime { get; set; }

        public int videoChargesToday { get; set; }

        /// <summary>The day of the year that <see cref="videoChargesToday"/> counts for.</summary>
        public int videoDayToday { get; set; }

        /// <summary>Null for a booster that the running level does not have.</summary>
        [JsonIgnore]
        public LevelConfig.Booster? config { get; set; }

        internal bool IsActiveAt(double gameTime) => activeUntil > 0 && gameTime <= activeUntil;

        /// <summary>Lengthens the running period, or starts a new one.</summary>
        internal void AddTime(double gameTime, double seconds)
        {
            if (gameTime > activeUntil)
            {
                activatedAt = activeUntil = gameTime;
            }

            activeUntil += seconds;
        }

        internal void AddVideoCharge(int today)
        {
            videoChargesToday = today == videoDayToday ? videoChargesToday + 1 : 1;
            videoDayToday = today;
            charges++;
        }

        internal void Rebase(double oldGameTime, double newGameTime)
        {
            activeUntil = activeUntil > oldGameTime ? newGameTime + (activeUntil - oldGameTime) : 0;
            activatedAt += newGameTime - oldGameTime;
            lastFreeTime += newGameTime - oldGameTime;
        }
    }
}
