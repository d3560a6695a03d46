namespace Wagonway.Game;

/// <summary>How the earnings of skipped time are made up, so that the dialog that hands them over can say so.</summary>
/// <param name="SecondsAway">The real time away where it is known; none for a time warp.</param>
/// <param name="SecondsCounted">The game time that was simulated.</param>
/// <param name="Lines">
/// What the lines and the base income made without boosters: all that the other parts leave of the sum, measured.
/// </param>
/// <param name="Boosts">What each booster added for the time it ran, at the rates forecast as the time began.</param>
/// <param name="Rewards">What the sum counts of other resources won meanwhile, such as era points.</param>
/// <param name="Pending">What an earlier offer had left uncollected, where the make-up of it is unknown.</param>
public sealed record EarningsAccount(
    double? SecondsAway,
    double SecondsCounted,
    double Lines,
    IReadOnlyList<BoosterShare> Boosts,
    double Rewards,
    double Pending)
{
    public double Total => Lines + Boosts.Sum(boost => boost.Amount) + Rewards + Pending;

    /// <summary>What the lines made without boosters in each minute counted, on average.</summary>
    public double LinesPerMinute => SecondsCounted > 0 ? Lines * 60 / SecondsCounted : 0;

    /// <summary>Splits what skipped time added to the wallet.</summary>
    /// <param name="earned">All that it added, counted in the offer's resource.</param>
    /// <param name="rewards">The part of it in other resources.</param>
    /// <param name="boosts">What the boosters that ran were forecast to add.</param>
    public static EarningsAccount Of(
        double? secondsAway,
        double secondsCounted,
        double earned,
        double rewards,
        IReadOnlyList<BoosterShare> boosts,
        double pending)
    {
        rewards = Math.Clamp(rewards, 0, Math.Max(0, earned));
        double made = earned - rewards;
        double boosted = boosts.Sum(boost => boost.Amount);

        // Where goods ran short while the boosters ran, they added less than the forecast said: what there was.
        var shares = boosted > made && boosted > 0
            ? [.. boosts.Select(boost => boost with { Amount = boost.Amount * Math.Max(0, made) / boosted })]
            : boosts;
        return new(secondsAway, secondsCounted, made - shares.Sum(boost => boost.Amount), shares, rewards, pending);
    }

    /// <summary>
    /// The account of an offer that rounds the sum down to the digits it shows: the largest part gives up those
    /// digits, which it does not show either.
    /// </summary>
    public EarningsAccount PaidAs(double paid)
    {
        double dropped = Total - paid;
        var boosts = Boosts.ToList();
        int largestBoost = boosts.FindIndex(boost => boost.Amount == boosts.Max(other => other.Amount));
        double boosted = largestBoost < 0 ? 0 : boosts[largestBoost].Amount;
        double largest = new[] { Lines, Rewards, Pending, boosted }.Max();
        if (largest == Lines)
        {
            return this with { Lines = Lines - dropped };
        }

        if (largest == Pending || largest == Rewards)
        {
            return largest == Pending ? this with { Pending = Pending - dropped } : this with { Rewards = Rewards - dropped };
        }

        boosts[largestBoost] = boosts[largestBoost] with { Amount = boosted - dropped };
        return this with { Boosts = boosts };
    }

    /// <summary>The account of an offer that adds a later absence's earnings to this one's, left uncollected.</summary>
    public EarningsAccount Then(EarningsAccount later) => new(
        SecondsAway + later.SecondsAway,
        SecondsCounted + later.SecondsCounted,
        Lines + later.Lines,
        [.. Boosts.Concat(later.Boosts).GroupBy(boost => boost.Id).Select(same => new BoosterShare(
            same.Key, same.Sum(boost => boost.Seconds), same.Sum(boost => boost.Amount)))],
        Rewards + later.Rewards,
        Pending + later.Pending);
}
